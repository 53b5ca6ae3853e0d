using SkiaSharp;

namespace Zelvor.Playtest;

/// <summary>Photographs a whole level with a flat camera, a screen at a time, and names its landmarks on the picture.</summary>
internal static class LevelMap
{
    /// <summary>Pixels of the map to a unit of the world: a quarter of the art's, so that a long level stays a few screens tall.</summary>
    private const float PixelsPerUnit = 10;

    /// <summary>Time for the scene's first moves, such as the hero's arrival, to settle before the pictures.</summary>
    private const float SettlingSeconds = 1;

    private const float LabelSize = 16, DotRadius = 4;

    public static void Take(Trial trial, string scene, string file)
    {
        trial.InWindow(scene, Script);

        IEnumerable<DrawList?> Script(Host host)
        {
            var stage = host.Stage;
            while (stage.Time.Now < SettlingSeconds)
                stage.RunFrame();
            if (stage.Scene.FindAll<LevelChart>().SingleOrDefault() is not { } chart)
            {
                Log.Error($"{scene} is not a laid-out level, so it has no map");
                yield break;
            }

            // Nothing runs between the pictures, so the follow cameras cannot move the camera back.
            var camera = stage.Scene.FindAll<Camera>().First();
            camera.FlatHeight = Display.Height / PixelsPerUnit;
            foreach (var canvas in stage.Scene.FindAll<ScreenCanvas>())
                canvas.Owner.SetActive(false);

            var world = chart.Bounds;
            var tile = new Vector2(Display.Width, Display.Height) / PixelsPerUnit;
            var (columns, rows) = ((int)MathF.Ceiling(world.Size.X / tile.X), (int)MathF.Ceiling(world.Size.Y / tile.Y));
            using var map = new SKBitmap(columns * Display.Width, rows * Display.Height);
            using var paper = new SKCanvas(map);
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var centre = new Vector2(world.Min.X, world.Max.Y) + (new Vector2(column + 0.5f, -row - 0.5f) * tile);
                    camera.Owner.Position = new Vector3(centre, camera.Owner.Position.Z);
                    var picture = stage.Display.Draw();
                    using var shot = SKBitmap.Decode(host.Photograph(picture));
                    using var image = SKImage.FromBitmap(shot);
                    paper.DrawImage(image, SKRect.Create(column * Display.Width, row * Display.Height, Display.Width, Display.Height), new SKSamplingOptions(SKFilterMode.Linear));
                    yield return picture;
                }
            }

            Label(paper, chart, new Vector2(world.Min.X, world.Max.Y));
            using var whole = SKImage.FromBitmap(map);
            using var png = whole.Encode(SKEncodedImageFormat.Png, 100);
            try
            {
                File.WriteAllBytes(file, png.ToArray());
                Console.WriteLine($"{scene}: {map.Width} x {map.Height} pixels, {chart.Landmarks.Count} landmarks, in {file}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{file} cannot be written: {failure.Message}");
            }
        }
    }

    /// <summary>A dot on the ground at each landmark, its name above, and the jumps that the way asks for as arrows, and what carries him as dashes.</summary>
    private static void Label(SKCanvas paper, LevelChart chart, Vector2 topLeft)
    {
        SKPoint At(Vector2 point) => new((point.X - topLeft.X) * PixelsPerUnit, (topLeft.Y - point.Y) * PixelsPerUnit);

        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf")) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, LabelSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = new SKPaint { Color = new SKColor(30, 20, 16), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        using var leap = new SKPaint { Color = new SKColor(255, 200, 60, 230), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };

        using var ride = new SKPaint
        {
            Color = new SKColor(120, 220, 255, 230),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            PathEffect = SKPathEffect.CreateDash([10, 8], 0),
        };

        foreach (var jump in chart.Leaps.Where(jump => !jump.Optional))
            paper.DrawLine(At(jump.From), At(jump.To), leap);
        foreach (var crossing in chart.Rides)
            paper.DrawLine(At(crossing.From), At(crossing.To), ride);

        // Names that would fall on one another are stacked.
        var lifts = new List<(float X, int Lift)>();
        foreach (var mark in chart.Landmarks)
        {
            var point = At(mark.Position);
            var lift = lifts.Count(earlier => MathF.Abs(earlier.X - point.X) < 90);
            lifts.Add((point.X, lift));
            paper.DrawCircle(point, DotRadius + 2, outline);
            paper.DrawCircle(point, DotRadius, ink);
            var text = mark.Name;
            var place = new SKPoint(point.X, point.Y - 12 - (lift * (LabelSize + 3)));
            paper.DrawText(text, place, SKTextAlign.Center, font, outline);
            paper.DrawText(text, place, SKTextAlign.Center, font, ink);
        }
    }
}
