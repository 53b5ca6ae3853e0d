namespace Zelvor.Content;

/// <summary>What a world looks like: its ground, its sky, and the scenery and air that it puts round a level's walk.</summary>
public abstract class Theme
{
    /// <summary>The length of ground, in units, over which its painted pieces repeat.</summary>
    private const float GroundTile = 6.4f;

    /// <summary>The folder of its sheets below <c>assets/art</c>.</summary>
    public abstract string Art { get; }

    /// <summary>The colour behind everything, which the camera clears to.</summary>
    public abstract Colour Sky { get; }

    public abstract TerrainLook Ground { get; }

    /// <summary>What the ground is made of, as bodies meet it.</summary>
    public abstract Surface Surface { get; }

    /// <summary>The ids of the items its foes, chests, crates and vases may drop.</summary>
    public abstract IReadOnlyList<int> Drops { get; }

    /// <summary>The tune its levels play.</summary>
    public abstract Sound Music { get; }

    /// <summary>Adds the sky, the layers of depth, the scenery, the foreground and the air, once the ground is laid.</summary>
    public abstract void Dress(LevelBuilder level);

    /// <summary>Ground painted on the pieces "soil", "lip", "wall" and "underside" of a theme's ground sheet, in the widths every world shares.</summary>
    /// <param name="overhang">How far the lip reaches out over a face.</param>
    /// <param name="deepShade">The colour that the fill darkens to, <paramref name="shadeDepth"/> units below the top.</param>
    protected static TerrainLook PaintedGround(string sheets, float overhang, Colour deepShade, float shadeDepth)
    {
        Sprite Piece(string name) => new($"{sheets}/ground", name);

        return new TerrainLook(Piece("soil"), FillTile: GroundTile)
        {
            Top = new TerrainEdge(Piece("lip"), Width: 1.8f, Outset: 0.5f, TileLength: GroundTile) { Overhang = overhang },
            Wall = new TerrainEdge(Piece("wall"), Width: 1, Outset: 0.1f, TileLength: GroundTile) { IsShaded = true },
            Underside = new TerrainEdge(Piece("underside"), Width: 1.2f, Outset: 0.5f, TileLength: GroundTile),
            DeepShade = deepShade,
            ShadeDepth = shadeDepth,
        };
    }

    /// <summary>Adds what plays its tune: the level's own music, on the object tagged "System" where the level's manager finds it.</summary>
    public virtual void AddMusic(Scene scene)
    {
        var music = scene.Add("System");
        music.Tag = "System";
        music.Add(new Voice { Loop = true });
        music.Add(new MusicaFases { musica = Music });
    }
}
