namespace Zelvor.Engine;

/// <summary>A named thing in a scene, which has a place, children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    internal SceneObject(Stage stage, string name, SceneObject? parent)
    {
        Stage = stage;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? default;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public Stage Stage { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of the object's colliders. A child starts on its parent's.</summary>
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            components.ForEach(component => component.OnRearranged());
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever those above it say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and everything above it are switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsGone { get; private set; }

    internal bool OutlivesScenes { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.Scene.Roots;

    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0) =>
        new(Stage, name, this) { LocalPosition = new Vector3(x, y, z) };

    /// <summary>Attaches a component. It is created at once, unless its scene or template is still being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Stage.Lifecycle.Admit(component);
        return component;
    }

    /// <summary>The first component of that kind, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>The first component of that kind, which the object must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that kind, on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of that kind on this object and below it, passing over inactive children.</summary>
    public List<T> FindBelow<T>()
    {
        List<SceneObject> branch = [];
        Collect(branch);
        return [.. branch.SelectMany(member => member.components).OfType<T>()];
    }

    /// <summary>The active child at a path of names such as "arm/hand", or null.</summary>
    public SceneObject? FindChild(string path)
    {
        var names = path.Split('/', 2);
        return children
            .Where(child => child.IsActiveSelf && child.Name == names[0])
            .Select(child => names.Length == 1 ? child : child.FindChild(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or to the top of the scene, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent || IsGone || parent is { IsGone: true })
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Name} cannot become a child of its own {parent.Name}.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        NotifyRearranged();
        Position = position;
        Rotation = rotation;
        Scale = scale;
        RefreshActivity();
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Lifts the object to the top of the scene and keeps it, with its children, when scenes change.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScenes = true;
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.Lifecycle.Defer(DestroyNow);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Adds this object and those below it, each before its children.</summary>
    internal void Collect(List<SceneObject> found, bool includeInactive = false)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (child.IsActiveSelf || includeInactive)
                child.Collect(found, includeInactive);
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void NotifyRearranged()
    {
        Invalidate();
        foreach (var component in components)
            component.OnRearranged();
        foreach (var child in children)
            child.NotifyRearranged();
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        // The whole branch is gone before any callback runs, so that none can lift a piece out of it.
        List<SceneObject> branch = [];
        Collect(branch, includeInactive: true);
        branch.ForEach(member => member.IsGone = true);
        SetActive(false);
        foreach (var component in branch.SelectMany(member => member.components).ToArray())
            component.End();
        Siblings.Remove(this);
    }

    private void RefreshActivity()
    {
        if (IsActive == (IsActiveSelf && !IsGone && (Parent?.IsActive ?? true)))
            return;

        // The whole branch changes before any callback runs, so that each sees its children as they will be.
        List<Component> affected = [];
        SpreadActivity(!IsActive, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActiveSelf)
                child.SpreadActivity(active, affected);
        }
    }
}
