namespace Zelvor.Game;

/// <summary>Hands out ready-made copies of what a fight needs many of. A copy returns by deactivating itself.</summary>
public sealed class PoolingManager : KeptAcrossScenes<PoolingManager>
{
    public Pool[] poolingObjects = [];

    private readonly Dictionary<int, InstancePoolObject> objectPools = [];

    /// <summary>The kept manager or, before any is kept, the first in the scene.</summary>
    public static PoolingManager Instance => instance.Exists()
        ? instance
        : instance = Stage.Current.Scene.FindAll<PoolingManager>().FirstOrDefault()
            ?? throw new InvalidOperationException("No scene so far has had a pool manager.");

    /// <summary>A name's key, which holds for this run only.</summary>
    public static int StringToHash(string name) => name.GetHashCode(StringComparison.Ordinal);

    /// <param name="startDelay">Not used: the copy is placed at once.</param>
    public SceneObject? Trigger(string name, Vector3 position, float startDelay, Rotation rotation = default) =>
        Trigger(StringToHash(name), position, startDelay, rotation);

    public SceneObject? Trigger(int hash, Vector3 position, float startDelay, Rotation rotation)
    {
        if (!objectPools.TryGetValue(hash, out var pool))
        {
            Log.Error("POOL does not exist.");
            return null;
        }

        var copy = pool.Take();
        copy.Position = position;
        copy.Rotation = rotation;
        return copy;
    }

    protected override void OnKept()
    {
        foreach (var entry in poolingObjects)
        {
            var pool = Owner.Add(new InstancePoolObject { modelo = entry.modelo });
            entry.quant = Math.Max(entry.quant, 1);
            for (var i = 0; i < entry.quant; i++)
                pool.Grow().SetActive(false);
            objectPools[StringToHash(entry.modelo.Name)] = pool;
        }
    }
}
