using SkiaSharp;

namespace Zelvor.Playtest;

/// <summary>Photographs a sheet of rows a few at a time, as the camera steps down it, and joins the screens into one picture.</summary>
internal static class SheetPages
{
    /// <summary>Plays the sheet's scene until the moment of the picture, then photographs it page by page into the file.</summary>
    /// <param name="scene">A scene whose camera, named "camera", looks at the first row's top at the top of the screen.</param>
    /// <param name="cellTop">Where a row's top lies, in world units.</param>
    public static void Take(Trial trial, GameDefinition game, string scene, float photoAt, float rowHeight, int rows, int rowsOnScreen, Func<int, float> cellTop, string file)
    {
        var pages = new List<byte[]>();
        trial.InWindow(game, scene, Script);
        if (pages.Count > 0)
            Save(pages, (int)(rowHeight * Sprite.PixelsPerUnit), rows, rowsOnScreen, file);

        IEnumerable<DrawList?> Script(Host host)
        {
            while (host.Stage.Time.Now < photoAt - 1e-6)
                host.Stage.RunFrame();

            var camera = host.Stage.Scene.Find("camera")!;
            for (var top = 0; top < rows; top += rowsOnScreen)
            {
                camera.LocalPosition = camera.LocalPosition with { Y = cellTop(top) - (Display.Height / Sprite.PixelsPerUnit / 2) };
                pages.Add(host.Photograph(host.Stage.Display.Draw()));
                yield return null;
            }
        }
    }

    /// <param name="rowPixels">The height of a row of the sheet on the screen.</param>
    /// <param name="rowsOnScreen">How many rows each page shows, and so how far down the next page begins.</param>
    private static void Save(List<byte[]> pages, int rowPixels, int rows, int rowsOnScreen, string file)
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
