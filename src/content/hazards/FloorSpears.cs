namespace Zelvor.Content;

/// <summary>Spears in three slots of a floor slab: the slots glow, the spears shiver and peek, then drive up together.</summary>
public static class FloorSpears
{
    /// <summary>The slots' places along the slab.</summary>
    private static readonly float[] Slots = [-0.875f, 0, 0.875f];

    /// <summary>How far the butt of a spear lies below the floor when it is down, peeking and up.</summary>
    private const float Down = -3.45f, Peek = -2.75f, Up = -0.7f;

    /// <summary>The moments of a thrust: shivering until the rise, the strike at the top, holding, and sinking back.</summary>
    private const float RiseAt = 0.6f, StrikeAt = 0.7f, HoldTo = 1, ThrustSeconds = 1.35f;

    /// <summary>The trigger in which the hero starts the count, wider than the slab, and the box in which a thrust strikes.</summary>
    private static readonly Vector2 Field = new(4.4f, 3), Strike = new(2.8f, 5.4f);

    /// <param name="every">Seconds from the hero's coming in, or from a strike, to the next thrust.</param>
    /// <param name="share">The share of the hero's greatest hit points that a strike takes.</param>
    public static SceneObject Build(Scene scene, Vector2 foot, float every = 1.2f, float share = 0.2f, HazardMaterial material = HazardMaterial.Stone)
    {
        var trap = scene.Add("spears", foot.X, foot.Y);
        trap.Add(new BoxCollider { Size = Field, Offset = new Vector2(0, Field.Y / 2), IsTrigger = true });
        var rattle = Hazards.AddVoice(trap, HazardSounds.SpearsRattle);
        var rules = trap.Add(new LancaChao
        {
            X = Strike.X,
            Y = Strike.Y,
            ataquePorcento = share,
            t_entre_furos = every,
            somCorte = HazardSounds.SpearsStrike,
        });

        Hazards.AddLook(trap, "slab", Hazards.Trap("spear-slab", 120, 4), Props.BehindTheHero, tint: Hazards.Tint(material));
        var rack = trap.AddChild("rack");
        var spears = Slots.Select(x => rack.AddChild("spear", x, Down)).ToArray();
        foreach (var spear in spears)
            spear.Add(new SpriteRenderer(Hazards.Trap("spear", 250, 130)) { Order = Hazards.UnderTheGround });
        var glows = Slots.Select(x =>
        {
            var glow = trap.AddChild("glow", x, 0.02f);
            glow.LocalScale = new Vector3(1.8f, 1.8f, 1);
            return glow.Add(new SpriteRenderer(Hazards.Trap("slot-glow", 210, 12))
            {
                Order = Props.BehindTheHero + 1,
                Blend = Blend.Add,
                Colour = Hazards.Danger.Faded(0.2f),
            });
        }).ToArray();

        var relay = rack.Add(new LancaGatilhoAnim { scriptBase = rules });
        var animator = rack.Add(new Animator());
        var layer = animator.AddLayer();
        var rest = layer.State("rest", Resting(glows));
        var thrust = layer.State("thrust", Thrust(spears, glows, relay, rattle));
        rest.To(thrust, 0, When.Triggered("Furar"));
        thrust.To(rest, 0, When.Finished);
        return trap;
    }

    /// <summary>The slots breathe a faint ember while the spears wait, so that the slab reads as a trap.</summary>
    private static Clip Resting(SpriteRenderer[] glows)
    {
        var clip = new Clip(2, loop: true);
        foreach (var glow in glows)
            clip.Tint(glow, (0, Hazards.Danger.Faded(0.12f)), (1, Hazards.Danger.Faded(0.3f)), (2, Hazards.Danger.Faded(0.12f)));
        return clip;
    }

    private static Clip Thrust(SceneObject[] spears, SpriteRenderer[] glows, LancaGatilhoAnim relay, Voice rattle)
    {
        var clip = new Clip(ThrustSeconds).At(0, rattle.Play).At(StrikeAt, relay.Gatilho, evenIfCutShort: true);
        foreach (var (i, spear) in spears.Index())
        {
            // Shifts from the spear's place down in the slot.
            List<Keyframe<Vector2>> keys = [new(0, Vector2.Zero), new(0.15f, new Vector2(0, Peek - Down), Ease.Out)];

            // Shivering in the slot, each spear out of step with its neighbours.
            for (var t = 0.2f; t < RiseAt - 0.01f; t += 0.05f)
                keys.Add(new(t, new Vector2(((((int)(t * 20) + i) % 2 == 0) ? 1 : -1) * 0.05f, Peek - Down)));
            keys.Add(new(RiseAt, new Vector2(0, Peek - Down)));
            keys.Add(new(StrikeAt, new Vector2(0, Up - Down), Ease.Out));
            keys.Add(new(HoldTo, new Vector2(0, Up - Down)));
            keys.Add(new(ThrustSeconds, Vector2.Zero, Ease.In));
            clip.Move(spear, [.. keys]);
        }

        foreach (var glow in glows)
            clip.Tint(glow, (0, Hazards.Danger.Faded(0.3f)), (RiseAt, Hazards.Danger, Ease.In), (HoldTo, Hazards.Danger.Faded(0.1f)), (ThrustSeconds, Hazards.Danger.Faded(0.12f)));
        return clip;
    }
}
