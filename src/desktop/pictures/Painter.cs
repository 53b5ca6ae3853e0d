/*
 * Paint clears the window, narrows the viewport to the view and goes through the draw list in
 * order. Sprites, triangles and text all end in the same Batch, which keeps later items on top of
 * earlier ones. Art that ArtCache cannot give yet is skipped for this frame and asked for again in
 * the next.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Zelvor.Desktop;

/// <summary>Draws the engine's draw list in the window.</summary>
internal sealed class Painter : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly ArtCache art;
    private readonly Batch batch;
    private readonly TextPainter text;

    public Painter(GraphicsDevice device, ArtCache art)
    {
        (this.device, this.art) = (device, art);
        batch = new Batch(device);
        text = new TextPainter(device, batch);
    }

    /// <param name="list">Null leaves the window empty.</param>
    public void Paint(DrawList? list, View view)
    {
        // Clearing is far cheaper than covering, but reaches the bars too.
        var hasBars = view.Width != view.WindowWidth || view.Height != view.WindowHeight;
        var cleared = list is null || hasBars ? Colour.Black : list.Background;
        device.Clear(new Xna.Color(cleared.R, cleared.G, cleared.B));
        if (list is null)
            return;

        device.Viewport = new Viewport(view.Left, view.Top, view.Width, view.Height);
        // With bars the window was cleared to black, so the background is drawn as a rectangle
        // inside the viewport. A background that is black itself needs none.
        if (cleared != list.Background)
        {
            batch.Use(null, Engine.Blend.Normal);
            batch.Add(Display.Screen, Matrix3x2.Identity, Rect.Unit, list.Background);
        }

        foreach (ref readonly var item in list.Items)
        {
            if (item.Kind == DrawKind.Sprite)
                PaintSprite(item);
            else if (item.Kind == DrawKind.Triangles)
                PaintTriangles(item, list.Vertices[item.Vertices]);
            else
                text.Paint(item.Text!, item.Matrix, item.Colour, view.Scale);
        }

        // The last run is still waiting in the batch, and would not show without this.
        batch.Flush();
    }

    public void Dispose()
    {
        text.Dispose();
        batch.Dispose();
    }

    private void PaintSprite(in DrawItem item)
    {
        if (art.Find(item.Sprite!) is not { } piece)
            return;

        var pivot = item.Sprite!.Pivot ?? piece.Frame.Centre;
        // Applied from left to right: the unit square grows to the frame, moves so that the pivot
        // is at zero, and turns from Y down to Y up. For a frame of 100 by 50 with its pivot in
        // the centre, the corner (0, 0) becomes (-50, -25), then (-50, 25).
        var frameToScreen = Matrix3x2.CreateScale(piece.Frame.Size) * Matrix3x2.CreateTranslation(piece.Frame.Min - pivot)
            * Matrix3x2.CreateScale(1, -1) * item.Matrix;
        if (!Rect.Unit.Transformed(frameToScreen).Overlaps(Display.Screen))
            return;

        batch.Use(piece.Texture, item.Blend);
        // A cell is in fractions of the frame, so it serves both as the area to draw and, through
        // OnTexture, as the place on the atlas.
        foreach (var cell in piece.Painted)
            batch.Add(cell, frameToScreen, new Rect(piece.OnTexture.At(cell.Min), piece.OnTexture.At(cell.Max)), item.Colour);
    }

    private void PaintTriangles(in DrawItem item, ReadOnlySpan<Vertex> vertices)
    {
        var piece = item.Sprite is null ? null : art.Find(item.Sprite);
        // No sprite means plain colour, but a sprite without its piece must not be drawn as such.
        if (item.Sprite is not null && piece is null)
            return;

        batch.Use(piece?.Texture, item.Blend, piece?.Tiles ?? false);
        var onTexture = piece?.OnTexture ?? Rect.Unit;
        foreach (ref readonly var vertex in vertices)
            batch.Add(vertex.Position, onTexture.At(vertex.Texture with { Y = 1 - vertex.Texture.Y }), vertex.Colour);
    }
}
