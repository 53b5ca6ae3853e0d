namespace Zelvor.Content;

/// <summary>A vent that bubbles and steams, then blows a scalding column for five seconds, on its own beat; or a warm spring whose column bears the hero up.</summary>
public static class Geyser
{
    /// <summary>The column's height and the width of the part of it that scalds.</summary>
    private const float Height = 6.9f, Width = 1.3f;

    /// <summary>The width of a warm spring's updraft, which takes in a hero who stands on its vent or by it against a face.</summary>
    private const float CarryingWidth = 2.4f;

    /// <summary>When, in the eruption, the column scalds: once it has risen, until it falls.</summary>
    private const float ScaldsFrom = 0.2f, ScaldsTo = 4.7f;

    private const int HurtAtLevelZero = 8;

    /// <summary>The tint of a warm spring's water and of its mossy mouth.</summary>
    private static readonly Colour Warm = Colour.Hex(0xa8ecb0);

    /// <summary>The column's scale while it is down in the vent.</summary>
    private static readonly Vector2 Sunk = new(0.6f, 0);

    private static readonly ParticleStyle Bubbles = new(new Sprite("effects/action", "bubble"))
    {
        Rate = 14,
        Duration = 1.2f,
        Area = new Vector2(1, 0.1f),
        Life = (0.4f, 0.8f),
        Direction = (70, 110),
        Speed = (0.8f, 2),
        Size = (0.3f, 0.55f),
        SizeOverLife = new Curve([(0, 0.5f), (1, 1.2f)]),
        OpacityOverLife = new Curve([(0, 0.9f), (0.8f, 0.9f), (1, 0)]),
        Colours = [Colour.Hex(0xd8f4ff), Colour.Hex(0xb0e0f0)],
    };

    private static readonly ParticleStyle Steam = new(new Sprite("effects/action", "dust"))
    {
        Rate = 10,
        Duration = 1.2f,
        Area = new Vector2(0.8f, 0.2f),
        Life = (0.9f, 1.4f),
        Direction = (75, 105),
        Speed = (1.2f, 2.6f),
        Drag = 0.8f,
        Sway = 0.25f,
        Size = (1, 1.6f),
        SizeOverLife = new Curve([(0, 0.5f), (1, 1.8f)]),
        OpacityOverLife = new Curve([(0, 0), (0.2f, 0.8f), (1, 0)]),
        Colours = [Colour.Hex(0xd6e4ea), Colour.Hex(0xc4d6de)],
    };

    private static readonly ParticleStyle Spray = new(new Sprite("hazards/nature", "drop"))
    {
        Rate = 28,
        Duration = Geiser.timeShooting - 0.3f,
        Area = new Vector2(1.2f, 0.4f),
        Life = (0.6f, 1.1f),
        Direction = (40, 140),
        Speed = (3, 6),
        Gravity = new Vector2(0, -20),
        Size = (0.2f, 0.4f),
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
        Colours = [Colour.Hex(0xe8f8ff), Colour.Hex(0xbfe6f2)],
    };

    /// <param name="delay">Seconds from the level's start to the first eruption.</param>
    /// <param name="waits">Seconds between the end of one eruption and the start of the next.</param>
    /// <param name="carries">How high a warm spring's column rises, bearing the hero up with it; a geyser that scalds when null.</param>
    public static SceneObject Build(Scene scene, Vector2 foot, float delay, float waits, float? carries = null)
    {
        var height = carries ?? Height;
        var vent = scene.Add("geyser", foot.X, foot.Y);
        var mouth = Hazards.AddLook(vent, "mouth", Hazards.Nature("vent", 240, 96), Props.BehindTheHero);
        var reach = vent.AddChild("reach");
        reach.LocalScale = new Vector3(1, height / Height, 1);
        var column = reach.AddChild("column");
        column.Add(new SpriteRenderer(Hazards.Nature("jet", 370, 300)) { Order = Hazards.OverTheHero });

        // What scalds, or carries, is the column itself, there only while it stands.
        var scald = vent.Add(new BoxCollider { Size = new Vector2(carries is null ? Width : CarryingWidth, height), Offset = new Vector2(0, height / 2), IsTrigger = true });
        scald.Enabled = false;
        if (carries is null)
        {
            vent.Add(new DamagingArea());
            vent.Add(new StageDamage { atLevelZero = HurtAtLevelZero });
        }
        else
        {
            // A warm spring shows itself by the green of its water, so that it is never mistaken for a geyser that scalds.
            vent.Add(new GeyserRide { top = height });
            column.Get<SpriteRenderer>().Colour = Warm;
            mouth.Colour = Warm;
        }

        var warning = Hazards.AddEmitter(vent, "bubbles", Bubbles, Hazards.OverTheHero, y: 0.4f);
        Hazards.AddEmitter(warning.Owner, "steam", Steam, Hazards.OverTheHero);
        vent.Add(new Geiser
        {
            delayStart = delay,
            timeWaiting = waits,
            particleGeyser = Hazards.AddEmitter(vent, "spray", Spray, Hazards.OverTheHero, y: height - 0.6f),
            particleAviso = warning,
            somAviso = HazardSounds.GeyserBubbles,
            somJato = HazardSounds.GeyserBlows,
            aSource = Hazards.AddVoice(vent),
        });

        var animator = vent.Add(new Animator());
        var layer = animator.AddLayer();
        var idle = layer.State("idle", new Clip(1, loop: true).Scale(column, (0, Sunk), (1, Sunk)));
        var shot = layer.State("Shot", Eruption(column, scald, warning.Owner.FindChild("steam")!.Get<ParticleEmitter>()));
        idle.To(shot, 0, When.Triggered("Shot"));
        shot.To(idle, 0, When.Finished);
        return vent;
    }

    /// <summary>The column shoots up, heaves while it stands, and falls back; it scalds only while up.</summary>
    private static Clip Eruption(SceneObject column, BoxCollider scald, ParticleEmitter steam)
    {
        var seconds = Geiser.timeShooting;
        List<Keyframe<Vector2>> keys = [new(0, Sunk), new(0.25f, new Vector2(1, 1.04f), Ease.Out)];
        for (var (t, up) = (0.45f, false); t < seconds - 0.5f; t += 0.2f, up = !up)
            keys.Add(new(t, up ? new Vector2(1.05f, 1.03f) : new Vector2(0.94f, 0.96f)));
        keys.Add(new(seconds - 0.3f, new Vector2(0.9f, 0.85f)));
        keys.Add(new(seconds, Sunk, Ease.In));
        return new Clip(seconds)
            .Scale(column, [.. keys])
            .At(ScaldsFrom, () => scald.Enabled = true)
            .At(ScaldsTo, () => scald.Enabled = false, evenIfCutShort: true)
            .At(ScaldsTo, steam.Play);
    }
}
