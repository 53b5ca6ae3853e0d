namespace Zelvor.Engine;

/// <summary>How one kind of edge of a terrain is drawn: a band of a tiled sprite laid along the path.</summary>
/// <remarks>The sprite is drawn as for the top of the ground: the outside above, the inside below.</remarks>
/// <param name="Width">The band's width across the path, in units.</param>
/// <param name="Outset">How much of that width stands outside the path, as grass stands above the soil.</param>
/// <param name="TileLength">The length along the path after which the sprite repeats.</param>
public sealed record TerrainEdge(Sprite Sprite, float Width, float Outset, float TileLength)
{
    /// <summary>How far the band runs on past each end of its stretch, as a lip of grass hangs over a cliff.</summary>
    public float Overhang { get; init; }

    /// <summary>Darkens the band with the ground below the surface, as the fill darkens.</summary>
    public bool IsShaded { get; init; }
}
