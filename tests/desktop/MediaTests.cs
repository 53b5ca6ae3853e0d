/*
 * Checks how pictures and sounds are turned into pixels and samples, and how a point in the window
 * maps to the game's screen. The sheet tests write SVG text into the sandbox's data folder through
 * Read, which loads it back as pieces, or as null with an error in the log. The picture test goes
 * through Pictures and SheetReader.ReadPicture, and the sound test through Pcm.Of. Bad input is
 * expected to give null and a log line that names the asset, not an exception.
 */
using System.Text;
using Zelvor.Desktop;

namespace Zelvor.Tests;

public sealed class MediaTests : Sandbox
{
    private const string Open1000 = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 1000 1000">""";

    [Fact]
    public void Each_group_becomes_its_own_premultiplied_piece_cropped_to_its_frame_or_its_paint()
    {
        var pieces = Read($"""
            {Open1000}
              <defs><rect id="dot" width="10" height="10"/></defs>
              <g id="framed" data-frame="0 0 20 10" data-density="2"><use href="#dot" fill="red" opacity="0.5"/></g>
              <g id="corners"><use href="#dot" x="100" y="200"/><use href="#dot" x="700" y="800"/></g>
            </svg>
            """)!;

        var (framed, corners) = (pieces[0], pieces[1]);
        // The frame's 20 by 10 units, times scale 1.5 and density 2, make 60 by 30 pixels; one
        // more pixel on each side makes 62 by 32.
        Assert.Equal((62, 32), (framed.Width, framed.Height));
        Assert.Equal([128, 0, 0, 128], PixelOf(framed, 15, 15));
        // Pixel 45 is about 14.7 units into the frame, past the dot's 10, so it is clear though
        // still inside the piece.
        Assert.Equal([0, 0, 0, 0], PixelOf(framed, 45, 15));

        AssertNear(new Vector2(100, 200), corners.Frame.Min, 3);
        AssertNear(new Vector2(710, 810), corners.Frame.Max, 3);
        Assert.Equal([0, 0, 0, 255], PixelOf(corners, 10, 10));
        Assert.InRange(corners.Painted.Sum(cell => cell.Size.X * cell.Size.Y), 0.001f, 0.1f);

        static byte[] PixelOf(PieceImage piece, int x, int y) => piece.Pixels.AsSpan(((y * piece.Width) + x) * 4, 4).ToArray();
    }

    /// <summary>
    /// The null row leaves the file unwritten, so it stands for a missing sheet.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Open1000 + "<g id='a'>")]
    [InlineData("<html/>")]
    [InlineData(Open1000 + "<g id='a' data-frame='0 0 wide 4'/></svg>")]
    [InlineData(Open1000 + "<g id='a' data-density='0'><rect width='9' height='9'/></g></svg>")]
    public void A_missing_or_malformed_sheet_is_an_error_that_names_it(string? content)
    {
        Assert.Null(Read(content));
        AssertLogged("error: picture props/vase cannot be read");
    }

    [Fact]
    public void A_picture_that_comes_in_play_is_a_sheet_of_one_piece_no_wider_than_it_is_shown_and_garbage_is_an_error()
    {
        var red = new byte[1024 * 700 * 4];
        for (var i = 0; i < red.Length; i += 4)
            (red[i], red[i + 3]) = (255, 255);
        var pictures = new Pictures();
        var sprite = pictures.Show("cover", Png.Encode(1024, 700, red));

        var piece = Assert.Single(SheetReader.ReadPicture(sprite.Sheet, pictures.FileOf(sprite.Sheet)!)!);
        // 1024 by 700 is halved to 512 by 350, and the border adds 2 to each.
        Assert.Equal((Pictures.Piece, 514, 352), (piece.Name, piece.Width, piece.Height));
        Assert.Equal((byte)255, piece.Pixels[((100 * piece.Width) + 100) * 4]);
        Assert.True(Pictures.IsPicture(sprite.Sheet));

        Assert.Null(SheetReader.ReadPicture(sprite.Sheet, [1, 2, 3]));
        AssertLogged("error: picture picture:cover cannot be read");
    }

    [Fact]
    public void A_malformed_sound_is_an_error_that_names_it()
    {
        var flute = new Part("flute", Instruments.Flute, Level: 1);
        // ToSound accepts the bad note H9; the error comes up only when the tune is rendered.
        var tune = new Score("lame air", new Metre(90, 2, 2), new Section("verse", bars: 1) { [flute] = "H9" }).ToSound();

        Assert.Null(Pcm.Of(tune));
        AssertLogged("error: sound lame air cannot be made");
    }

    /// <summary>
    /// A 1920 by 1200 window shows the 1280 by 720 screen at 1.5 times, 1080 high, which leaves 60
    /// above and below. Window y runs down and screen y runs up, so the top left corner is (0,
    /// 720).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1920, 1200, 0, 60)]
    [InlineData(1000, 360, 180, 0)]
    public void A_window_of_any_shape_shows_the_whole_screen_between_bars(int width, int height, int left, int top)
    {
        var view = new View(width, height);

        AssertNear(new Vector2(0, 720), view.ToScreen(left, top));
        AssertNear(new Vector2(1280, 0), view.ToScreen(width - left, height - top));
    }

    private PieceImage[]? Read(string? content)
    {
        if (content is not null)
            Data.Replace("art/props/vase.svg", Encoding.UTF8.GetBytes(content));
        return SheetReader.Read(new AssetFolder(Data.PathOf("")), "props/vase", scale: 1.5f);
    }
}
