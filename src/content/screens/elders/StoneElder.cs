namespace Zelvor.Content;

/// <summary>The elder of the desert: a great face carved in one block, sunk to the chin in sand, whose eyes and runes wake when it speaks.</summary>
public static class StoneElder
{
    public const string Art = "elders/stone";

    /// <summary>Where its base meets the sand on its sheet, which stands on its object.</summary>
    private static readonly Vector2 Base = new(280, 612);

    private const float SleepSeconds = 4, TalkSeconds = 2.4f, AngerSeconds = 2, HushSeconds = 0.5f, WaitSeconds = 3, EndSeconds = 2.6f;

    /// <summary>How far its jaw drops on a word, in units.</summary>
    private const float JawDrop = 0.4f;

    /// <summary>The stone's light: dead grooves asleep, a calm sea-green awake, a furnace in anger.</summary>
    private static readonly Colour Dead = new(0.42f, 0.32f, 0.22f), Calm = Colour.Hex(0x5ae8d8), Bright = Colour.Hex(0xb8fff6), Fury = Colour.Hex(0xff7a3a);

    /// <summary>The size of the glow about each eye.</summary>
    private static readonly Vector2 Halo = new(2.2f, 1.1f);

    private sealed record Look(SceneObject Head, SceneObject Brow, SceneObject Jaw, SpriteRenderer Runes, SpriteRenderer[] Eyes, SpriteRenderer[] Glows);

    /// <summary>Draws the face on its object and gives it the animator that the scene's script sets talking.</summary>
    public static Animator Build(SceneObject stone)
    {
        var look = Figure(stone);
        var animator = stone.Add(new Animator());
        Animate(animator, look);
        return animator;
    }

    private static Look Figure(SceneObject stone)
    {
        var rig = new Rig(stone, Art, Base);
        rig.Piece("slab", Base, order: 0);
        var head = rig.Piece("head", Base, order: 1);
        var runes = rig.Piece("runes", Base, order: 2, head).Get<SpriteRenderer>();
        var jaw = rig.Piece("jaw", new Vector2(280, 452), order: 3, head);
        var eyes = new[] { rig.Piece("eye-left", new Vector2(203, 263), order: 4, head), rig.Piece("eye-right", new Vector2(357, 263), order: 4, head) };
        var brow = rig.Piece("brow", new Vector2(280, 230), order: 5, head);
        rig.Piece("sand", Base, order: 9);

        var glows = eyes.Select(eye =>
        {
            var glow = eye.AddChild("glow", 0, 0);
            glow.LocalScale = new Vector3(Halo.X, Halo.Y, 1);
            return glow.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 6, Colour = Calm.Faded(0) });
        }).ToArray();
        return new Look(head, brow, jaw, runes, [.. eyes.Select(eye => eye.Get<SpriteRenderer>())], glows);
    }

    private static void Animate(Animator animator, Look o)
    {
        var down = new Vector2(0, -JawDrop);

        // Asleep, its eyes and runes are dead grooves, and the faintest light breathes in the eyes.
        const float S = SleepSeconds;
        var sleep = Light(new Clip(S, loop: true), o, (0, Dead, 0), (S / 2, Dead, 0.12f), (S, Dead, 0))
            .Move(o.Jaw, (0, Vector2.Zero), (S, Vector2.Zero));

        // Speaking, the light floods its eyes and runes, and its jaw grinds open on each word.
        const float T = TalkSeconds;
        var talk = Light(new Clip(T, loop: true), o, (0, Calm, 0.6f), (0.3f, Bright, 0.9f), (T / 2, Calm, 0.6f), (T / 2 + 0.3f, Bright, 0.9f), (T, Calm, 0.6f))
            .Move(o.Jaw, (0, Vector2.Zero), (0.25f, down, Ease.Out), (0.6f, down * 0.3f), (0.85f, down * 0.8f), (1.15f, Vector2.Zero),
                (1.45f, down, Ease.Out), (1.8f, down * 0.4f), (2.1f, down * 0.7f), (T, Vector2.Zero))
            .Move(o.Head, (0, Vector2.Zero), (T / 2, new Vector2(0, 0.05f)), (T, Vector2.Zero))
            .Move(o.Brow, (0, Vector2.Zero), (T / 2, new Vector2(0, 0.06f)), (T, Vector2.Zero))
            .At(0.05f, () => Say(ElderSounds.StoneSpeaks));

        // In anger its brow comes down, its eyes burn, its jaw slams and the whole block shakes in the sand.
        const float A = AngerSeconds;
        var shake = new Vector2(0.07f, 0);
        var low = new Vector2(0, -0.22f);
        var anger = Light(new Clip(A, loop: true), o, (0, Fury, 0.9f), (A / 2, Fury with { G = 0.6f }, 1), (A, Fury, 0.9f))
            .Move(o.Brow, (0, low), (A, low))
            .Move(o.Jaw, (0, Vector2.Zero), (0.18f, down * 1.3f, Ease.Out), (0.4f, Vector2.Zero, Ease.In), (0.9f, down, Ease.Out), (1.1f, Vector2.Zero, Ease.In), (A, Vector2.Zero))
            .Move(o.Head, (0, Vector2.Zero), (0.42f, shake), (0.5f, -shake), (0.58f, shake), (0.66f, -shake), (0.74f, Vector2.Zero), (1.12f, shake), (1.2f, -shake), (1.28f, Vector2.Zero), (A, Vector2.Zero))
            .At(0.05f, () => Say(ElderSounds.StoneRoars));

        // Between lines the jaw comes to rest, and the light holds.
        var hush = Light(new Clip(HushSeconds), o, (0, Bright, 0.8f), (HushSeconds, Calm, 0.55f))
            .Move(o.Jaw, (0, down * 0.5f), (HushSeconds, Vector2.Zero, Ease.Out))
            .Move(o.Brow, (0, Vector2.Zero), (HushSeconds, Vector2.Zero));
        const float W = WaitSeconds;
        var wait = Light(new Clip(W, loop: true), o, (0, Calm, 0.55f), (W / 2, Calm, 0.4f), (W, Calm, 0.55f))
            .Move(o.Jaw, (0, Vector2.Zero), (W, Vector2.Zero));

        // At the end its light ebbs away, and it sinks a little deeper into its sleep.
        const float E = EndSeconds;
        var end = Light(new Clip(E), o, (0, Calm, 0.6f), (0.5f, Bright, 0.9f), (E, Dead, 0))
            .Move(o.Head, (0, Vector2.Zero), (0.6f, new Vector2(0, 0.06f)), (E, new Vector2(0, -0.12f), Ease.Smooth))
            .Move(o.Jaw, (0, Vector2.Zero), (E, Vector2.Zero))
            .At(0.3f, () => Say(ElderSounds.StoneSleeps));

        var layer = animator.AddLayer();
        layer.State("Dorme", sleep);
        var talking = layer.State(Cena02_Pedra.Fala, talk);
        var angry = layer.State(Cena02_Pedra.FalaBravo, anger);
        var hushing = layer.State(Cena02_Pedra.ParaDeFalar, hush);
        var waiting = layer.State("Espera", wait);
        var ending = layer.State(Cena02_Pedra.FimDaFala, end);
        hushing.To(waiting, fade: 0.1f, When.Finished);
        layer.FromAny(talking, fade: 0.2f, When.Triggered(Cena02_Pedra.Fala));
        layer.FromAny(angry, fade: 0.1f, When.Triggered(Cena02_Pedra.FalaBravo));
        layer.FromAny(hushing, fade: 0.15f, When.Triggered(Cena02_Pedra.ParaDeFalar));
        layer.FromAny(ending, fade: 0.2f, When.Triggered(Cena02_Pedra.FimDaFala));
    }

    /// <summary>Lights the runes and the eyes with a colour, and the glow about the eyes to a strength, at those moments.</summary>
    private static Clip Light(Clip clip, Look o, params (float Time, Colour Colour, float Glow)[] keys)
    {
        var colours = keys.Select(key => new Keyframe<Colour>(key.Time, key.Colour)).ToArray();
        clip = clip.Tint(o.Runes, colours);
        foreach (var eye in o.Eyes)
            clip = clip.Tint(eye, colours);
        foreach (var glow in o.Glows)
            clip = clip.Tint(glow, [.. keys.Select(key => new Keyframe<Colour>(key.Time, key.Colour.Faded(key.Glow)))]);
        return clip;
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
