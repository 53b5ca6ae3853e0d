using static Zelvor.Content.HeroReach;

namespace Zelvor.Content;

/// <summary>The hero's clips. Limbs that must meet something, the ground, a string or a rope, are bent to it.</summary>
internal sealed class HeroMoves(IReadOnlyDictionary<string, SceneObject> pieces, HeroEvents events)
{
    /// <summary>The run's cycle at full speed; slower walks play it slower.</summary>
    public const float RunSeconds = 0.44f;

    public const float DrawSeconds = 0.42f;

    /// <summary>How much of the aim the back takes, leaning back to shoot up or over to shoot down; the arms take the rest.</summary>
    private const float LeanBack = 0.3f, LeanOver = 0.2f;

    /// <summary>How much more of the aim the back takes at the very top and bottom.</summary>
    private const float LeanBackSteep = 0.22f, LeanOverSteep = 0.36f;

    /// <summary>How far the head tips back with the aim that the back leaves to the arms.</summary>
    private const float HeadBack = 0.85f;

    /// <summary>How far the bow shoulder reaches out along a straight up or down aim, in pixels.</summary>
    private const float ShrugUp = 6, ShrugDown = 9;

    /// <summary>The rope hangs this far in front of his origin while he climbs, in pixels.</summary>
    private const float RopeX = 115;

    private static readonly Vector2 Forward = new(1, 0);
    private static readonly Vector2 Hand = HeroFigure.Points["pontoMaoD"];
    private static readonly Vector2 Grip = P("arco");

    public Sprite RestString => pieces["corda"].Get<SpriteRenderer>().Sprite!;

    private static Sprite ClosedEyes { get; } = new(HeroFigure.Gear, "palpebras") { Pivot = P("cabeca") };

    private SpriteRenderer Eyelids => pieces["palpebras"].Get<SpriteRenderer>();

    /// <summary>Now and then a blink, and once in a while two.</summary>
    public Clip Blink() => new Clip(7.3f, loop: true)
        .Show(Eyelids, (0, null), (2.6f, ClosedEyes), (2.72f, null), (6, ClosedEyes), (6.1f, null), (6.26f, ClosedEyes), (6.36f, null));

    // ---------------------------------------------------------------- standing

    public Clip Breathe()
    {
        var calm = Easy();
        return new HeroTimeline(3, loop: true)
            .Key(0, calm)
            .Key(1.4f, calm.With(Breath(1)))
            .Key(3, calm)
            .Clip(pieces);
    }

    /// <summary>He lifts his bow to his eye to look along it, plucks the string and lowers it again.</summary>
    public Clip Admire()
    {
        var calm = Easy();
        var lifted = Stand(new HeroPose().Turn("barriga", 2).Turn("tronco", 3).Turn("cabeca", 4));
        ReachOut(lifted, "bracoE", 8, 24);
        ReachOut(lifted, "bracoD", -30, 16);
        Upright(lifted, 14);
        var sighting = Stand(new HeroPose().Turn("barriga", 2).Turn("tronco", 4).Turn("cabeca", 8));
        ReachOut(sighting, "bracoE", 14, 25);
        ReachOut(sighting, "bracoD", 8, 20, bend: new(-1, 1));
        Upright(sighting, -6);
        var plucked = sighting.With(new HeroPose());
        ReachOut(plucked, "bracoD", 14, 15, bend: new(-1, 1));
        return new HeroTimeline(3.6f)
            .Key(0, calm)
            .Key(0.6f, lifted, Ease.Overshoot)
            .Key(1.2f, sighting)
            .Key(1.6f, plucked)
            .Key(1.7f, sighting, Ease.Out)
            .Key(2.6f, sighting.With(Breath(0.6f)))
            .Key(3.6f, calm)
            .Clip(pieces);
    }

    /// <summary>He drops onto his near knee, the far foot kept where it stood, and hunches over with his head drawn in
    /// and the bow tipped forward, so that all of him fits under a low roof.</summary>
    public Clip Crouch()
    {
        var down = Kneel();
        var settle = down.With(new HeroPose().Turn("tronco", down.Turns["tronco"] + 1.5f).Turn("cabeca", down.Turns["cabeca"] - 1.5f));
        return new HeroTimeline(1.6f)
            .Key(0, Easy())
            .Key(0.07f, Squat(), Ease.Linear)
            .Key(0.16f, down, Ease.Out)
            .Key(1, settle)
            .Key(1.6f, down)
            .Clip(pieces);
    }

    /// <summary>Up from the knee through the squat, the planted foot staying put.</summary>
    public Clip StandUp() => new HeroTimeline(0.24f)
        .Key(0, Kneel())
        .Key(0.1f, Squat())
        .Key(0.24f, Easy(), Ease.Out)
        .Clip(pieces);

    // ---------------------------------------------------------------- on the move

    /// <summary>Two strides, a foot landing at the start and one halfway, with a moment in the air after each push.</summary>
    public Clip Run()
    {
        var timeline = new HeroTimeline(RunSeconds, loop: true);
        for (var i = 0; i < RunFeet.Length; i++)
        {
            var phase = (float)i / RunFeet.Length;
            var (near, far) = (RunFeet[i], RunFeet[(i + (RunFeet.Length / 2)) % RunFeet.Length]);
            var swing = MathF.Cos(MathF.Tau * phase);
            var bounce = MathF.Sin(2 * MathF.Tau * phase);
            var pose = Legs(new HeroPose(), hips: new(0, RunHips[i % RunHips.Length]), near, far)
                .Turn("barriga", -10).Turn("tronco", -11 + (1.5f * bounce)).Turn("cabeca", 13 + (2 * swing))
                .Turn("bracoD", -62 * swing).Turn("aBracoD", 92 - (10 * swing))
                .Turn("bracoE", 24 + (30 * swing)).Turn("aBracoE", 40 + (12 * swing))
                .Turn("cachecol_ponta", 18 + (6 * bounce))
                .Turn("aljava", 4 * bounce);
            Upright(pose, -26);
            timeline.Phase(phase, pose, Ease.Linear);
        }

        return timeline.Clip(pieces)
            .At(0, events.PisaPeD)
            .At(RunSeconds / 2, events.PisaPeE);
    }

    /// <summary>A walk, played backwards as he steps away from his aim; his arms are the aim's.</summary>
    public Clip WalkBack()
    {
        const float seconds = 0.5f;
        var timeline = new HeroTimeline(seconds, loop: true);
        for (var i = 0; i < WalkFeet.Length; i++)
        {
            var phase = (float)i / WalkFeet.Length;
            var (near, far) = (WalkFeet[i], WalkFeet[(i + (WalkFeet.Length / 2)) % WalkFeet.Length]);
            var pose = Legs(new HeroPose(), hips: new(0, i % 2 == 0 ? 2.6f : 1.4f), near, far)
                .Turn("barriga", 2).Turn("tronco", 2).Turn("cachecol_ponta", 6);
            timeline.Phase(1 - phase, pose, Ease.Linear);
        }

        // Played backwards, each foot lands where the forward walk would lift it.
        return timeline.Clip(pieces)
            .At(seconds * 0.375f, events.PisaPeE)
            .At(seconds * 0.875f, events.PisaPeD);
    }

    /// <summary>Leant into a crate with both hands on it, the feet driving behind.</summary>
    public Clip Push()
    {
        const float seconds = 0.7f;
        var timeline = new HeroTimeline(seconds, loop: true);
        for (var i = 0; i < WalkFeet.Length; i++)
        {
            var phase = (float)i / WalkFeet.Length;
            var (near, far) = (WalkFeet[i], WalkFeet[(i + (WalkFeet.Length / 2)) % WalkFeet.Length]);
            var strain = MathF.Sin(2 * MathF.Tau * phase);
            var pose = Legs(new HeroPose(), hips: new(-8, 6 + strain), (near.Ankle - new Vector2(11, 0), near.Foot - 10),
                    (far.Ankle - new Vector2(11, 0), far.Foot - 10))
                .Turn("barriga", -17).Turn("tronco", -15 + strain).Turn("cabeca", 10)
                .Turn("cachecol_ponta", -6);
            Reach(pose, "bracoD", new Vector2(113, 116 + strain), new(-1, -1));
            Reach(pose, "bracoE", new Vector2(115, 122 + strain), new(-1, -1));
            Upright(pose, 35);
            timeline.Phase(phase, pose, Ease.Linear);
        }

        return timeline.Clip(pieces)
            .At(0.125f * seconds, events.PisaPeD)
            .At(0.625f * seconds, events.PisaPeE);
    }

    /// <summary>Hand over hand up a rope in front of him, his feet gripping it below.</summary>
    public Clip Climb()
    {
        const float seconds = 0.8f;
        var timeline = new HeroTimeline(seconds, loop: true);
        for (var i = 0; i < 8; i++)
        {
            var phase = i / 8f;
            var lift = MathF.Sin(MathF.Tau * phase);
            var pose = Legs(new HeroPose(), hips: new(2, 6 - (3 * lift)), (new(9, -10 + (3 * lift)), 20), (new(6, -6 - (3 * lift)), 10))
                .Turn("barriga", 4).Turn("tronco", 4).Turn("cabeca", 14).Turn("cachecol_ponta", -24);
            Reach(pose, "bracoD", RopeHand(phase), new(-1, 0.4f));
            Reach(pose, "bracoE", RopeHand(phase + 0.5f) + new Vector2(0, 4), new(-1, 0.4f));
            Upright(pose, 4);
            timeline.Phase(phase, pose, Ease.Linear);
        }

        return timeline.Clip(pieces);

        // A hand grips high, slides down as the body climbs past it, and lets go to reach up again.
        static Vector2 RopeHand(float phase)
        {
            var share = phase - MathF.Floor(phase);
            return share < 0.6f
                ? new Vector2(RopeX, float.Lerp(74, 104, share / 0.6f))
                : new Vector2(RopeX - (8 * MathF.Sin(MathF.PI * (share - 0.6f) / 0.4f)), float.Lerp(104, 74, (share - 0.6f) / 0.4f));
        }
    }

    // ---------------------------------------------------------------- in the air

    public Clip Rise()
    {
        var up = Legs(new HeroPose(), hips: new(0, -1), near: (new(7, -11), -10), far: (new(-6, -3), -35))
            .Turn("barriga", 2).Turn("tronco", 3).Turn("cabeca", 8)
            .Turn("bracoD", -65).Turn("aBracoD", 40).Turn("bracoE", 55).Turn("aBracoE", 25)
            .Turn("cachecol_ponta", -22).Turn("aljava", -4);
        Upright(up, 8);
        return new HeroTimeline(0.5f).Key(0, up.With(Breath(-1)), Ease.Out).Key(0.5f, up).Clip(pieces);
    }

    /// <summary>The turn over from rising to falling, after which <see cref="Fall"/> loops.</summary>
    public Clip Tip() => new HeroTimeline(0.3f).Key(0, Airborne(0)).Key(0.3f, Falling(0)).Clip(pieces);

    public Clip Fall()
    {
        var timeline = new HeroTimeline(0.5f, loop: true);
        for (var i = 0; i < 4; i++)
            timeline.Phase(i / 4f, Falling(MathF.Sin(MathF.Tau * i / 4f)));
        return timeline.Clip(pieces);
    }

    /// <summary>A forward somersault, tucked tight, that turns him about his middle and opens out to fall.</summary>
    public Clip Somersault()
    {
        const float seconds = 0.46f;
        var middle = new Vector2(90, 114);
        var timeline = new HeroTimeline(seconds);
        for (var i = 0; i <= 8; i++)
        {
            var share = i / 8f;
            var turn = 360 * (1 - Smooth(share));
            var tuck = MathF.Sin(MathF.PI * MathF.Min(share * 1.25f, 1));
            var hipsShift = Spun(P("quadril"), middle, turn) - P("quadril");
            var pose = Legs(new HeroPose(), hips: Vector2.Zero, near: (new Vector2(8, -16) * tuck, -30 * tuck), far: (new Vector2(3, -14) * tuck, -40 * tuck))
                .Turn("barriga", -14 * tuck).Turn("tronco", -10 * tuck).Turn("cabeca", -12 * tuck)
                .Turn("bracoD", 30 + (40 * tuck)).Turn("aBracoD", 60 + (60 * tuck))
                .Turn("bracoE", 30 + (30 * tuck)).Turn("aBracoE", 40 + (40 * tuck))
                .Turn("cachecol_ponta", -30 * tuck);
            pose.Turn("quadril", turn).Shift("quadril", hipsShift);
            Upright(pose, 10);
            timeline.Key(share * seconds, pose, Ease.Linear);
        }

        return timeline.Clip(pieces);

        // Where the hips go so that the middle stays put while the body turns about the hips.
        static Vector2 Spun(Vector2 hips, Vector2 middle, float degrees) => Turned(hips, middle, degrees);
    }

    public Clip Land()
    {
        var squash = Legs(new HeroPose(), hips: new(0, 9), near: (Vector2.Zero, 0), far: (Vector2.Zero, 0))
            .Turn("barriga", -9).Turn("tronco", -8).Turn("cabeca", 8)
            .Turn("bracoD", 30).Turn("aBracoD", 40).Turn("bracoE", 34).Turn("aBracoE", 36)
            .Turn("cachecol_ponta", 10);
        Upright(squash, -6);
        return new HeroTimeline(0.3f)
            .Key(0, Falling(0))
            .Key(0.07f, squash, Ease.Out)
            .Key(0.3f, Easy())
            .Clip(pieces);
    }

    // ---------------------------------------------------------------- blows

    /// <summary>He chambers the near knee, drives the sole forward at the blow, and sets the foot back down.</summary>
    public Clip Kick()
    {
        var stand = Easy();
        var chamber = Legs(new HeroPose(), hips: new(-1, 3), near: (new(4, -13), -10), far: (Vector2.Zero, 0))
            .Turn("barriga", 5).Turn("tronco", 4).Turn("cabeca", -2)
            .Turn("bracoD", -30).Turn("aBracoD", 60).Turn("bracoE", 40).Turn("aBracoE", 30)
            .Turn("cachecol_ponta", 4);
        Upright(chamber, -10);
        var blow = Legs(new HeroPose(), hips: new(-5, 4), near: (new(22, -20), 80), far: (Vector2.Zero, 0))
            .Turn("barriga", 16).Turn("tronco", 10).Turn("cabeca", -8)
            .Turn("bracoD", -50).Turn("aBracoD", 40).Turn("bracoE", 55).Turn("aBracoE", 20)
            .Turn("cachecol_ponta", 18);
        Upright(blow, -14);
        return new HeroTimeline(0.5f)
            .Key(0, stand)
            .Key(0.12f, chamber)
            .Key(0.19f, blow, Ease.Out)
            .Key(0.3f, blow)
            .Key(0.5f, stand)
            .Clip(pieces)
            .At(0.1f, events.SomChute)
            .At(0.19f, events.Chute);
    }

    public Clip Hurt()
    {
        var thrown = Legs(new HeroPose(), hips: new(-2, 3), near: (new(8, -6), 20), far: (Vector2.Zero, 0))
            .Turn("barriga", 12).Turn("tronco", 14).Turn("cabeca", 18)
            .Turn("bracoD", 70).Turn("aBracoD", 50).Turn("bracoE", 60).Turn("aBracoE", 40)
            .Turn("cachecol_ponta", 26);
        Upright(thrown, 25);
        var flinch = thrown.With(new HeroPose().Turn("tronco", -2).Turn("cabeca", -6).Turn("bracoD", 30).Turn("aBracoD", 100));
        return new HeroTimeline(0.45f)
            .Key(0, Easy())
            .Key(0.06f, thrown, Ease.Out)
            .Key(0.24f, flinch)
            .Key(0.45f, Easy())
            .Clip(pieces)
            .Show(Eyelids, (0, null), (0.05f, ClosedEyes), (0.3f, null));
    }

    /// <summary>He staggers, his knees give, and he falls on his back, where <see cref="Dead"/> leaves him.</summary>
    public Clip Die()
    {
        var stagger = Legs(new HeroPose(), hips: new(-2, 3), near: (new(6, -4), 15), far: (Vector2.Zero, 0))
            .Turn("barriga", 14).Turn("tronco", 12).Turn("cabeca", 20)
            .Turn("bracoD", 60).Turn("aBracoD", 50).Turn("bracoE", 50).Turn("aBracoE", 40);
        Upright(stagger, 30);
        var buckle = Legs(new HeroPose(), hips: new(-5, 14), near: (new(4, 0), 0), far: (Vector2.Zero, 0))
            .Turn("barriga", 20).Turn("tronco", 8).Turn("cabeca", -20)
            .Turn("bracoD", 20).Turn("aBracoD", 20).Turn("bracoE", 25).Turn("aBracoE", 10)
            .Turn("cachecol_ponta", -10);
        Upright(buckle, 40);

        // He lands on his seat before his back, so that his feet leave the ground rather than sink into it.
        var seat = Legs(new HeroPose().Turn("quadril", 30), hips: new(-9, 27), near: (new(16, -7), 35), far: (new(12, -4), 25))
            .Turn("barriga", 10).Turn("tronco", 8).Turn("cabeca", -14)
            .Turn("bracoD", 50).Turn("aBracoD", 30).Turn("bracoE", 60).Turn("aBracoE", 20).Turn("cachecol_ponta", -30);
        Upright(seat, 70);
        var down = Lying(bounce: -1.5f);
        return new HeroTimeline(1.1f)
            .Key(0, Easy())
            .Key(0.12f, stagger, Ease.Out)
            .Key(0.45f, buckle)
            .Key(0.6f, seat, Ease.In)
            .Key(0.72f, down)
            .Key(0.86f, Lying(bounce: 2))
            .Key(1.1f, Lying(bounce: 0))
            .Clip(pieces)
            .Show(Eyelids, (0, null), (0.1f, ClosedEyes));
    }

    public Clip Dead() => new HeroTimeline(1).Key(0, Lying(bounce: 0)).Clip(pieces).Show(Eyelids, (0, ClosedEyes));

    /// <summary>He sits up, gets a knee under him and springs to his feet.</summary>
    public Clip Revive()
    {
        var proud = Stand(new HeroPose().Turn("barriga", 3).Turn("tronco", 4).Turn("cabeca", 6)
            .Turn("bracoE", 50).Turn("aBracoE", 30).Turn("bracoD", -10).Turn("aBracoD", 80).Turn("cachecol_ponta", 16));
        Upright(proud, 6);
        var timeline = new HeroTimeline(1.2f).Key(0, Lying(bounce: 0));
        for (var i = 0; i <= 4; i++)
            timeline.Key(float.Lerp(0.35f, 0.7f, i / 4f), GettingUp(i / 4f), i == 0 ? Ease.Smooth : Ease.Linear);
        return timeline
            .Key(0.95f, proud, Ease.Overshoot)
            .Key(1.2f, Easy())
            .Clip(pieces)
            .Show(Eyelids, (0, ClosedEyes), (0.25f, null), (0.3f, ClosedEyes), (0.36f, null));

        // From sitting, 0, to a knee, 1: the far foot is lifted over the ground as it goes back under him.
        static HeroPose GettingUp(float share)
        {
            var sitting = new HeroPose().Turn("barriga", 10).Turn("tronco", 6).Turn("cabeca", -6)
                .Turn("bracoD", -40).Turn("aBracoD", 20).Turn("bracoE", -30).Turn("aBracoE", 20).Turn("cachecol_ponta", -20);
            var kneeling = new HeroPose().Turn("barriga", -12).Turn("tronco", -8).Turn("cabeca", 12)
                .Turn("bracoD", 40).Turn("aBracoD", 60).Turn("bracoE", 40).Turn("aBracoE", 30).Turn("cachecol_ponta", -8);
            var lift = new Vector2(0, -3 * MathF.Sin(MathF.PI * share));
            var pose = Legs(sitting.Toward(kneeling, share).Turn("quadril", float.Lerp(10, 0, share)),
                hips: Vector2.Lerp(new(-14, 27), new(-4, 16), MathF.Sqrt(share)),
                near: (Vector2.Lerp(new(10, 0), new(3, 0), share), 0),
                far: (Vector2.Lerp(new(6, 0), new(-19, -11), share) + lift, float.Lerp(0, -65, share)));

            // The bow lies on the ground until the hand lifts it.
            Upright(pose, float.Lerp(90, -15, MathF.Max(0, (2 * share) - 1)));
            return pose;
        }
    }

    /// <summary>A jump for joy, bow thrust up and fist pumped; its end, cut short or not, ends his protection.</summary>
    public Clip LevelUp()
    {
        var gather = Legs(new HeroPose(), hips: new(-1, 10), near: (Vector2.Zero, 0), far: (Vector2.Zero, 0))
            .Turn("barriga", -10).Turn("tronco", -8).Turn("cabeca", 6).Turn("cachecol_ponta", -6);
        ReachOut(gather, "bracoE", -60, 22);
        ReachOut(gather, "bracoD", -100, 20);
        Upright(gather, -20);
        var leap = Legs(new HeroPose(), hips: new(0, -14), near: (new(7, -22), -30), far: (new(-4, -18), -45))
            .Turn("barriga", 4).Turn("tronco", 6).Turn("cabeca", 16).Turn("cachecol_ponta", -30);
        ReachOut(leap, "bracoE", 40, 25);
        ReachOut(leap, "bracoD", 70, 16, bend: new(-1, 0.5f));
        Upright(leap, -12);
        var landed = Legs(new HeroPose(), hips: new(0, 7), near: (Vector2.Zero, 0), far: (Vector2.Zero, 0))
            .Turn("barriga", -5).Turn("tronco", -2).Turn("cabeca", 10).Turn("cachecol_ponta", 16);
        ReachOut(landed, "bracoE", 35, 25);
        ReachOut(landed, "bracoD", -20, 14, bend: new(-1, 0.5f));
        Upright(landed, -10);
        return new HeroTimeline(1.4f)
            .Key(0, Easy())
            .Key(0.2f, gather)
            .Key(0.45f, leap, Ease.Out)
            .Key(0.72f, landed, Ease.In)
            .Key(1.0f, landed.With(Breath(1)))
            .Key(1.4f, Easy())
            .Clip(pieces)
            .Show(Eyelids, (0, null), (0.3f, ClosedEyes), (0.85f, null))
            .At(1.4f, events.ChecaSePssouMaisUmLevel, evenIfCutShort: true);
    }

    /// <summary>The temple is won: he thrusts his bow at the sky, fist on his hip, and holds it there.</summary>
    public Clip TempleWon()
    {
        var gather = Legs(new HeroPose(), hips: new(0, 8), near: (Vector2.Zero, 0), far: (Vector2.Zero, 0))
            .Turn("barriga", -8).Turn("tronco", -6).Turn("cabeca", -2);
        ReachOut(gather, "bracoE", -40, 20);
        ReachOut(gather, "bracoD", -70, 18);
        Upright(gather, -10);
        var hop = Legs(new HeroPose(), hips: new(0, -8), near: (new(5, -12), -30), far: (new(-3, -9), -30))
            .Turn("barriga", 5).Turn("tronco", 6).Turn("cabeca", 18).Turn("cachecol_ponta", -26);
        ReachOut(hop, "bracoE", 60, 25);
        Reach(hop, "bracoD", new Vector2(82, 124), new(-1, 0));
        Upright(hop, -20);
        var triumph = Legs(new HeroPose(), hips: new(0, 1), near: (new(8, 0), 0), far: (new(-8, 0), 0))
            .Turn("barriga", 4).Turn("tronco", 6).Turn("cabeca", 16).Turn("cachecol_ponta", 20);
        ReachOut(triumph, "bracoE", 58, 25);
        Reach(triumph, "bracoD", new Vector2(82, 125), new(-1, 0));
        Upright(triumph, -24);
        return new HeroTimeline(2.8f)
            .Key(0, Easy())
            .Key(0.25f, gather)
            .Key(0.5f, hop, Ease.Out)
            .Key(0.75f, triumph, Ease.In)
            .Key(1.6f, triumph.With(Breath(1.4f)))
            .Key(2.4f, triumph)
            .Key(2.8f, triumph.With(Breath(0.8f)))
            .Clip(pieces);
    }

    // ---------------------------------------------------------------- the bow

    /// <summary>Raises the bow to an aim and pulls to full draw, where the bow is armed.</summary>
    public Clip Draw(float aim)
    {
        var timeline = new HeroTimeline(DrawSeconds);
        foreach (var share in new[] { 0f, 0.3f, 0.55f, 0.8f, 1f })
            timeline.Key(share * DrawSeconds, Aim(new HeroPose(), aim, draw: share * (2 - share)), Ease.Linear);
        return timeline.Clip(pieces)
            .Show(pieces["corda"].Get<SpriteRenderer>(), (0, null))
            .At(DrawSeconds, events.ArmouArco);
    }

    /// <summary>Full draw at every aim from -90 to 90, for the aim to pick its moment by its angle.</summary>
    public Clip Held()
    {
        var timeline = new HeroTimeline(1);
        for (var angle = -90f; angle <= 90; angle += 7.5f)
            timeline.Key((angle + 90) / 180f, Aim(new HeroPose(), angle, draw: 1), Ease.Linear);
        return timeline.Clip(pieces).Show(pieces["corda"].Get<SpriteRenderer>(), (0, null));
    }

    /// <summary>The string leaves the fingers, which fly back past the chin, and the bow is let down.</summary>
    public Clip Loose(float aim)
    {
        var loosed = Aim(new HeroPose(), aim, draw: 1, release: 1);
        return new HeroTimeline(0.3f)
            .Key(0, Aim(new HeroPose(), aim, draw: 1))
            .Key(0.06f, loosed, Ease.Out)
            .Key(0.3f, loosed.With(new HeroPose().Turn("bracoE", loosed.Turns["bracoE"] - 12)))
            .Clip(pieces);
    }

    /// <summary>A snap shot straight ahead: up, pulled and loosed in one movement, then the follow-through.</summary>
    public Clip QuickShot()
    {
        const float loose = 0.3f;
        var loosed = Aim(new HeroPose(), 0, draw: 1, release: 1);
        var clip = new HeroTimeline(0.56f)
            .Key(0, Aim(new HeroPose(), 0, draw: 0))
            .Key(0.12f, Aim(new HeroPose(), 0, draw: 0.35f))
            .Key(loose, Aim(new HeroPose(), 0, draw: 1), Ease.Out)
            .Key(loose + 0.05f, loosed, Ease.Out)
            .Key(0.56f, loosed.With(new HeroPose().Turn("bracoE", loosed.Turns["bracoE"] - 10)))
            .Clip(pieces);
        return clip
            .Show(pieces["corda"].Get<SpriteRenderer>(), (0, null), (loose, RestString))
            .At(loose, events.AtirarFlechaRapida, evenIfCutShort: true);
    }

    /// <summary>Leaves his hips and legs to the clip below, and loops the scarf in the wind.</summary>
    public Clip Wind()
    {
        var timeline = new HeroTimeline(1.9f, loop: true);
        for (var i = 0; i < 8; i++)
        {
            var wave = MathF.Sin(MathF.Tau * i / 8);
            timeline.Phase(i / 8f, new HeroPose().Turn("cachecol_ponta", 5 * wave));
        }

        return timeline.Clip(pieces);
    }

    // ---------------------------------------------------------------- poses

    /// <summary>The feet at each eighth of the run, from the near foot's landing: the ankle's shift and the foot's angle.</summary>
    private static readonly (Vector2 Ankle, float Foot)[] RunFeet =
    [
        (new(17, 0), 16), (new(8, 0), 0), (new(-2, 0), 0), (new(-11, -1), -28),
        (new(-19, -8), -60), (new(-13, -17), -75), (new(3, -19), -38), (new(14, -10), 6),
    ];

    /// <summary>How low the hips ride at each eighth: lowest as a foot takes the weight, highest after the push.</summary>
    private static readonly float[] RunHips = [6.5f, 8, 6, 2.5f];

    private static readonly (Vector2 Ankle, float Foot)[] WalkFeet =
    [
        (new(9, 0), 10), (new(4, 0), 0), (new(0, 0), 0), (new(-5, 0), 0),
        (new(-9, 0), -12), (new(-6, -4), -28), (new(0, -6), -12), (new(6, -3), 4),
    ];

    private static Vector2 P(string piece) => HeroFigure.Pivots[piece];

    private static float Smooth(float share) => share * share * (3 - (2 * share));

    /// <summary>Chest and head rise with a breath; a share of a breath, or below zero, a breath let out.</summary>
    private static HeroPose Breath(float share) => new HeroPose()
        .Turn("tronco", 1.2f * share).Turn("cabeca", -1.6f * share).Shift("barriga", 0, -0.5f * share);

    /// <summary>Standing at ease, the bow held upright in front of him where it shows.</summary>
    private static HeroPose Easy()
    {
        var pose = Stand(new HeroPose().Turn("barriga", 0).Turn("tronco", 0).Turn("cabeca", 0)
            .Turn("bracoE", 16).Turn("aBracoE", 18).Turn("bracoD", -4).Turn("aBracoD", 12)
            .Turn("cachecol_ponta", 0).Turn("aljava", 0));
        Upright(pose, -4);
        return pose;
    }

    /// <summary>Both feet planted where they rest.</summary>
    private static HeroPose Stand(HeroPose upper) =>
        Legs(new HeroPose(), hips: new(0, 0.6f), near: (Vector2.Zero, 0), far: (Vector2.Zero, 0)).With(upper);

    /// <summary>Lying on his back, the bow fallen beside him; a bounce lifts him off the ground.</summary>
    private static HeroPose Lying(float bounce)
    {
        var pose = new HeroPose().Turn("quadril", 78).Shift("quadril", -8, 30 - bounce)
            .Turn("pernaD", 34).Turn("canelaD", -50).Turn("peD", 26)
            .Turn("pernaE", 18).Turn("canelaE", -26).Turn("peE", 18)
            .Turn("barriga", 3).Turn("tronco", 2).Turn("cabeca", -30)
            .Turn("bracoD", 60).Turn("aBracoD", 30).Turn("bracoE", 194).Turn("aBracoE", 10).Turn("cachecol_ponta", -75).Turn("aljava", -25);
        Upright(pose, 90);
        return pose;
    }

    /// <summary>Halfway down: both feet planted, the knees bending and the back tipping forward.</summary>
    private static HeroPose Squat()
    {
        var pose = Legs(new HeroPose(), hips: new(-2, 11), near: (new(-6, -5), -20), far: (Vector2.Zero, 0))
            .Turn("barriga", -14).Turn("tronco", -12).Turn("cabeca", 10)
            .Turn("bracoE", 30).Turn("aBracoE", 30).Turn("bracoD", 10).Turn("aBracoD", 40).Turn("cachecol_ponta", -8);
        Upright(pose, -20);
        return pose;
    }

    /// <summary>Down on the near knee, the far foot planted where it stood, the back bent well over and the head drawn
    /// in, ears laid back.</summary>
    private static HeroPose Kneel()
    {
        var pose = Legs(new HeroPose(), hips: new(-3, 22), near: (new(-7, -2), -80), far: (Vector2.Zero, 0))
            .Turn("barriga", -46).Turn("tronco", -20).Turn("cabeca", 70).Shift("cabeca", 0, 7)
            .Turn("cachecol_ponta", -16).Turn("aljava", 6);
        Reach(pose, "bracoE", new Vector2(116, 146), new(0, 1));
        Reach(pose, "bracoD", new Vector2(110, 168), new(-1, 0));
        Upright(pose, -65);
        return pose;
    }

    private static HeroPose Airborne(float flutter)
    {
        var pose = Legs(new HeroPose(), hips: new(0, -1), near: (new(6, -9), -10), far: (new(-5, -4), -30))
            .Turn("barriga", 2).Turn("tronco", 3).Turn("cabeca", 6)
            .Turn("bracoD", -40 + (5 * flutter)).Turn("aBracoD", 50).Turn("bracoE", 60).Turn("aBracoE", 25)
            .Turn("cachecol_ponta", -10);
        Upright(pose, 10);
        return pose;
    }

    private static HeroPose Falling(float flutter)
    {
        var pose = Legs(new HeroPose(), hips: new(0, -2), near: (new(5, -3 + flutter), 5), far: (new(-4, -7 - flutter), -25))
            .Turn("barriga", 3).Turn("tronco", 4).Turn("cabeca", -6)
            .Turn("bracoD", -55 + (8 * flutter)).Turn("aBracoD", 70).Turn("bracoE", 95 - (6 * flutter)).Turn("aBracoE", 15)
            .Turn("cachecol_ponta", 30 + (6 * flutter));
        Upright(pose, -15);
        return pose;
    }

    /// <summary>Bends both legs so that each ankle lands where it is asked, the knees forward.</summary>
    /// <param name="hips">The hips' shift, in pixels.</param>
    /// <param name="near">The near ankle's shift from its rest, and the foot's angle on the screen.</param>
    private static HeroPose Legs(HeroPose pose, Vector2 hips, (Vector2 Ankle, float Foot) near, (Vector2 Ankle, float Foot) far)
    {
        var hipsTurn = pose.Turns.GetValueOrDefault("quadril");
        pose.Shift("quadril", hips);

        foreach (var (thigh, shin, foot, leg) in new[] { ("pernaD", "canelaD", "peD", near), ("pernaE", "canelaE", "peE", far) })
        {
            var target = Turned(P(foot) + leg.Ankle - hips, P("quadril"), -hipsTurn);
            var (upper, lower, inFrame) = Limb(P(thigh), P(shin), P(foot), target, Forward);
            pose.Turn(thigh, upper).Turn(shin, lower).Turn(foot, Wrap(leg.Foot - inFrame - hipsTurn));
        }

        return pose;
    }

    /// <summary>Bends an arm so that its hand, or the bow's grip, comes to a point of the page.</summary>
    private static void Reach(HeroPose pose, string upperArm, Vector2 target, Vector2 bend)
    {
        var (forearm, end) = upperArm == "bracoD" ? ("aBracoD", Hand) : ("aBracoE", Grip);
        var (upper, lower, _) = Limb(P(upperArm), P(forearm), end, InChest(pose, target), bend);
        pose.Turn(upperArm, upper).Turn(forearm, lower);
    }

    /// <summary>Points an arm at an angle on the screen, from the chest as it rests, its hand that far from the shoulder.</summary>
    private static void ReachOut(HeroPose pose, string upperArm, float angle, float length, Vector2? bend = null)
    {
        var (forearm, end) = upperArm == "bracoD" ? ("aBracoD", Hand) : ("aBracoE", Grip);
        var target = P(upperArm) + Along(angle, length);
        var (upper, lower, _) = Limb(P(upperArm), P(forearm), end, target, bend ?? Along(angle - 100, 1));
        pose.Turn(upperArm, upper).Turn(forearm, lower);
    }

    /// <summary>Turns the bow in the far hand to stand at that angle on the screen, 0 upright.</summary>
    private static void Upright(HeroPose pose, float angle)
    {
        var carried = new[] { "quadril", "barriga", "tronco", "bracoE", "aBracoE" }.Sum(piece => pose.Turns.GetValueOrDefault(piece));
        pose.Turn("arco", Wrap(angle - carried));
    }

    /// <summary>A point of the page as the chest would see it in its rest, once the pose has moved the body below it.</summary>
    private static Vector2 InChest(HeroPose pose, Vector2 point)
    {
        var seen = point - pose.Shifts.GetValueOrDefault("quadril");
        foreach (var piece in new[] { "quadril", "barriga", "tronco" })
            seen = Turned(seen, P(piece), -pose.Turns.GetValueOrDefault(piece));
        return seen;
    }

    /// <summary>Both arms on the bow at an aim from -90 (down) to 90 (up), the back leaning with it.</summary>
    /// <param name="draw">How far the string is pulled: 0 where it rests, 1 full.</param>
    /// <param name="release">How far the fingers have flown back once the string has left them.</param>
    private static HeroPose Aim(HeroPose pose, float aim, float draw, float release = 0)
    {
        // Near the ends the back takes more and more of the aim, as his short arms cannot take it all.
        var steep = aim / 90 * (aim / 90);
        var lean = aim * (aim > 0 ? LeanBack + (LeanBackSteep * steep) : LeanOver + (LeanOverSteep * steep));
        var along = aim - lean;
        pose.Turn("barriga", 0.4f * lean).Turn("tronco", 0.6f * lean)
            .Turn("cabeca", aim > 0 ? HeadBack * along : Math.Max(0.5f * along, -12));

        // The bow shoulder reaches out along the aim, to hold the bow up clear of his face, or down far enough that the
        // drawing arm is not folded shut.
        var shoulder = P("bracoE") + Along(along, (aim > 0 ? ShrugUp : ShrugDown) * steep);
        var (upperArm, forearm) = (P("aBracoE") - P("bracoE"), Grip - P("aBracoE"));
        var (upperAngle, foreAngle) = (along - 7, along + 3);
        var upperTurn = upperAngle - Maths.AngleOf(Screen(upperArm));
        var foreInChest = foreAngle - Maths.AngleOf(Screen(forearm));
        pose.Shift("bracoE", shoulder - P("bracoE"))
            .Turn("bracoE", Wrap(upperTurn)).Turn("aBracoE", Wrap(foreInChest - upperTurn)).Turn("arco", Wrap(along - foreInChest));

        var grip = shoulder + Along(upperAngle, upperArm.Length()) + Along(foreAngle, forearm.Length());
        var nock = grip + Page(Rotate(Screen(new Vector2(-(HeroFigure.BraceHeight + (HeroFigure.DrawLength * draw)), -HeroFigure.ArrowRest)), along));
        var fingers = nock + Along(along + 180, 7 * release) + Along(along - 90, 2 * release);
        var (upper, lower, _) = LimbAnticlockwise(P("bracoD"), P("aBracoD"), Hand, fingers);
        pose.Turn("bracoD", upper).Turn("aBracoD", lower);
        pose.Shift("PosFlecha", HeroFigure.DrawLength * (1 - draw), 0);
        return pose;
    }
}
