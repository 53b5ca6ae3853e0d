using StbImageWriteSharp;

namespace Zelvor.Engine;

/// <summary>Encodes pictures as PNG files.</summary>
public static class Png
{
    /// <summary>The PNG of a picture of four bytes a pixel, red first, whose lowest row comes first.</summary>
    public static byte[] Encode(int width, int height, byte[] rgbaFromBottom)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgbaFromBottom.Length, width * height * 4);

        // A PNG begins at its top row.
        var rows = new byte[rgbaFromBottom.Length];
        var stride = width * 4;
        for (var y = 0; y < height; y++)
            Array.Copy(rgbaFromBottom, y * stride, rows, (height - 1 - y) * stride, stride);

        using var file = new MemoryStream();
        new ImageWriter().WritePng(rows, width, height, ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }
}
