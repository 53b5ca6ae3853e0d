namespace Zelvor.Engine;

/// <summary>The objects that are loaded now, those kept from earlier scenes included.</summary>
public sealed class Scene
{
    private readonly Stage stage;
    private SceneLoad? loading;

    internal Scene(Stage stage) => this.stage = stage;

    /// <summary>The name of the scene that is open; empty before the first.</summary>
    public string Name { get; private set; } = "";

    internal List<SceneObject> Roots { get; } = [];

    public SceneObject Add(string name, float x = 0, float y = 0, float z = 0) =>
        new(stage, name, null) { LocalPosition = new Vector3(x, y, z) };

    /// <summary>Makes a copy of a template at a place in the world. Its components are created inside this call.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Rotation? rotation = null, SceneObject? parent = null) =>
        Spawn(template, parent, copy =>
        {
            copy.Position = position;
            copy.Rotation = rotation ?? copy.LocalRotation;
        });

    /// <summary>Makes a copy of a template where the template itself puts it, measured from the parent.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template, parent, place: null);

    /// <summary>Every active object, each before its children.</summary>
    public List<SceneObject> ActiveObjects()
    {
        List<SceneObject> found = [];
        foreach (var root in Roots.Where(root => root.IsActive))
            root.Collect(found);
        return found;
    }

    /// <summary>The first active object of that name, or at a path such as "canvas/panel", or null.</summary>
    public SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == names[0])
            .Select(candidate => names.Length == 1 ? candidate : candidate.FindChild(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>The active objects that bear the tag.</summary>
    public List<SceneObject> Tagged(string tag) => ActiveObjects().FindAll(candidate => candidate.Tag == tag);

    /// <summary>The components of that kind on active objects.</summary>
    public List<T> FindAll<T>() => [.. ActiveObjects().SelectMany(candidate => candidate.Components).OfType<T>()];

    /// <summary>Starts to load a scene, in place of any load under way. It replaces this one at the start of a frame.</summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(stage.Game.FindScene(name), stage.Machine.Media);
        if (load.Failed)
            Log.Error($"there is no scene named \"{name}\"");
        else
            (loading = load).Begin();

        return load;
    }

    internal void OpenIfLoaded()
    {
        if (loading?.Finish() is not { } next)
            return;

        loading = null;
        stage.Lifecycle.SceneClosing.CallAll();
        Unload(root => !root.OutlivesScenes);
        Name = next.Name;
        stage.Time.Scale = 1;
        stage.Effects.Clear();
        stage.Lifecycle.Construct(() => next.Build(this));
        Log.Info($"scene {Name}");
        stage.Lifecycle.SceneLoaded.CallAll();
    }

    internal void Unload(Predicate<SceneObject> goes)
    {
        // What a dying object makes on its way out goes too.
        while (Roots.Find(goes) is { } root)
            root.DestroyNow();
    }

    private SceneObject Spawn(Template template, SceneObject? parent, Action<SceneObject>? place)
    {
        var copy = new SceneObject(stage, template.Name, parent) { Layer = default };
        stage.Lifecycle.Construct(() =>
        {
            template.Build(copy);
            place?.Invoke(copy);
        });
        return copy;
    }
}
