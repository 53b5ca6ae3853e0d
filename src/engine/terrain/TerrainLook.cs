namespace Zelvor.Engine;

/// <summary>How a terrain is drawn: a tiled fill that darkens downward, and a band along each kind of edge.</summary>
/// <param name="Fill">Marked <c>data-tile</c>, and tiled in the world.</param>
/// <param name="FillTile">The size in units of one repeat of the fill.</param>
public sealed record TerrainLook(Sprite Fill, float FillTile)
{
    /// <summary>Along the edges that face up, up to <see cref="Slope"/> from level.</summary>
    public TerrainEdge? Top { get; init; }

    public TerrainEdge? Wall { get; init; }

    /// <summary>Along the edges that face down, as steeply as the top's slope.</summary>
    public TerrainEdge? Underside { get; init; }

    /// <summary>The steepest an edge may be, in degrees, and still count as a top or an underside.</summary>
    public float Slope { get; init; } = 55;

    /// <summary>What the fill's colour is multiplied by at <see cref="ShadeDepth"/> and deeper.</summary>
    public Colour DeepShade { get; init; } = Colour.White;

    /// <summary>How far below the surface the fill reaches its deepest shade, in units.</summary>
    public float ShadeDepth { get; init; } = 12;
}
