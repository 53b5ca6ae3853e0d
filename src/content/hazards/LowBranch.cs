namespace Zelvor.Content;

/// <summary>A mossy bough hanging low over a channel: it strikes a hero who stands as he passes under it, and one who crouches goes by.</summary>
public static class LowBranch
{
    /// <summary>
    /// The bough's underside over the deck below it: above a crouching hero's head, who is 2.4 tall, and below a standing
    /// one's, who is 3.2; and how far up it reaches.
    /// </summary>
    public const float Clearance = 2.6f, Thickness = 1.1f;

    /// <summary>How wide the part of it that strikes is.</summary>
    private const float Reach = 2;

    private const int HurtAtLevelZero = 5;

    private static readonly ParticleStyle Leaves = new(new Sprite("effects/particles", "leaf"))
    {
        Burst = 10,
        Area = new Vector2(1.5f, 0.4f),
        Life = (0.6f, 1.1f),
        Direction = (200, 340),
        Speed = (1, 3),
        Gravity = new Vector2(0, -6),
        Angle = (0, 360),
        Spin = (-300, 300),
        Size = (0.3f, 0.5f),
        Colours = [Colour.Hex(0x5e8a36), Colour.Hex(0x7fae46), Colour.Hex(0x4a3a30)],
    };

    /// <param name="deck">The point of the raft's way that the bough hangs over.</param>
    public static SceneObject Build(Scene scene, Vector2 deck)
    {
        var bough = scene.Add("low branch", deck.X, deck.Y + Clearance);
        bough.Add(new BoxCollider { Size = new Vector2(Reach, Thickness), Offset = new Vector2(0, Thickness / 2), IsTrigger = true });
        var look = Hazards.AddLook(bough, "bough", Raft.Look("low-branch", 560), Hazards.OverTheHero);
        look.Owner.Sway(1.5f, 3.7f, phase: (deck.X * 0.13f) % 1);
        var struck = Hazards.AddEmitter(bough, "leaves", Leaves, Hazards.OverTheHero + 1, y: 0.3f);
        bough.Add(new DamagingArea { aSource = Hazards.AddVoice(bough, HazardSounds.ThornsScratch, loop: true), particleS = struck, pt = struck.Owner });
        bough.Add(new StageDamage { atLevelZero = HurtAtLevelZero });
        return bough;
    }
}
