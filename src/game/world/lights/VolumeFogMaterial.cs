namespace Zelvor.Game;

/// <summary>
/// How a fog volume is shaded: a ball of mist seen through, thickest where the eye's path through it is longest, and
/// tinted by its colour.
/// </summary>
/// <remarks>
/// The ball is a disc of rings, one unit across in its object's coordinates. Each ring's opacity is what a path of that
/// length through mist of the material's density lets through: 1 − e^(−density × length).
/// </remarks>
public sealed class VolumeFogMaterial
{
    private const int Rings = 8, Spokes = 24;

    /// <summary>The fog's colour; its opacity scales the whole ball.</summary>
    public Colour FogColor { get; set; } = Colour.White;

    /// <summary>The ball's middle in the world (x, y, z) and its radius (w), as the volume last said.</summary>
    public Vector4 FogParam { get; set; }

    /// <summary>How thick the mist is, per unit of the ball's diameter.</summary>
    public float Density { get; init; } = 1.6f;

    /// <summary>A copy of its own, so that one volume's colour leaves the others alone.</summary>
    public VolumeFogMaterial Instance() => new() { FogColor = FogColor, FogParam = FogParam, Density = Density };

    /// <summary>The opacity, before the colour's, of a sight line that far from the middle, in diameters.</summary>
    public float Thickness(float fromMiddle)
    {
        var across = 2 * MathF.Sqrt(MathF.Max(0.25f - (fromMiddle * fromMiddle), 0));
        return (1 - MathF.Exp(-Density * across)) / (1 - MathF.Exp(-Density));
    }

    /// <summary>A ball to draw with this material.</summary>
    public MeshRenderer Ball()
    {
        List<Vertex> vertices = [new(Vector2.Zero, new(0.5f, 0.5f), FogColor)];
        List<Colour> shading = [Colour.White.Faded(Thickness(0))];
        List<int> indices = [];
        for (var ring = 1; ring <= Rings; ring++)
        {
            var radius = 0.5f * ring / Rings;
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                var point = Maths.Direction(360f * spoke / Spokes) * radius;
                vertices.Add(new Vertex(point, point + new Vector2(0.5f), FogColor));
                shading.Add(Colour.White.Faded(Thickness(radius)));
            }
        }

        for (var ring = 1; ring <= Rings; ring++)
        {
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                var next = (spoke + 1) % Spokes;
                var (outerA, outerB) = (Index(ring, spoke), Index(ring, next));
                if (ring == 1)
                {
                    indices.AddRange(0, outerA, outerB);
                    continue;
                }

                var (innerA, innerB) = (Index(ring - 1, spoke), Index(ring - 1, next));
                indices.AddRange(innerA, outerA, outerB, innerA, outerB, innerB);
            }
        }

        return new MeshRenderer([.. vertices], [.. indices]) { Shading = shading };

        static int Index(int ring, int spoke) => 1 + ((ring - 1) * Spokes) + spoke;
    }

    /// <summary>Gives a ball drawn with it its colour.</summary>
    public void Paint(MeshRenderer ball) => ball.SetVertexColours(FogColor);
}
