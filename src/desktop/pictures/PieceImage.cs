using System.Runtime.InteropServices;

namespace Zelvor.Desktop;

/// <summary>One piece of a sheet as premultiplied RGBA pixels, rows from the top.</summary>
/// <param name="Frame">The rectangle of the sheet that the pixels show, without the margin.</param>
/// <param name="Margin">Pixels beyond the frame on every side; none when the piece tiles.</param>
public sealed record PieceImage(string Name, Rect Frame, int Width, int Height, int Margin, byte[] Pixels)
{
    /// <summary>Measured: finer cells cost more in triangles than they save in pixels.</summary>
    private const int CellSize = 128;

    /// <summary>A piece of up to this many cells is not worth cutting up.</summary>
    private const int FewCells = 16;

    public bool Tiles => Margin == 0;

    /// <summary>
    /// The parts that hold any paint, in fractions of the frame from its upper left. Without a GPU a clear pixel costs as much
    /// as a painted one, and a layer of scenery is mostly clear.
    /// </summary>
    public Rect[] Painted { get; } = PaintedCells(Pixels, Width, Height, Margin);

    private static Rect[] PaintedCells(byte[] pixels, int width, int height, int margin)
    {
        var inner = new Vector2(width - (2 * margin), height - (2 * margin));
        if (inner.X * inner.Y <= FewCells * CellSize * CellSize)
            return [Rect.Unit];

        List<Rect> cells = [];
        for (var y = 0; y < inner.Y; y += CellSize)
        {
            for (var x = 0; x < inner.X; x += CellSize)
            {
                var corner = new Vector2(x, y);
                if (HasPaint(x + margin, y + margin))
                    cells.Add(new Rect(corner / inner, Vector2.Min(corner + new Vector2(CellSize), inner) / inner));
            }
        }

        return [.. cells];

        // The filter reaches one pixel into the neighbouring cells.
        bool HasPaint(int left, int top)
        {
            var all = MemoryMarshal.Cast<byte, uint>(pixels);
            var (from, to) = (Math.Max(left - 1, 0), Math.Min(left + CellSize + 1, width));
            for (var row = Math.Max(top - 1, 0); row < Math.Min(top + CellSize + 1, height); row++)
            {
                if (all[((row * width) + from)..((row * width) + to)].ContainsAnyExcept(0u))
                    return true;
            }

            return false;
        }
    }
}
