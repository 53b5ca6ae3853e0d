using SkiaSharp;

namespace Zelvor.Playtest;

/// <summary>Joins the screens of a sheet photographed a few rows at a time into one picture, and saves it.</summary>
internal static class SheetPages
{
    /// <param name="rowPixels">The height of a row of the sheet on the screen.</param>
    /// <param name="rowsOnScreen">How many rows each page shows, and so how far down the next page begins.</param>
    public static void Save(List<byte[]> pages, int rowPixels, int rows, int rowsOnScreen, string file)
    {
        var images = pages.Select(page => SKImage.FromEncodedData(page)).ToList();
        using var sheet = SKSurface.Create(new SKImageInfo(images[0].Width, rowPixels * rows));
        for (var i = 0; i < images.Count; i++)
            sheet.Canvas.DrawImage(images[i], 0, i * rowPixels * rowsOnScreen, SKSamplingOptions.Default);

        images.ForEach(image => image.Dispose());
        using var picture = sheet.Snapshot();
        using var png = picture.Encode();
        try
        {
            File.WriteAllBytes(file, png.ToArray());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} cannot be written: {failure.GetBaseException().Message}");
        }
    }
}
