namespace Zelvor.Content;

/// <summary>A block that slides out of a wall into a ledge and back on its beat; grit trickles from its seam just before.</summary>
public static class WallStone
{
    /// <summary>How far the ledge reaches out of the wall, and how thick it is.</summary>
    private static readonly Vector2 Ledge = new(2, 1);

    private static readonly ParticleStyle Grit = new(new Sprite("effects/action", "grain"))
    {
        Rate = 22,
        Duration = 0.6f,
        Area = new Vector2(0.1f, 0.9f),
        Life = (0.5f, 0.9f),
        Direction = (-30, 30),
        Speed = (0.5f, 1.5f),
        Gravity = new Vector2(0, -14),
        Angle = (0, 360),
        Spin = (-300, 300),
        Size = (0.2f, 0.35f),
        OpacityOverLife = new Curve([(0, 1), (0.8f, 1), (1, 0)]),
    };

    /// <param name="face">The point of the wall's face at the middle of the stone's height.</param>
    /// <param name="right">It comes out towards the right, from a wall on its left.</param>
    /// <param name="delay">Seconds from the level's start to its first outing.</param>
    /// <param name="stays">Seconds it stays out, the slides included.</param>
    /// <param name="waits">Seconds it waits in the wall between outings.</param>
    /// <param name="still">It waits in the wall until something sets it going.</param>
    public static SceneObject Build(Scene scene, Vector2 face, bool right, float delay, float stays, float waits,
        HazardMaterial material = HazardMaterial.Stone, bool still = false)
    {
        var side = right ? 1 : -1;
        var stone = scene.Add("wall stone", face.X, face.Y);
        stone.Layer = Layers.Chao;
        var tint = Hazards.Tint(material);

        // The look first: the stone's rules show their frames on the first sprite they find.
        var look = Hazards.AddLook(stone, "look", Hazards.Trap("stone-in", 300, 84), Props.BehindTheHero, tint: tint);
        look.Owner.LocalScale = new Vector3(side, 1, 1);
        stone.Add(new BoxCollider { Size = Ledge, Offset = new Vector2(side * Ledge.X / 2, 0), Surface = Hazards.Surface(material) });

        var grit = Grit with { Colours = [tint * Colour.Hex(0xb9b6c0), tint * Colour.Hex(0x8a8792)] };
        var seam = stone.AddChild("seam", side * 0.1f, 0);
        var trickle = seam.Add(new ParticleEmitter(grit) { Order = Props.Treasure, AutoPlay = false });

        stone.Add(new PedraSaiDaParede
        {
            timeDelay = delay,
            timeActive = stays,
            timeWaiting = waits,
            active = !still,
            spriteOff = Hazards.Trap("stone-in", 300, 84),
            sprite2 = Hazards.Trap("stone-2", 300, 144),
            sprite3 = Hazards.Trap("stone-3", 300, 204),
            spriteOn = Hazards.Trap("stone-out", 420, 84),
            poeira = trickle,
            somAviso = HazardSounds.StoneWarns,
            somSai = HazardSounds.StoneOut,
            somEntra = HazardSounds.StoneIn,
            aSource = Hazards.AddVoice(stone),
        });
        return stone;
    }
}
