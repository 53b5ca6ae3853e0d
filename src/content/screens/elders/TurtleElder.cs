namespace Zelvor.Content;

/// <summary>The elder of the swamp: an ancient turtle sunk to its shell in the bog, a drowned shrine grown into its back, who can hardly keep its eyes open.</summary>
public static class TurtleElder
{
    public const string Art = "elders/turtle";

    /// <summary>Where its shell meets the water on its sheet, which stands on its object.</summary>
    private static readonly Vector2 Base = new(380, 460);

    private const float SleepSeconds = 4.5f, WakeSeconds = 2.6f, TalkSeconds = 2.6f, YawnSeconds = 3.4f, HushSeconds = 0.5f, DozeSeconds = 5, EndSeconds = 3.2f;

    /// <summary>How far its lower beak drops on a word, and in a yawn, in units.</summary>
    private const float JawDrop = 0.32f, YawnDrop = 0.85f;

    /// <summary>How much of each eye its lids leave bare: shut, heavy as it talks, drooping as it dozes, and wide when it starts awake.</summary>
    private const float Shut = 1, Heavy = 0.32f, Drooping = 0.8f, Wide = 0.12f;

    /// <summary>How far its head draws back towards the shell in its sleep.</summary>
    private static readonly Vector2 Tucked = new(0.9f, -1.2f);

    /// <summary>The shrine's lamp on its back, which kindles while the turtle is awake.</summary>
    private static readonly Colour Lamp = Colour.Hex(0xffd27a);

    private static readonly Vector2 LampAt = new(430, 147), LampHalo = new(2.4f, 2.4f);

    private sealed record Look(SceneObject Shell, SceneObject Neck, SceneObject Head, SceneObject Jaw, SceneObject[] Lids, SpriteRenderer Glow);

    /// <summary>Draws the turtle on its object and gives it the animator that the scene's script sets talking.</summary>
    public static Animator Build(SceneObject turtle)
    {
        var look = Figure(turtle);
        var animator = turtle.Add(new Animator());
        Animate(animator, look);
        return animator;
    }

    private static Look Figure(SceneObject turtle)
    {
        var rig = new Rig(turtle, Art, Base);
        var shell = rig.Piece("shell", Base, order: 0);
        rig.Piece("foot", Base, order: 1);
        var neck = rig.Piece("neck", new Vector2(250, 440), order: 2);
        var head = rig.Piece("head", new Vector2(128, 300), order: 5, neck);
        rig.Piece("gullet", new Vector2(128, 330), order: 3, head);
        var jaw = rig.Piece("jaw", new Vector2(128, 332), order: 4, head);
        rig.Piece("eye-left", new Vector2(84, 262), order: 6, head);
        rig.Piece("eye-right", new Vector2(166, 260), order: 6, head);
        var lids = new[] { rig.Piece("lid-left", new Vector2(84, 238), order: 7, head), rig.Piece("lid-right", new Vector2(166, 236), order: 7, head) };
        rig.Piece("water", Base, order: 9);

        var offset = (LampAt - Base) / Sprite.PixelsPerUnit;
        var lamp = shell.AddChild("lamp", offset.X, -offset.Y);
        lamp.LocalScale = new Vector3(LampHalo.X, LampHalo.Y, 1);
        var glow = lamp.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 1, Colour = Lamp.Faded(0) });
        return new Look(shell, neck, head, jaw, lids, glow);
    }

    private static void Animate(Animator animator, Look o)
    {
        var down = new Vector2(0, -JawDrop);

        // Asleep, its head rests drawn in on the water, its eyes shut, and its shell rises and falls with each slow breath.
        const float S = SleepSeconds;
        var breath = new Vector2(0, 0.05f);
        var sleep = Lids(new Clip(S, loop: true), o, (0, Shut), (S, Shut))
            .Move(o.Shell, (0, Vector2.Zero), (S / 2, breath, Ease.Smooth), (S, Vector2.Zero, Ease.Smooth))
            .Move(o.Neck, (0, Tucked), (S / 2, Tucked + breath, Ease.Smooth), (S, Tucked, Ease.Smooth))
            .Turn(o.Head, (0, -6f), (S, -6f))
            .Move(o.Jaw, (0, Vector2.Zero), (S, Vector2.Zero))
            .Tint(o.Glow, (0, Lamp.Faded(0.08f)), (S / 2, Lamp.Faded(0.16f)), (S, Lamp.Faded(0.08f)));

        // Waking, it heaves its head up out of the shell, blinks once, twice, and the shrine's lamp kindles.
        const float W = WakeSeconds;
        var wake = Lids(new Clip(W), o, (0, Shut), (0.9f, Shut), (1.15f, Heavy), (1.3f, Shut), (1.5f, Shut), (1.8f, Wide), (W, Heavy))
            .Move(o.Neck, (0, Tucked), (0.2f, Tucked + new Vector2(0, -0.1f)), (1.4f, new Vector2(0, 0.15f), Ease.Out), (W, Vector2.Zero, Ease.Smooth))
            .Turn(o.Head, (0, -6f), (1.2f, 4f, Ease.Out), (W, 0f, Ease.Smooth))
            .Move(o.Jaw, (0, Vector2.Zero), (1.9f, Vector2.Zero), (2.1f, down, Ease.Out), (W, Vector2.Zero))
            .Tint(o.Glow, (0, Lamp.Faded(0.08f)), (1.6f, Lamp.Faded(0.85f), Ease.Out), (W, Lamp.Faded(0.7f)))
            .At(0.05f, () => Say(TurtleSounds.Wakes));

        // Speaking, its beak works slowly round each word, its head nods, and it blinks now and then.
        const float T = TalkSeconds;
        var talk = Lids(new Clip(T, loop: true), o, (0, Heavy), (2.05f, Heavy), (2.15f, Shut), (2.3f, Heavy), (T, Heavy))
            .Move(o.Jaw, (0, Vector2.Zero), (0.3f, down, Ease.Out), (0.6f, down * 0.3f), (0.9f, down * 0.8f), (1.25f, Vector2.Zero),
                (1.55f, down, Ease.Out), (1.9f, down * 0.4f), (2.2f, down * 0.7f), (T, Vector2.Zero))
            .Turn(o.Head, (0, 0f), (T / 4, 2.5f, Ease.Smooth), (T * 3 / 4, -2.5f, Ease.Smooth), (T, 0f, Ease.Smooth))
            .Move(o.Neck, (0, Vector2.Zero), (T / 2, new Vector2(0, 0.06f), Ease.Smooth), (T, Vector2.Zero, Ease.Smooth))
            .Tint(o.Glow, (0, Lamp.Faded(0.7f)), (T / 2, Lamp.Faded(0.85f)), (T, Lamp.Faded(0.7f)))
            .At(0.05f, () => Say(TurtleSounds.Speaks));

        // Its own way: in the middle of a thought it yawns, head thrown back and beak wide, then smacks and goes on.
        const float Y = YawnSeconds;
        var yawn = Lids(new Clip(Y), o, (0, Heavy), (0.5f, Shut), (2.6f, Shut), (3, Heavy))
            .Move(o.Jaw, (0, Vector2.Zero), (1, new Vector2(0, -YawnDrop), Ease.Smooth), (2.2f, new Vector2(0, -YawnDrop)), (2.5f, Vector2.Zero, Ease.In),
                (2.7f, down * 0.4f), (2.85f, Vector2.Zero), (Y, Vector2.Zero))
            .Turn(o.Head, (0, 0f), (1, 11f, Ease.Smooth), (2.2f, 12f), (2.7f, -2f, Ease.Smooth), (Y, 0f))
            .Move(o.Neck, (0, Vector2.Zero), (1, new Vector2(0, 0.25f), Ease.Smooth), (2.6f, Vector2.Zero, Ease.Smooth), (Y, Vector2.Zero))
            .Tint(o.Glow, (0, Lamp.Faded(0.7f)), (1.5f, Lamp.Faded(0.35f)), (Y, Lamp.Faded(0.7f)))
            .At(0.1f, () => Say(TurtleSounds.Yawns));

        // Between lines the beak comes to rest.
        var hush = Lids(new Clip(HushSeconds), o, (0, Heavy), (HushSeconds, Heavy))
            .Move(o.Jaw, (0, down * 0.5f), (HushSeconds, Vector2.Zero, Ease.Out))
            .Turn(o.Head, (0, 0f), (HushSeconds, 0f))
            .Tint(o.Glow, (0, Lamp.Faded(0.8f)), (HushSeconds, Lamp.Faded(0.7f)));

        // Waiting, it starts to doze: the lids creep down and the head sags, until it jerks awake with its eyes wide.
        const float D = DozeSeconds;
        var sag = new Vector2(0.05f, -0.18f);
        var doze = Lids(new Clip(D, loop: true), o, (0, Heavy), (3.6f, Drooping, Ease.In), (3.75f, Wide, Ease.Out), (4.3f, Wide), (D, Heavy))
            .Move(o.Neck, (0, Vector2.Zero), (3.6f, sag, Ease.In), (3.75f, new Vector2(0, 0.05f), Ease.Out), (D, Vector2.Zero, Ease.Smooth))
            .Turn(o.Head, (0, 0f), (3.6f, -5f, Ease.In), (3.75f, 1.5f, Ease.Out), (D, 0f))
            .Move(o.Jaw, (0, Vector2.Zero), (D, Vector2.Zero))
            .Tint(o.Glow, (0, Lamp.Faded(0.7f)), (3.6f, Lamp.Faded(0.4f)), (3.75f, Lamp.Faded(0.8f)), (D, Lamp.Faded(0.7f)));

        // At the end its eyes fall shut, the lamp gutters out, and the head sinks back against the shell into sleep.
        const float E = EndSeconds;
        var end = Lids(new Clip(E), o, (0, Heavy), (0.9f, Shut, Ease.Smooth), (E, Shut))
            .Move(o.Neck, (0, Vector2.Zero), (0.6f, new Vector2(0, 0.1f)), (2.6f, Tucked, Ease.Smooth), (E, Tucked))
            .Turn(o.Head, (0, 0f), (2.6f, -6f, Ease.Smooth), (E, -6f))
            .Move(o.Jaw, (0, Vector2.Zero), (E, Vector2.Zero))
            .Tint(o.Glow, (0, Lamp.Faded(0.7f)), (2.4f, Lamp.Faded(0.08f), Ease.Smooth), (E, Lamp.Faded(0.08f)))
            .At(0.3f, () => Say(TurtleSounds.Sleeps));

        var layer = animator.AddLayer();
        var sleeping = layer.State("Dorme", sleep);
        var waking = layer.State(Cena03_Tartaruga.Acorda, wake);
        var talking = layer.State(Cena03_Tartaruga.Fala, talk);
        var yawning = layer.State(Cena03_Tartaruga.Boceja, yawn);
        var hushing = layer.State(Cena03_Tartaruga.ParaDeFalar, hush);
        var dozing = layer.State("Cochila", doze);
        var ending = layer.State(Cena03_Tartaruga.FimDaFala, end);
        waking.To(talking, fade: 0.2f, When.Finished);
        yawning.To(talking, fade: 0.2f, When.Finished);
        hushing.To(dozing, fade: 0.1f, When.Finished);
        ending.To(sleeping, fade: 0.3f, When.Finished);
        layer.FromAny(waking, fade: 0.2f, When.Triggered(Cena03_Tartaruga.Acorda));
        layer.FromAny(talking, fade: 0.2f, When.Triggered(Cena03_Tartaruga.Fala));
        layer.FromAny(yawning, fade: 0.2f, When.Triggered(Cena03_Tartaruga.Boceja));
        layer.FromAny(hushing, fade: 0.15f, When.Triggered(Cena03_Tartaruga.ParaDeFalar));
        layer.FromAny(ending, fade: 0.2f, When.Triggered(Cena03_Tartaruga.FimDaFala));
    }

    /// <summary>Lowers both lids to cover that much of the eyes at those moments.</summary>
    private static Clip Lids(Clip clip, Look o, params Keyframe<float>[] keys)
    {
        foreach (var lid in o.Lids)
            clip = clip.Scale(lid, [.. keys.Select(key => new Keyframe<Vector2>(key.Time, new Vector2(1, key.Value), key.Ease))]);
        return clip;
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
