using SkiaSharp;

namespace Zelvor.Tests;

public sealed class CoverPictureTests
{
    /// <summary>A screen whose every pixel tells its own place: red is x / 8, green is y / 8, counted from the lower left.</summary>
    private static ScreenPixels Screen(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                (rgba[((y * width) + x) * 4], rgba[(((y * width) + x) * 4) + 1], rgba[(((y * width) + x) * 4) + 3]) = ((byte)(x / 8), (byte)(y / 8), 255);
        }

        return new ScreenPixels(width, height, rgba);
    }

    /// <summary>The picture's pixel at a place counted from its lower left, as red, green and alpha.</summary>
    private static (int Red, int Green, int Alpha) At(SKBitmap picture, int x, int y)
    {
        var colour = picture.GetPixel(x, picture.Height - 1 - y);
        return (colour.Red, colour.Green, colour.Alpha);
    }

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(2048, 1536, true)]
    [InlineData(800, 600, false)]
    public void The_cover_is_the_lower_left_of_the_screen_or_empty_on_a_narrow_one(int width, int height, bool filled)
    {
        using var picture = SKBitmap.Decode(CoverPicture.From(Screen(width, height)));

        Assert.Equal((1024, 700), (picture.Width, picture.Height));
        Assert.Equal(filled ? (0, 0, 255) : (0, 0, 0), At(picture, 0, 0));
        Assert.Equal(filled ? (1023 / 8, 699 / 8, 255) : (0, 0, 0), At(picture, 1023, 699));
        Assert.Equal(filled ? (500 / 8, 300 / 8, 255) : (0, 0, 0), At(picture, 500, 300));
    }
}
