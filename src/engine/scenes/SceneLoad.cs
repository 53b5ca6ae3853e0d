namespace Zelvor.Engine;

/// <summary>A scene on its way in, to be polled once a frame.</summary>
public sealed class SceneLoad
{
    private readonly SceneDefinition? scene;
    private readonly IReadOnlyList<IMediaCache> media;
    private bool opened;

    internal SceneLoad(SceneDefinition? scene, IReadOnlyList<IMediaCache> media) => (this.scene, this.media) = (scene, media);

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>No scene has that name; the open one stays.</summary>
    public bool Failed => scene is null;

    public bool IsDone => opened || Failed;

    internal void Begin()
    {
        foreach (var cache in media)
            cache.Prepare(scene!);
    }

    /// <summary>The scene to open, once its media are ready; null until then.</summary>
    internal SceneDefinition? Finish()
    {
        Progress = media.Count == 0 ? 1 : media.Average(cache => cache.Progress);
        if (Progress < 1)
            return null;

        opened = true;
        foreach (var cache in media)
            cache.KeepOnly(scene!);
        return scene;
    }
}
