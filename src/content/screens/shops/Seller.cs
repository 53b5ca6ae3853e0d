namespace Zelvor.Content;

/// <summary>A shop's keeper: his sheet, his words of the dialogue table, his voice, whether he has a tail to swish, and how far he lifts a ware.</summary>
/// <param name="Offering">How far, in degrees, his near arm swings forward to hold a ware up to the hero.</param>
public sealed record Seller(
    string Sheet,
    string Welcome,
    string Shows,
    string Sold,
    string NoRoom,
    string NoMoney,
    Sound ShowsVoice,
    Sound SoldVoice,
    Sound RefusesVoice,
    bool HasTail,
    float Offering)
{
    public const string ShowingFlag = "Mostrando", SoldTrigger = "Vendeu";

    /// <summary>The point of his sheet at his hips, where he stands.</summary>
    private static readonly Vector2 Hips = new(120, 290);

    private const float BreathSeconds = 3.2f, RaiseSeconds = 0.35f, HoldSeconds = 1.6f, SoldSeconds = 0.9f;

    public static Seller Smith { get; } = new(
        "shops/smith", "arm_welcome", "arm_show", "arm_sold", "arm_noroom", "arm_nomoney",
        ShopSounds.SmithShows, ShopSounds.SmithSold, ShopSounds.SmithRefuses, HasTail: false, Offering: 62);

    public static Seller Fletcher { get; } = new(
        "shops/fletcher", "arc_welcome", "arc_show", "arc_sold", "arc_noroom", "arc_nomoney",
        ShopSounds.FletcherShows, ShopSounds.FletcherSold, ShopSounds.FletcherRefuses, HasTail: true, Offering: 100);

    /// <summary>Puts him behind his counter, tagged as the shop's one creature, with his animator's states.</summary>
    public SceneObject Build(Scene scene, Vector2 at, int order)
    {
        var keeper = scene.Add("Vendedor", at.X, at.Y);
        keeper.Tag = "Inimigo";
        var rig = new Rig(keeper, Sheet, Hips);
        rig.Figure.Order = order;
        var body = rig.Piece("body", Hips, order: 2);
        var tail = HasTail ? rig.Piece("tail", new Vector2(86, 262), order: 0, body) : null;
        var farArm = rig.Piece("arm-far", new Vector2(156, 146), order: 1, body);
        var head = rig.Piece("head", new Vector2(124, 132), order: 4, body);
        var eyelids = rig.Piece("eyelids", new Vector2(150, 78), order: 5, head).Get<SpriteRenderer>();
        var nearArm = rig.Piece("arm-near", new Vector2(98, 146), order: 6, body);
        Animate(keeper.Add(new Animator()), new Look(body, tail, farArm, head, eyelids, nearArm));
        return keeper;
    }

    private sealed record Look(SceneObject Body, SceneObject? Tail, SceneObject FarArm, SceneObject Head, SpriteRenderer Eyelids, SceneObject NearArm);

    private void Animate(Animator animator, Look o)
    {
        var closed = o.Eyelids.Sprite;
        o.Eyelids.Sprite = null;
        const float B = BreathSeconds;
        var lift = new Vector2(0, 0.05f);

        // He breathes, looks about his shop and blinks.
        var idle = new Clip(B, loop: true)
            .Move(o.Body, (0, Vector2.Zero), (B / 2, lift), (B, Vector2.Zero))
            .Turn(o.Head, (0, 0), (B * 0.3f, 4), (B * 0.6f, -2), (B, 0))
            .Turn(o.NearArm, (0, 0), (B / 2, -3), (B, 0))
            .Turn(o.FarArm, (0, 0), (B / 2, 3), (B, 0))
            .Show(o.Eyelids, (0, null), (B * 0.7f, closed), (B * 0.75f, null));
        Wag(idle, o, B, 6);

        // He lifts the piece on his near hand toward the hero and leans in.
        var raise = new Clip(RaiseSeconds)
            .Turn(o.NearArm, (0, 0), (RaiseSeconds, Offering, Ease.Overshoot))
            .Turn(o.Head, (0, 0), (RaiseSeconds, -8))
            .Turn(o.Body, (0, 0), (RaiseSeconds, -4));

        const float H = HoldSeconds;
        var holding = new Clip(H, loop: true)
            .Turn(o.NearArm, (0, Offering), (H / 2, Offering - 6), (H, Offering))
            .Turn(o.Head, (0, -8), (H / 2, -4), (H, -8))
            .Turn(o.Body, (0, -4), (H / 2, -2), (H, -4))
            .Show(o.Eyelids, (0, null), (H * 0.5f, closed), (H * 0.57f, null));
        Wag(holding, o, H, 10);

        // A sale: his near arm swings up and comes down hard, as on an anvil, and he bobs for joy.
        const float S = SoldSeconds;
        var sold = new Clip(S)
            .Turn(o.NearArm, (0, Offering), (0.25f, 150, Ease.Out), (0.45f, 40, Ease.In), (S, 0))
            .Turn(o.FarArm, (0, 0), (0.3f, 30), (S, 0))
            .Move(o.Body, (0, Vector2.Zero), (0.2f, new Vector2(0, 0.25f), Ease.Out), (0.45f, Vector2.Zero, Ease.In), (0.6f, new Vector2(0, 0.08f)), (S, Vector2.Zero))
            .Turn(o.Head, (0, -8), (0.25f, 10), (0.5f, -6), (S, 0))
            .Show(o.Eyelids, (0, null), (0.2f, closed), (0.55f, null));
        Wag(sold, o, S, 18);

        var layer = animator.AddLayer();
        var standing = layer.State("Idle", idle);
        var raising = layer.State("Mostra", raise);
        var showing = layer.State("MostrandoItem", holding);
        var selling = layer.State("Vendeu", sold);
        standing.To(raising, fade: 0.1f, When.On(ShowingFlag));
        raising.To(showing, fade: 0.05f, When.Finished);
        raising.To(standing, fade: 0.2f, When.Off(ShowingFlag));
        showing.To(standing, fade: 0.25f, When.Off(ShowingFlag));
        selling.To(showing, fade: 0.15f, When.Finished, When.On(ShowingFlag));
        selling.To(standing, fade: 0.2f, When.Finished, When.Off(ShowingFlag));
        layer.FromAny(selling, fade: 0.05f, When.Triggered(SoldTrigger));
    }

    /// <summary>Swishes the tail, for a keeper who has one.</summary>
    private static void Wag(Clip clip, Look o, float seconds, float degrees)
    {
        if (o.Tail is { } tail)
            clip.Turn(tail, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees));
    }
}
