namespace Zelvor.Engine;

/// <summary>A host's store of pictures or sounds, filled behind the loading fade so that no frame of play waits.</summary>
public interface IMediaCache
{
    /// <summary>How much of the scene last asked for is ready, from 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Starts to make what the scene needs, and returns at once.</summary>
    void Prepare(SceneDefinition scene);

    /// <summary>Lets go of whatever the scene, which is opening, does not need.</summary>
    void KeepOnly(SceneDefinition scene);
}
