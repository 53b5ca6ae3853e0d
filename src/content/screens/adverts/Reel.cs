namespace Zelvor.Content;

/// <summary>The house reel's overlay: the game's own paintings drifting under captions, a countdown, a skip button.</summary>
/// <remarks>Offsets are canvas pixels from the anchor named beside them, y upwards.</remarks>
public static class Reel
{
    /// <summary>Over the pop-up, over everything.</summary>
    public const int OverEverything = 40;

    public const float ShotSeconds = 2.8f;

    /// <summary>Real seconds from the first picture to the reward.</summary>
    public static float Seconds => ShotSeconds * Shots.Count;

    public static IReadOnlyList<string> Art => [.. Shots.Select(shot => shot.Sheet).Distinct(), Title.Sheet];

    public static IReadOnlyList<Sound> Sounds => [ReelSounds.Jingle];

    private static readonly Sprite Title = new("menu/title", "title");
    private static readonly Vector2 Bottom = new(0.5f, 0), UpperLeft = new(0, 1), UpperRight = Vector2.One, LowerRight = new(1, 0);
    private static readonly Colour Shade = Colour.Hex(0x0b1014);

    private static readonly Lettering CaptionLine = Kit.Caption with { Size = 34, ShrinkTo = 24, Wrap = true };
    private static readonly Lettering Small = Kit.Caption with { Size = 24, ShrinkTo = 16 };

    /// <summary>Each picture's drift: where it starts and ends, in pixels, and how far it is zoomed in.</summary>
    private static IReadOnlyList<ReelShot> Shots { get; } =
    [
        new("intro/p07", "ad_reel_1", new Vector2(-30, 8), new Vector2(24, -6), 1.1f, 1.18f),
        new("intro/p08", "ad_reel_2", new Vector2(36, 0), new Vector2(-36, 10), 1.16f, 1.1f),
        new("intro/p01", "ad_reel_3", new Vector2(0, -20), new Vector2(0, 14), 1.22f, 1.08f),
        new("intro/p10", "ad_reel_4", new Vector2(-12, 0), new Vector2(10, 4), 1.08f, 1.24f),
        new("intro/p11", "ad_reel_5", new Vector2(20, 12), new Vector2(-14, 0), 1.14f, 1.06f),
    ];

    /// <summary>Lays the reel over the scene and starts it; it says once how it ended, and takes itself away.</summary>
    public static ReelPlayer Build(Scene scene, Action<AdvertResult> ended)
    {
        var canvas = scene.Add("HouseReel");
        canvas.Add(new ScreenCanvas { Order = OverEverything });
        var group = canvas.Add(new UiGroup { Opacity = 0 });
        canvas.AddFill("backdrop").Add(new Image { Colour = Shade, BlocksPointer = true });

        var film = canvas.AddFill("film");
        var pictures = Shots.Select((shot, i) =>
        {
            var frame = film.AddBox($"shot{i + 1}", Display.Screen.Size);
            return frame.Add(new Image(new Sprite(shot.Sheet, "picture")) { Colour = Colour.White.Faded(0) });
        }).ToArray();

        // The game's name comes up over the last picture.
        var title = film.AddBox("title", new Vector2(640, 224), new Vector2(0, 120));
        var titleImage = title.Add(new Image(Title) { Colour = Colour.White.Faded(0) });

        // Shade at the top and bottom, so that the words read on any picture.
        var top = canvas.AddBox("top", new Vector2(Display.Screen.Size.X, 120), new Vector2(0, -60), new Vector2(0.5f, 1));
        top.Add(new Image(new Sprite(CoinFilm.Sheet, "shade-up")) { Colour = Colour.White.Faded(0.8f) });
        var band = canvas.AddBox("band", new Vector2(Display.Screen.Size.X, 210), new Vector2(0, 105), Bottom);
        band.Add(new Image(new Sprite(CoinFilm.Sheet, "shade")));
        var caption = band.AddBox("caption", new Vector2(820, 100), new Vector2(-90, -22)).Add(new Label(CaptionLine) { Colour = Kit.Cream });

        var tag = canvas.AddBox("tag", new Vector2(200, 50), new Vector2(124, -46), UpperLeft);
        tag.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        tag.AddBox("text", new Vector2(130, 34), new Vector2(0, 6)).AddText("ad_tag", Small);

        var clock = canvas.AddBox("countdown", new Vector2(300, 52), new Vector2(-170, -46), UpperRight);
        clock.Add(new Image(InventoryPanel.Piece("board")) { Border = new Vector2(16) });
        clock.AddBox("coins", new Vector2(40), new Vector2(30, 0), new Vector2(0, 0.5f)).Add(new Image(LevelCanvas.Piece("glyph-coins")));
        var countdown = clock.AddBox("text", new Vector2(220, 40), new Vector2(60 + 110, 0), new Vector2(0, 0.5f))
            .Add(new Label(Small with { Alignment = new Vector2(0, 0.5f) }) { Colour = Kit.Cream });

        var track = band.AddBox("progress", new Vector2(Display.Screen.Size.X - 80, 18), new Vector2(0, 16), Bottom);
        track.Add(new Image(Kit.Piece("bar-track")) { Border = new Vector2(9, 0) });
        var progress = track.AddFill("fill", new Vector2(3)).Add(new Image(Kit.Piece("bar-fill")) { Fill = 0 });

        var corner = canvas.AddBox("skip", new Vector2(220, Kit.ButtonHeight), new Vector2(-140, 86), LowerRight);
        ReelPlayer player = null!;
        var skip = corner.AddButton("ad_skip", 220, Vector2.Zero, () => player.End(AdvertResult.Skipped));
        var face = skip.Owner.FindChild("face")!;
        face.AddBox("icon", new Vector2(40), new Vector2(50, 4), new Vector2(0, 0.5f)).Add(new Image(LevelCanvas.Piece("glyph-next")));
        face.FindChild("caption")!.Get<UiRect>().Size = new Vector2(110, 44);
        face.FindChild("caption")!.LocalPosition = new Vector3(20, 4, 0);

        player = canvas.Add(new ReelPlayer
        {
            Ended = ended,
            Shots = [.. Shots.Zip(pictures, (shot, picture) => shot with { Picture = picture })],
            ShotSeconds = ShotSeconds,
            Group = group,
            Title = titleImage,
            Caption = caption,
            Countdown = countdown,
            Progress = progress,
            Skip = skip,
            Jingle = canvas.Add(new Voice { Clip = ReelSounds.Jingle }),
        });
        return player;
    }
}

/// <summary>One picture of the reel, its caption, and its slow drift and zoom.</summary>
public sealed record ReelShot(string Sheet, string CaptionKey, Vector2 From, Vector2 To, float ZoomFrom, float ZoomTo)
{
    public Image? Picture { get; init; }
}
