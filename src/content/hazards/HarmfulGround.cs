/*
 * Builds three kinds of damaging strip on the ground. Thorns, Fire and Poison first call Area,
 * which makes the root object with its trigger box, looping voice, damage components and the
 * particles meant for the hero, and then hang their own looks and emitters on the object it
 * returns. Callers give the left end at foot level, but the root stands at the middle of the
 * width, so a child's x counts from the centre. The static styles are shared, and sizes that
 * depend on the strip go into copies made using "with".
 */
namespace Zelvor.Content;

/// <summary>Places that hurt whoever stays in them: brambles, burning ground and foul air, each with its look and its sound.</summary>
public static class HarmfulGround
{
    /// <summary>The width of one bramble bush.</summary>
    private const float BushWidth = 4.4f, BushScale = 1.2f;

    private static readonly ParticleStyle Scratches = new(new Sprite("effects/particles", "leaf"))
    {
        Rate = 8,
        Area = new Vector2(1, 2),
        Life = (0.4f, 0.7f),
        Speed = (1.5f, 3),
        Gravity = new Vector2(0, -8),
        Angle = (0, 360),
        Spin = (-400, 400),
        Size = (0.3f, 0.5f),
        Colours = [Colour.Hex(0x3d5a2e), Colour.Hex(0x5f8a3e), Colour.Hex(0x5b3a4a)],
    };

    /// <summary>
    /// Fire sets Area and Rate from its width for both layers of flame, so only the life, motion
    /// and curves here are common to the two.
    /// </summary>
    private static readonly ParticleStyle Flames = new(new Sprite("hazards/nature", "flame"))
    {
        Rate = 14,
        Prewarm = true,
        Life = (0.45f, 0.8f),
        Direction = (85, 95),
        Speed = (1, 2),
        Sway = 0.08f,
        Size = (1, 1.6f),
        SizeOverLife = new Curve([(0, 0.5f), (0.3f, 1), (1, 0.2f)]),
        OpacityOverLife = new Curve([(0, 0), (0.1f, 1), (0.8f, 1), (1, 0)]),
    };

    private static readonly ParticleStyle Embers = new(new Sprite("effects/particles", "sparkle"))
    {
        Rate = 6,
        Life = (0.8f, 1.4f),
        Direction = (70, 110),
        Speed = (1.5f, 3.5f),
        Sway = 0.3f,
        Size = (0.15f, 0.3f),
        Colours = [Colour.Hex(0xffd060), Colour.Hex(0xff7a2a)],
    };

    private static readonly ParticleStyle Fumes = new(new Sprite("effects/action", "dust"))
    {
        Rate = 5,
        Prewarm = true,
        Life = (1.6f, 2.6f),
        Direction = (60, 120),
        Speed = (0.2f, 0.6f),
        Drag = 0.5f,
        Sway = 0.4f,
        Angle = (0, 360),
        Spin = (-30, 30),
        Size = (1.4f, 2.4f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.4f)]),
        OpacityOverLife = new Curve([(0, 0), (0.3f, 0.85f), (1, 0)]),
        Colours = [Colour.Hex(0x8cc030), Colour.Hex(0x9a52c8), Colour.Hex(0x6fa030)],
    };

    /// <summary>A thicket of thorned brambles that many units wide, from that foot on.</summary>
    public static SceneObject Thorns(Scene scene, Vector2 left, float width, int atLevelZero = 4)
    {
        // Whole bushes only, and at least one: a width of 10 gives 10 / 4.4 = 2.27, so 2 bushes,
        // while a width of 1 still gives one.
        var count = Math.Max(1, (int)MathF.Round(width / BushWidth));
        // The box is sized from this span and not from the width asked for, so what hurts matches
        // what is drawn. A width of 10 yields 8.8, and 12 yields 13.2, which reaches past the
        // requested end.
        var span = count * BushWidth;
        var area = Area(scene, "thorns", left, span, 2, atLevelZero, HazardSounds.ThornsScratch, Scratches, Blend.Normal);
        for (var i = 0; i < count; i++)
        {
            // Centres each bush in its own share of the span: two bushes over 8.8 stand at -2.2
            // and 2.2.
            var bush = Hazards.AddLook(area, "bush", Hazards.Nature("thorns", 80, 96), Hazards.OverTheHero, x: ((i + 0.5f) * BushWidth) - (span / 2));
            // Every second bush is mirrored by a negative x scale, so that neighbours don't look
            // alike.
            bush.Owner.LocalScale = new Vector3(i % 2 == 0 ? BushScale : -BushScale, BushScale, 1);
            bush.Owner.Sway(1.5f, 3.1f, phase: i * 0.3f);
        }

        return area;
    }

    /// <summary>Burning ground that many units wide: low flames and embers over a glow.</summary>
    public static SceneObject Fire(Scene scene, Vector2 left, float width, int atLevelZero = 8)
    {
        var area = Area(scene, "fire", left, width, 1.6f, atLevelZero, HazardSounds.FireBurns, Embers, Blend.Add);
        var glow = Hazards.AddLook(area, "glow", new Sprite("effects/particles", "glow"), Props.BehindTheHero, y: 0.5f, tint: Colour.Hex(0xff6a1e, 0.7f));
        glow.Blend = Blend.Add;
        glow.Owner.LocalScale = new Vector3(width * 0.5f, 1.4f, 1);
        glow.Owner.Pulse(0.6f, 0.9f);
        // One heap of coals per unit of width, rounded, in a row centred on the area: three lie at
        // -1, 0 and 1.
        var count = Math.Max(1, (int)MathF.Round(width));
        for (var i = 0; i < count; i++)
            Hazards.AddLook(area, "coals", Hazards.Nature("coals", 560, 84), Props.BehindTheHero, x: i + 0.5f - (count / 2f));
        // The rate grows with the width to keep the fire about equally dense: 4 units give 20
        // flames a second here and 8 in the smaller front layer, which is drawn over the hero so
        // that he stands among them.
        Hazards.AddEmitter(area, "flames", Flames with { Area = new Vector2(width - 0.6f, 0.1f), Rate = 5 * width }, Props.BehindTheHero, y: 0.35f, playing: true);
        Hazards.AddEmitter(area, "front flames", Flames with { Area = new Vector2(width - 0.8f, 0.1f), Rate = 2 * width, Size = (0.6f, 1) }, Hazards.OverTheHero, y: 0.2f, playing: true);
        Hazards.AddEmitter(area, "embers", Embers with { Area = new Vector2(width, 0.3f) }, Hazards.OverTheHero, Blend.Add, y: 0.8f, playing: true);
        return area;
    }

    /// <summary>A cloud of foul air that many units wide and high, sickly green and purple.</summary>
    public static SceneObject Poison(Scene scene, Vector2 left, float width, float height = 3, int atLevelZero = 3)
    {
        var area = Area(scene, "poison", left, width, height, atLevelZero, HazardSounds.PoisonHisses, Fumes with { Rate = 3, Prewarm = false, Size = (0.6f, 1) }, Blend.Normal);
        // The rate follows the cloud's area: 4 by 3 gives 6 puffs a second, born in a box 2.4 high
        // around mid-height.
        Hazards.AddEmitter(area, "fumes", Fumes with { Area = new Vector2(width, height * 0.8f), Rate = width * height * 0.5f }, Hazards.OverTheHero, y: height / 2, playing: true);
        return area;
    }

    /// <summary>The hurtful box, its sound, and the particles that cling to the hero while he is inside.</summary>
    private static SceneObject Area(Scene scene, string name, Vector2 left, float width, float height, int atLevelZero, Sound sound,
        ParticleStyle clinging, Blend blend)
    {
        var area = scene.Add(name, left.X + (width / 2), left.Y);
        // The box stops 0.2 short of each end, so brushing the edge does not hurt, and is raised
        // by half its height to rest on the foot line. The width must exceed 0.4 for it to have
        // any size.
        area.Add(new BoxCollider { Size = new Vector2(width - 0.4f, height), Offset = new Vector2(0, height / 2), IsTrigger = true });
        // Not asked to play here, unlike the standing flames and fumes: the emitter and its object
        // are both handed to the DamagingArea.
        var onHero = Hazards.AddEmitter(area, "on hero", clinging, Hazards.OverTheHero + 1, blend);
        area.Add(new DamagingArea { aSource = Hazards.AddVoice(area, sound, loop: true), particleS = onHero, pt = onHero.Owner });
        area.Add(new StageDamage { atLevelZero = atLevelZero });
        return area;
    }
}
