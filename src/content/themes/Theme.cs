namespace Zelvor.Content;

/// <summary>What a world looks like: its ground, its sky, and the scenery and air that it puts round a level's walk.</summary>
public abstract class Theme
{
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

    /// <summary>Adds what plays its tune: the level's own music, on the object tagged "System" where the level's manager finds it.</summary>
    public virtual void AddMusic(Scene scene)
    {
        var music = scene.Add("System");
        music.Tag = "System";
        music.Add(new Voice { Loop = true });
        music.Add(new MusicaFases { musica = Music });
    }
}
