namespace Zelvor.Content;

/// <summary>The centipede's venom beam: a glowing green line, the boiling where it strikes, and the light at either end of it.</summary>
public static class CentipedeBeam
{
    /// <summary>In front of the centipede and of the ground, so that the beam reads over both.</summary>
    private const int InFront = Hero.InFrontOfTheGround + 2;

    private const float Width = 0.55f;

    private static readonly Colour Venom = Colour.Hex(0x9be22d), Core = Colour.Hex(0xf0ffc0);

    private static readonly ParticleStyle Spatter = new(SpellLooks.Piece("shard"))
    {
        Rate = 40,
        Area = new Vector2(0.8f, 0.2f),
        Life = (0.3f, 0.6f),
        Direction = (30, 150),
        Speed = (3, 8),
        Drag = 1.5f,
        Gravity = new Vector2(0, -18),
        Angle = (0, 360),
        Spin = (-500, 500),
        Size = (0.25f, 0.5f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Venom, Core, Colour.Hex(0x6fb81e)],
    };

    /// <summary>A couple of soft glows a step, which swell and fade where they were left.</summary>
    private static readonly ParticleStyle Bloom = new(SpellLooks.Glow)
    {
        Burst = 1,
        Area = new Vector2(0.2f),
        Life = (0.15f, 0.3f),
        Speed = (0, 0.6f),
        Size = (0.9f, 1.4f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.3f)]),
        OpacityOverLife = new Curve([(0, 0.8f), (1, 0)]),
        Colours = [Venom.Faded(0.8f), Core.Faded(0.7f)],
    };

    /// <summary>The line, drawn in light: white-green at the mouth, deepening along its length.</summary>
    public static readonly Template Line = new("venom beam", beam =>
    {
        beam.Add(new LineRenderer
        {
            StartWidth = Width,
            Taper = new Curve([(0, 0.7f), (0.15f, 1), (1, 0.85f)]),
            StartColour = Core,
            EndColour = Venom,
            Blend = Blend.Add,
            Order = InFront,
        });
    });

    /// <summary>Venom boiling and spattering where the beam strikes, for as long as it strikes something.</summary>
    public static readonly Template Splash = new("venom splash", splash =>
        splash.Add(new ParticleEmitter(Spatter) { AutoPlay = false, Order = InFront + 1 }));

    /// <summary>Light gathering at the mouth, and the beam's steady hiss while it burns.</summary>
    public static readonly Template Mouth = new("venom mouth", mouth =>
    {
        mouth.Add(new ParticleEmitter(Bloom) { AutoPlay = false, Blend = Blend.Add, Order = InFront + 1 });
        mouth.Add(new Voice { Clip = CentipedeSounds.BeamHisses, Loop = true, AutoPlay = true, Volume = 0.8f });
    });

    /// <summary>Light at the far end of the beam.</summary>
    public static readonly Template End = new("venom end", end =>
        end.Add(new ParticleEmitter(Bloom with { Size = (0.9f, 1.6f) }) { AutoPlay = false, Blend = Blend.Add, Order = InFront + 1 }));
}
