namespace Zelvor.Game;

/// <summary>The picture a cloud copy shows in the saved-games list: the lower left of the screen, 1024 by 700 pixels.</summary>
public static class CoverPicture
{
    public const int Width = 1024, Height = 700;

    /// <summary>Copies the screen's rectangle from its origin, as wide as the screen and 700 pixels for each whole 1024 of that
    /// width, into the picture's origin; what falls outside the picture is dropped, so a narrow screen gives an empty one.</summary>
    public static byte[] From(ScreenPixels screen)
    {
        var picture = new byte[Width * Height * 4];
        var takenHeight = Math.Min(Height * (screen.Width / Width), screen.Height);
        var rows = Math.Min(takenHeight, Height);
        var rowBytes = Math.Min(screen.Width, Width) * 4;
        for (var y = 0; y < rows; y++)
            Array.Copy(screen.Rgba, y * screen.Width * 4, picture, y * Width * 4, rowBytes);

        return Png.Encode(Width, Height, picture);
    }
}
