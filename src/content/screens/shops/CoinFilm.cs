namespace Zelvor.Content;

/// <summary>The shop's coin reward, "CanvasVideoAds": a small board on the floor, a short film for coins.</summary>
/// <remarks>Offsets are canvas pixels, from the bottom of the screen or from the board's middle, y upwards.</remarks>
public static class CoinFilm
{
    public const string Sheet = "ui/adverts";

    /// <summary>The advert placement of the coin reward, as the build's settings name it.</summary>
    public const string AdvertPlacement = "coinReward";

    private const float ButtonWidth = 164;

    private static readonly Vector2 Size = new(404, 96), OnTheFloor = new(10, 62), Left = new(0, 0.5f);

    private static readonly Lettering Reward = Kit.Caption with { Size = 30, ShrinkTo = 14 };

    public static CanvasVideoAds Build(SceneObject canvas)
    {
        var board = canvas.AddBox("CanvasVideoAds", Size, OnTheFloor, new Vector2(0.5f, 0));
        board.Add(new Image(InventoryPanel.Piece("board")) { Border = new Vector2(16), BlocksPointer = true });
        board.AddBox("sign", new Vector2(76), new Vector2(48, 2), Left).Add(new Image(new Sprite(Sheet, "film-coin")));

        var words = board.AddBox("words", new Vector2(140, 70), new Vector2(90 + 70, 0), Left);
        words.AddBox("title", new Vector2(140, 34), new Vector2(0, 16)).AddText("ad_coins_title", Kit.Caption with { Size = 26, ShrinkTo = 16, Alignment = Left });
        words.AddBox("text", new Vector2(140, 28), new Vector2(0, -18)).AddText("ad_coins_text", Kit.Caption with { Size = 18, ShrinkTo = 12, Alignment = Left, Outline = 0 })
            .Colour = Kit.Cream.Faded(0.8f);

        CanvasVideoAds reward = null!;
        var (_, caption) = board.AddPlank("btn_video", ButtonWidth, new Vector2((Size.X / 2) - (ButtonWidth / 2) - 14, 0), () => reward.ShowVideo());
        caption.Lettering = Reward;
        return reward = board.Add(new CanvasVideoAds { textoVideo = caption, zoneId = AdvertPlacement });
    }
}
