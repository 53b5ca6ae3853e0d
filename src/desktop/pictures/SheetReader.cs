using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zelvor.Desktop;

/// <summary>Turns each top-level group of an SVG file into pixels.</summary>
/// <remarks>
/// A group, or for all of them the root, may say <c>data-density</c>: how many pixels one unit gets on a 720-line screen.
/// A group may say <c>data-frame="x y width height"</c>, the rectangle that is stretched over an image or a mesh, without
/// which it is cropped to its paint; and <c>data-tile</c>, to repeat beyond that frame.
/// </remarks>
public static class SheetReader
{
    /// <summary>Reads a sheet at a scale of the screen. One that is missing or malformed is logged, and gives null.</summary>
    public static PieceImage[]? Read(AssetFolder assets, string sheet, float scale)
    {
        try
        {
            var root = XElement.Load(assets.PathOf($"art/{sheet}.svg"));
            var page = RectOf(root, "viewBox") ?? throw new FormatException("It has no viewBox.");
            var groups = root.Elements(root.Name.Namespace + "g").Where(group => group.Attribute("id") is not null);
            // Sheets are read side by side already; a parallel loop inside each would block the pool's threads on one
            // another, and twenty sheets then took ten seconds instead of one.
            return [.. groups.Select(group => Draw(Alone(root, group), page, scale))];
        }
        catch (Exception failure)
        {
            Log.Error($"picture {sheet} cannot be read: {failure.GetBaseException().Message}");
            return null;
        }
    }

    /// <summary>Reads a PNG file as a sheet of one piece, no wider than it is ever shown. One that is malformed is logged, and gives null.</summary>
    public static PieceImage[]? ReadPicture(string sheet, byte[] png)
    {
        const int Widest = 512, Margin = 1;
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        using var decoded = codec is null ? null : SKBitmap.Decode(codec);
        if (decoded is null)
        {
            Log.Error($"picture {sheet} cannot be read: it is no PNG file");
            return null;
        }

        var scale = MathF.Min(1, (float)Widest / decoded.Width);
        var size = new SKSizeI(Math.Max(1, (int)(decoded.Width * scale)), Math.Max(1, (int)(decoded.Height * scale)));
        using var bitmap = new SKBitmap(size.Width + (2 * Margin), size.Height + (2 * Margin), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using var image = SKImage.FromBitmap(decoded);
            canvas.DrawImage(image, new SKRect(Margin, Margin, Margin + size.Width, Margin + size.Height), new SKSamplingOptions(SKFilterMode.Linear));
        }

        var frame = new Rect(Vector2.Zero, new Vector2(decoded.Width, decoded.Height));
        return [new PieceImage(Pictures.Piece, frame, bitmap.Width, bitmap.Height, Margin, bitmap.Bytes)];
    }

    /// <summary>A copy of the document with nothing in it but the group and the definitions.</summary>
    private static XElement Alone(XElement root, XElement group) =>
        new(root.Name, root.Attributes(), root.Elements(root.Name.Namespace + "defs"), group);

    private static PieceImage Draw(XElement document, SKRect page, float screenScale)
    {
        var group = document.Elements().Last();
        document.SetAttributeValue("width", page.Width);
        document.SetAttributeValue("height", page.Height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("It is no SVG.");

        var frame = RectOf(group, "data-frame");
        var tiles = group.Attribute("data-tile") is not null;
        var area = frame ?? PaintedArea(picture, page);
        var density = (float?)(group.Attribute("data-density") ?? document.Attribute("data-density")) ?? 1;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(density);
        var scale = MathF.Min(screenScale * density, (Atlas.LargestSide - 4) / MathF.Max(area.Width, area.Height));

        // A pixel of margin keeps the filter from reaching into a neighbour in the atlas.
        var margin = tiles ? 0 : 1;
        var size = new SKSizeI((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        var (width, height) = (size.Width + (2 * margin), size.Height + (2 * margin));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale(size.Width / area.Width, size.Height / area.Height);
        canvas.Translate(page.Left - area.Left, page.Top - area.Top);
        canvas.DrawPicture(picture);

        var onSheet = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        return new PieceImage((string)group.Attribute("id")!, onSheet, bitmap.Width, bitmap.Height, margin, bitmap.Bytes);
    }

    private static SKRect PaintedArea(SKPicture picture, SKRect page)
    {
        // Recording into a search tree shrinks a picture's bounds to what was drawn.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(page, useRTree: true);
        canvas.Translate(page.Left, page.Top);
        picture.Playback(canvas);
        using var recorded = recorder.EndRecording();
        return recorded.CullRect.IsEmpty
            ? SKRect.Create(page.Location, new SKSize(1, 1))
            : SKRect.Intersect(SKRectI.Ceiling(SKRect.Inflate(recorded.CullRect, 1, 1), outwards: true), page);
    }

    private static SKRect? RectOf(XElement element, string attribute)
    {
        var numbers = ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return numbers?.Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() switch
        {
            null => null,
            [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
            _ => throw new FormatException($"Its {attribute} is no rectangle."),
        };
    }
}
