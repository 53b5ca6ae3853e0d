/*
 * Builds a ground spell as one template whose whole course hangs on a single clip. Creating it
 * lays out the ring, crack, glow, particles and spikes, and the clip then tints and scales them,
 * sets off the bursts and asks the IgPoderChao component twice whether the hero was hit. The
 * timing constants are seconds from the clip's start and are shared by the pictures, the particles
 * and the hit checks, so changing one moves what is seen and what hurts together. They must stay
 * in rising order: WindUp, SecondBurst, Sink, Gone.
 */
namespace Zelvor.Content;

/// <summary>The stone caster's blast: a ring of runes that glows on the ground under the hero, then stone spikes bursting up.</summary>
public static class GroundBlast
{
    /// <summary>The warning lasts this long, so that a hero who moves at once is clear of it.</summary>
    private const float WindUp = 1;

    /// <summary>A second row of spikes, which catches a hero who stepped in late with half the blow.</summary>
    private const float SecondBurst = 1.25f, SecondShare = 0.5f;

    /// <summary>
    /// Spikes hold their height until Sink, then shrink to nothing by Gone - 0.1, which is 2.0,
    /// while ring, glow and crack finish fading at 2.1. Sink has to stay after SecondBurst + 0.15,
    /// or a late spike's keys would fall out of order.
    /// </summary>
    private const float Sink = 1.65f, Gone = 2.1f;

    /// <summary>The hit box, from the ground up, a little narrower than the ring.</summary>
    private static readonly Vector2 Reach = new(3, 2.6f);

    /// <summary>
    /// X is the offset from the middle, Height the final vertical scale, and Lean the angle. The
    /// two outermost are Late and rise with the second burst; the four between them rise with the
    /// first.
    /// </summary>
    private static readonly (float X, float Height, float Lean, bool Late)[] Spikes =
    [
        (-1.3f, 0.7f, 14, true), (-0.75f, 1, 7, false), (-0.2f, 1.3f, -3, false), (0.35f, 1.15f, 4, false),
        (0.9f, 0.9f, -9, false), (1.35f, 0.65f, -15, true),
    ];

    /// <summary>
    /// Emission stops as the spikes break out, but the last sparkles live up to 0.7 longer, to
    /// about 1.7.
    /// </summary>
    private static readonly ParticleStyle Gathering = new(SpellLooks.Sparkle)
    {
        Rate = 36,
        Duration = WindUp,
        Area = new Vector2(3, 0.3f),
        Life = (0.4f, 0.7f),
        Direction = (80, 100),
        Speed = (1, 3),
        Size = (0.2f, 0.45f),
        SizeOverLife = SpellLooks.Dwindle,
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xffb24a), Colour.Hex(0xff5a3a), Colour.Hex(0xfff0b0)],
    };

    /// <summary>
    /// Strong gravity keeps these to small hops: a chip sent straight up at 3 peaks after about
    /// 0.17, only 0.25 high, and is back down near the end of its life.
    /// </summary>
    private static readonly ParticleStyle Trembling = new(SpellLooks.Piece("chip"))
    {
        Rate = 10,
        Duration = WindUp,
        Area = new Vector2(2.6f, 0.1f),
        Life = (0.25f, 0.35f),
        Direction = (70, 110),
        Speed = (1.5f, 3),
        Gravity = new Vector2(0, -18),
        Angle = (0, 360),
        Spin = (-300, 300),
        Size = (0.15f, 0.25f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0x8b7f97), Colour.Hex(0xb9aec2)],
    };

    private static readonly ParticleStyle Debris = new(SpellLooks.Pebble)
    {
        Burst = 10,
        Area = new Vector2(2.6f, 0.2f),
        Life = (0.5f, 0.8f),
        Direction = (50, 130),
        Speed = (5, 10),
        Gravity = new Vector2(0, -26),
        Angle = (0, 360),
        Spin = (-540, 540),
        Size = (0.3f, 0.6f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xb9aec2), Colour.Hex(0x8b7f97), Colour.Hex(0xd9d2c6)],
    };

    /// <summary>
    /// Gravity is positive here, unlike the debris, so the dust drifts upward while drag slows it.
    /// </summary>
    private static readonly ParticleStyle Dust = new(SpellLooks.Dust)
    {
        Burst = 7,
        Area = new Vector2(3, 0.4f),
        Life = (0.6f, 0.9f),
        Direction = (30, 150),
        Speed = (1, 3),
        Drag = 2,
        Gravity = new Vector2(0, 0.8f),
        Angle = (0, 360),
        Size = (1.2f, 2),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.4f)]),
        OpacityOverLife = new Curve([(0, 0.8f), (1, 0)]),
        Colours = [Colour.Hex(0xcfc3b4), Colour.Hex(0xb3a695)],
    };

    /// <summary>Made at the ground under the hero, and destroyed by its rule when it has sunk back.</summary>
    public static Template Template { get; } = new("PoderChao", blast =>
    {
        var hot = Colour.Hex(0xffffff);
        var ring = SpellLooks.Show(blast, "rune", SpellLooks.Piece("rune"), order: SpellLooks.InFront - 2);
        ring.Owner.LocalPosition = new Vector3(0, 0.1f, 0);
        var crack = SpellLooks.Show(blast, "crack", SpellLooks.Piece("crack"), order: SpellLooks.InFront - 3);
        crack.Owner.LocalPosition = new Vector3(0, 0.05f, 0);
        var glow = SpellLooks.Show(blast, "glow", SpellLooks.Glow, order: SpellLooks.InFront - 3);
        glow.Owner.LocalPosition = new Vector3(0, 0.6f, 0);
        glow.Owner.LocalScale = new Vector3(4.5f, 2.2f, 1);
        var red = Colour.Hex(0xff3a2a, 0.5f);

        SpellLooks.Emit(blast, Gathering, Blend.Add);
        SpellLooks.Emit(blast, Trembling);
        // AutoPlay is off for both bursts because the clip must start them at WindUp, not at
        // creation.
        var debris = blast.AddChild("debris").Add(new ParticleEmitter(Debris) { AutoPlay = false, Order = SpellLooks.InFront });
        var dust = blast.AddChild("dust").Add(new ParticleEmitter(Dust) { AutoPlay = false, Order = SpellLooks.InFront + 1 });
        SpellLooks.Flash(blast, Colour.Hex(0xffb070, 0.9f), size: 5, seconds: 0.25f, delay: WindUp);

        // The ring swells in, throbs faster and faster as the moment comes, and flares as the spikes break out.
        var clip = new Clip(Gone)
            .Scale(ring.Owner, (0, new Vector2(0.3f, 0.5f)), (0.25f, Vector2.One, Ease.Overshoot))
            .Tint(ring, (0, hot.Faded(0)), (0.2f, hot), (0.45f, hot.Faded(0.5f)), (0.6f, hot), (0.72f, hot.Faded(0.45f)),
                (0.82f, hot), (0.9f, hot.Faded(0.5f)), (WindUp, hot), (Sink, hot.Faded(0.6f)), (Gone, hot.Faded(0)))
            .Tint(glow, (0, red.Faded(0)), (WindUp - 0.05f, red, Ease.In), (WindUp + 0.3f, red.Faded(0.3f)), (Gone, red.Faded(0)))
            .Tint(crack, (0, hot.Faded(0)), (WindUp, hot.Faded(0), Ease.Jump), (WindUp + 0.02f, hot), (Sink, hot), (Gone, hot.Faded(0)))
            .At(WindUp, () =>
            {
                debris.Play();
                dust.Play();
            })
            .At(WindUp, () => blast.Get<IgPoderChao>().VerificaSeAcertou(1))
            .At(SecondBurst, () => blast.Get<IgPoderChao>().VerificaSeAcertou(SecondShare));

        foreach (var (x, height, lean, late) in Spikes)
        {
            var spike = blast.AddChild("spike", x, -0.25f);
            spike.LocalAngle = lean;
            spike.Add(new SpriteRenderer(SpellLooks.Piece("spike") with { Pivot = new Vector2(256, 152) }) { Order = SpellLooks.InFront });
            // A late spike of height 0.7 stays flat until 1.25, overshoots to 0.77 at 1.33,
            // settles at 0.7 by 1.40 and holds until Sink.
            var at = late ? SecondBurst : WindUp;
            clip.Scale(spike, (0, new Vector2(1, 0)), (at, new Vector2(1, 0), Ease.Jump),
                (at + 0.08f, new Vector2(1, height * 1.1f), Ease.Out), (at + 0.15f, new Vector2(1, height)),
                (Sink, new Vector2(1, height)), (Gone - 0.1f, new Vector2(0.8f, 0), Ease.In));
        }

        blast.Playing(clip);
        // Half the box's height up, at 1.3, so that a box 2.6 high centred here starts at the
        // ground.
        var centre = blast.AddChild("pontoCentroCubo", 0, Reach.Y / 2);
        // The clip's callbacks look this component up only when they fire, so adding it after the
        // clip is started works. Its lifetime of 2.2 outlasts the clip, leaving both hit checks
        // and the fade time to finish.
        blast.Add(new IgPoderChao { pontoCentroCubo = centre, X = Reach.X, Y = Reach.Y, tempoDeVida = Gone + 0.1f, somPoder = SpellSounds.GroundWarning });
    });
}
