namespace Zelvor.Engine;

/// <summary>Ground made from a path: it smooths the path, stands a collider along it, and draws it as its look says.</summary>
/// <param name="points">In the object's coordinates. A closed path is solid inside; an open one is an edge to stand on.</param>
public sealed class PathTerrain(IReadOnlyList<PathPoint> points, bool closed, TerrainLook? look = null) : Component
{
    private readonly List<MeshRenderer> meshes = [];

    /// <summary>The smoothed path, in the object's coordinates.</summary>
    public IReadOnlyList<Vector2> Points { get; } = PathSmoothing.Smooth(points, closed);

    public bool IsClosed => closed;

    /// <summary>The length along the smoothed path, and for a closed one back from its last point to its first.</summary>
    public float Length => Enumerable.Range(0, closed ? Points.Count : Points.Count - 1)
        .Sum(i => Vector2.Distance(Points[i], Points[(i + 1) % Points.Count]));

    /// <summary>What the ground is made of, as bodies meet it.</summary>
    public Surface Surface { get; init; } = Surface.Plain;

    /// <summary>The colour given to every vertex of its meshes; their shading multiplies it.</summary>
    public Colour VertexColour
    {
        get;
        set
        {
            field = value;
            meshes.ForEach(mesh => mesh.SetVertexColours(value));
        }
    } = Colour.White;

    /// <summary>The fill, whose vertex colours can be rewritten; null for an open path or one without a look.</summary>
    public MeshRenderer? Mesh { get; private set; }

    /// <summary>The fill and the bands along the edges, in the order in which they are drawn.</summary>
    public IReadOnlyList<MeshRenderer> Meshes => meshes;

    public EdgeCollider Collider { get; private set; } = null!;

    /// <summary>Builds at once, so that what is placed on the ground can read its meshes while the scene is built.</summary>
    internal override void OnAttached()
    {
        Collider = Owner.Add(new EdgeCollider(Points, closed) { Surface = Surface });
        if (look is null)
            return;

        var outline = new TerrainOutline(Points, closed);
        if (closed)
            meshes.Add(Mesh = TerrainFill.Build(outline, look, Owner.Matrix, VertexColour));
        meshes.AddRange(TerrainEdges.Build(outline, look, closed, VertexColour));
        for (var i = 0; i < meshes.Count; i++)
            Owner.Add(meshes[i]).Order = i;
    }
}
