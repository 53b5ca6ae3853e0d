using Microsoft.Xna.Framework.Graphics;

namespace Zelvor.Desktop;

/// <summary>A sheet's pieces on the GPU, packed in rows on as few textures as hold them.</summary>
internal sealed class Atlas : IDisposable
{
    public const int LargestSide = 4096;

    private readonly List<Texture2D> pages = [];

    public Atlas(GraphicsDevice device, PieceImage[] images)
    {
        // Only a whole texture can repeat.
        foreach (var tile in images.Where(image => image.Tiles))
            AddPage(device, new Queue<PieceImage>([tile]));

        var waiting = new Queue<PieceImage>(images.Where(image => !image.Tiles).OrderByDescending(image => image.Height));
        while (waiting.Count > 0)
            AddPage(device, waiting);
    }

    /// <summary>Null for a name that was asked for and found missing, so that it is reported once.</summary>
    public Dictionary<string, AtlasPiece?> Pieces { get; } = [];

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private void AddPage(GraphicsDevice device, Queue<PieceImage> waiting)
    {
        var squareSide = (int)Math.Sqrt(waiting.Sum(image => (double)image.Width * image.Height));
        var width = Math.Min(Math.Max(squareSide, waiting.Max(image => image.Width)), LargestSide);

        List<(PieceImage Image, Xna.Rectangle Place)> placed = [];
        var (x, y, height) = (0, 0, 0);
        while (waiting.TryPeek(out var image))
        {
            if (x + image.Width > width)
                (x, y) = (0, height);
            if (y + image.Height > LargestSide)
                break;

            placed.Add((waiting.Dequeue(), new Xna.Rectangle(x, y, image.Width, image.Height)));
            (x, height) = (x + image.Width, Math.Max(height, y + image.Height));
        }

        pages.Add(new Texture2D(device, placed.Max(entry => entry.Place.Right), height));
        foreach (var (image, place) in placed)
            Upload(pages[^1], image, place);
    }

    private void Upload(Texture2D page, PieceImage image, Xna.Rectangle place)
    {
        page.SetData(0, place, image.Pixels, 0, image.Pixels.Length);
        var size = new Vector2(page.Width, page.Height);
        var inner = new Rect(new Vector2(place.Left, place.Top), new Vector2(place.Right, place.Bottom)).Grown(-image.Margin);
        var onTexture = new Rect(inner.Min / size, inner.Max / size);
        Pieces[image.Name] = new AtlasPiece(page, onTexture, image.Frame, image.Painted, image.Tiles);
    }
}

/// <param name="OnTexture">The frame's texture coordinates.</param>
/// <param name="Frame">The frame on the sheet, Y down.</param>
internal sealed record AtlasPiece(Texture2D Texture, Rect OnTexture, Rect Frame, Rect[] Painted, bool Tiles);
