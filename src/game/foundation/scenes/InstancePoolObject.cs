namespace Zelvor.Game;

/// <summary>The copies of one template. An inactive copy is a free one.</summary>
public sealed class InstancePoolObject : Component
{
    public readonly List<SceneObject> poolObjects = [];

    public required Template modelo;

    /// <summary>Makes one more copy, active.</summary>
    internal SceneObject Grow()
    {
        var copy = Scene.Spawn(modelo, Owner);
        poolObjects.Add(copy);
        return copy;
    }

    internal SceneObject Take()
    {
        var copy = poolObjects.Find(static candidate => candidate.Exists() && !candidate.IsActiveSelf) ?? Grow();
        copy.SetActive(true);
        return copy;
    }

    // A spell of the level that ends must not fly on in the next scene.
    protected override void OnSceneClosing()
    {
        poolObjects.RemoveAll(copy => !copy.Exists());
        foreach (var copy in poolObjects.ToArray())
        {
            copy.SetActive(false);
            copy.SetParent(Owner);
        }
    }
}
