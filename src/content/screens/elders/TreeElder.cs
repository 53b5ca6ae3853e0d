namespace Zelvor.Content;

/// <summary>The old tree that keeps the forest: a face in its bark under mossy brows, branches for arms and a crown that never stops rustling.</summary>
public static class TreeElder
{
    public const string Art = "elders/tree";

    /// <summary>Where its roots meet the ground on its sheet, which stands on its object.</summary>
    private static readonly Vector2 Root = new(280, 612);

    private const float DozeSeconds = 5, HumSeconds = 3.2f, TalkSeconds = 3.2f, SettleSeconds = 2.6f, BlinkSeconds = 4.6f;

    /// <summary>How far the mouth stands open, of the gape drawn on the sheet, when shut and when wide.</summary>
    private const float Shut = 0.3f, Wide = 1.05f;

    private sealed record Look(
        SceneObject CrownBack, SceneObject LeftBranch, SceneObject RightBranch, SceneObject LeftBrow, SceneObject RightBrow,
        SceneObject LeftEye, SceneObject RightEye, SceneObject Mouth, SceneObject Beard);

    /// <summary>Draws the tree on its object and gives it the animator that the scene's script sets talking.</summary>
    public static Animator Build(SceneObject tree)
    {
        var look = Figure(tree);
        var animator = tree.Add(new Animator());
        Animate(animator, look);
        return animator;
    }

    private static Look Figure(SceneObject tree)
    {
        var rig = new Rig(tree, Art, Root);
        var crownBack = rig.Piece("crown-back", new Vector2(280, 240), order: 0);
        var leftBranch = rig.Piece("branch-left", new Vector2(214, 290), order: 1);
        var rightBranch = rig.Piece("branch-right", new Vector2(346, 290), order: 1);
        rig.Piece("leaves-left", new Vector2(60, 215), order: 2, leftBranch).Sway(3, seconds: 2.3f);
        rig.Piece("leaves-right", new Vector2(500, 215), order: 2, rightBranch).Sway(-3, seconds: 2.7f, phase: 0.4f);
        rig.Piece("roots", Root, order: 3);
        var trunk = rig.Piece("trunk", Root, order: 4);
        var leftEye = rig.Piece("eye-left", new Vector2(236, 338), order: 5, trunk);
        var rightEye = rig.Piece("eye-right", new Vector2(324, 338), order: 5, trunk);
        var mouth = rig.Piece("mouth", new Vector2(280, 438), order: 5, trunk);
        var beard = rig.Piece("beard", new Vector2(280, 478), order: 6, trunk).Sway(2.5f, seconds: 3.1f);
        var leftLid = rig.Piece("lid-left", new Vector2(234, 309), order: 6, trunk);
        var rightLid = rig.Piece("lid-right", new Vector2(326, 309), order: 6, trunk);
        var leftBrow = rig.Piece("brow-left", new Vector2(266, 306), order: 7, trunk);
        var rightBrow = rig.Piece("brow-right", new Vector2(294, 306), order: 7, trunk);
        rig.Piece("crown-front", new Vector2(280, 230), order: 8).Sway(1.2f, seconds: 3.7f, phase: 0.2f);

        // Its heavy lids droop over its eyes and now and then fall shut.
        foreach (var lid in (SceneObject[])[leftLid, rightLid])
        {
            lid.Playing(new Clip(BlinkSeconds, loop: true)
                .Scale(lid, (0, Vector2.One), (BlinkSeconds - 0.3f, Vector2.One), (BlinkSeconds - 0.18f, new Vector2(1, 2.05f)), (BlinkSeconds - 0.04f, Vector2.One)));
        }

        return new Look(crownBack, leftBranch, rightBranch, leftBrow, rightBrow, leftEye, rightEye, mouth, beard);
    }

    private static void Animate(Animator animator, Look o)
    {
        var shut = new Vector2(1, Shut);
        var (drooped, raised, atHero) = (new Vector2(0, -0.06f), new Vector2(0, 0.28f), new Vector2(-0.08f, -0.04f));
        var (small, smallish) = (new Vector2(1, 0.5f), new Vector2(1, 0.42f));

        // At rest it breathes so slowly that only its crown and its arms show it.
        const float D = DozeSeconds;
        var doze = new Clip(D, loop: true)
            .Turn(o.CrownBack, (0, -0.8f), (D / 2, 0.8f), (D, -0.8f))
            .Turn(o.LeftBranch, (0, 0), (D / 2, -1.5f), (D, 0))
            .Turn(o.RightBranch, (0, 0), (D / 2, 1.5f), (D, 0))
            .Scale(o.Mouth, (0, shut), (D, shut))
            .Turn(o.LeftBrow, (0, 4), (D, 4))
            .Turn(o.RightBrow, (0, -4), (D, -4))
            .Move(o.LeftBrow, (0, drooped), (D, drooped))
            .Move(o.RightBrow, (0, drooped), (D, drooped))
            .Move(o.LeftEye, (0, Vector2.Zero), (D, Vector2.Zero))
            .Move(o.RightEye, (0, Vector2.Zero), (D, Vector2.Zero));

        // "Hm...": its brows climb, its eyes widen and look down at the hero, and a low hum rolls out of a mouth that barely opens.
        const float H = HumSeconds;
        var hum = new Clip(H, loop: true)
            .Move(o.LeftBrow, (0, Vector2.Zero), (0.4f, raised, Ease.Out), (H / 2, raised * 0.7f), (H, Vector2.Zero))
            .Move(o.RightBrow, (0, Vector2.Zero), (0.5f, raised, Ease.Out), (H / 2, raised * 0.75f), (H, Vector2.Zero))
            .Move(o.LeftEye, (0, atHero), (H, atHero))
            .Move(o.RightEye, (0, atHero), (H, atHero))
            .Turn(o.LeftBrow, (0, 0), (0.4f, -9, Ease.Out), (H / 2, -6), (H, 0))
            .Turn(o.RightBrow, (0, 0), (0.4f, 9, Ease.Out), (H / 2, 6), (H, 0))
            .Scale(o.LeftEye, (0, Vector2.One), (0.4f, new Vector2(1.12f)), (H, Vector2.One))
            .Scale(o.RightEye, (0, Vector2.One), (0.4f, new Vector2(1.12f)), (H, Vector2.One))
            .Scale(o.Mouth, (0, shut), (0.3f, small), (1.2f, smallish), (1.6f, shut), (2.2f, small), (2.8f, shut), (H, shut))
            .Turn(o.CrownBack, (0, 0), (H / 2, 1.5f), (H, 0))
            .Turn(o.LeftBranch, (0, 0), (H / 2, -3), (H, 0))
            .Turn(o.RightBranch, (0, 0), (H / 2, 3), (H, 0))
            .At(0.05f, () => Say(ElderSounds.TreeHums));

        // Talking, it opens its mouth on every word and lifts one arm, then the other, as if to show the way.
        const float T = TalkSeconds;
        var talk = new Clip(T, loop: true)
            .Move(o.LeftBrow, (0, raised * 0.3f), (0.7f, raised * 0.9f), (1.6f, raised * 0.2f), (2.4f, raised * 0.8f), (T, raised * 0.3f))
            .Move(o.RightBrow, (0, raised * 0.3f), (0.8f, raised * 0.7f), (1.6f, raised * 0.3f), (2.5f, raised), (T, raised * 0.3f))
            .Move(o.LeftEye, (0, atHero), (T, atHero))
            .Move(o.RightEye, (0, atHero), (T, atHero))
            .Scale(o.Mouth, (0, shut), (0.2f, new Vector2(1, Wide)), (0.45f, smallish), (0.7f, new Vector2(1, 0.9f)), (0.95f, shut), (1.3f, new Vector2(1, 0.8f)),
                (1.6f, shut), (1.85f, new Vector2(1, Wide)), (2.1f, small), (2.4f, new Vector2(1, 0.85f)), (2.75f, shut), (T, shut))
            .Move(o.Beard, (0, Vector2.Zero), (0.2f, new Vector2(0, -0.25f)), (0.95f, Vector2.Zero), (1.85f, new Vector2(0, -0.25f)), (2.75f, Vector2.Zero), (T, Vector2.Zero))
            .Turn(o.LeftBrow, (0, -3), (0.7f, -8), (1.6f, -2), (2.4f, -7), (T, -3))
            .Turn(o.RightBrow, (0, 3), (0.7f, 5), (1.6f, 8), (2.4f, 4), (T, 3))
            .Turn(o.LeftBranch, (0, 0), (0.8f, -7, Ease.Out), (1.6f, -2), (T, 0))
            .Turn(o.RightBranch, (0, 0), (1.6f, 1), (2.4f, 7, Ease.Out), (T, 0))
            .Turn(o.CrownBack, (0, 0), (T / 2, -1.5f), (T, 0))
            .At(0.1f, () => Say(ElderSounds.TreeCreaks));

        // Done, it lowers its brows and its arms and settles back into the ground with a deep groan.
        const float S = SettleSeconds;
        var settle = new Clip(S)
            .Move(o.LeftBrow, (0, raised * 0.3f), (1.2f, drooped), (S, drooped))
            .Move(o.RightBrow, (0, raised * 0.3f), (1.2f, drooped), (S, drooped))
            .Move(o.LeftEye, (0, atHero), (1.4f, Vector2.Zero), (S, Vector2.Zero))
            .Move(o.RightEye, (0, atHero), (1.4f, Vector2.Zero), (S, Vector2.Zero))
            .Scale(o.Mouth, (0, small), (0.6f, new Vector2(1, 0.7f)), (1.4f, shut), (S, shut))
            .Turn(o.LeftBrow, (0, -6), (1.2f, 6), (S, 4))
            .Turn(o.RightBrow, (0, 6), (1.2f, -6), (S, -4))
            .Turn(o.LeftBranch, (0, -4), (1.4f, 2, Ease.Out), (S, 0))
            .Turn(o.RightBranch, (0, 4), (1.4f, -2, Ease.Out), (S, 0))
            .Turn(o.CrownBack, (0, 1.5f), (1.2f, -1.5f), (S, -0.8f))
            .At(0.1f, () => Say(ElderSounds.TreeSettles));

        var layer = animator.AddLayer();
        var dozing = layer.State("Dorme", doze);
        var humming = layer.State(Cena01_Arvore.Hm, hum);
        var talking = layer.State(Cena01_Arvore.Conversando, talk);
        var settling = layer.State(Cena01_Arvore.Volta, settle);
        settling.To(dozing, fade: 0.4f, When.Finished);
        layer.FromAny(humming, fade: 0.3f, When.Triggered(Cena01_Arvore.Hm));
        layer.FromAny(talking, fade: 0.3f, When.Triggered(Cena01_Arvore.Conversando));
        layer.FromAny(settling, fade: 0.3f, When.Triggered(Cena01_Arvore.Volta));
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
