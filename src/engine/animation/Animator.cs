namespace Zelvor.Engine;

/// <summary>Plays clips by state machines over named parameters. Disabled, it pauses; deactivated, it starts over.</summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, float> initial = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> usedTriggers = [];
    private Poser? poser;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on in a pause, as a menu's animator must.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>An animator that plays one clip and nothing else.</summary>
    public static Animator Playing(Clip clip)
    {
        var animator = new Animator();
        animator.AddLayer().State("Playing", clip);
        return animator;
    }

    /// <summary>Adds a layer, which overrides the earlier ones on whatever its clip moves.</summary>
    public AnimatorLayer AddLayer()
    {
        layers.Add(new AnimatorLayer(this));
        return layers[^1];
    }

    /// <summary>Names a parameter that no transition mentions, or gives one a first value other than zero.</summary>
    public void Declare(string name, float value = 0) => parameters[name] = initial[name] = value;

    public void Set(string name, float value)
    {
        if (!parameters.ContainsKey(name) && !layers.Any(layer => layer.Parameters.Contains(name)))
            Log.Warning($"the animator of {Owner} has no parameter \"{name}\"");
        parameters[name] = value;
        usedTriggers.Remove(name);
    }

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => Set(name, true);

    public float Number(string name) => parameters.GetValueOrDefault(name);

    public bool IsOn(string name) => Number(name) != 0;

    /// <summary>Whether any layer is in the state of that name.</summary>
    public bool IsIn(string state) => layers.Exists(layer => layer.Current?.Name == state);

    /// <summary>Clears a trigger once every layer has had its look at it.</summary>
    internal void Use(string trigger) => usedTriggers.Add(trigger);

    internal override void OnAnimate() => Animate(playsOn: true);

    internal override void OnDeactivated()
    {
        layers.ForEach(layer => layer.Leave());
        foreach (var name in parameters.Keys)
            parameters[name] = initial.GetValueOrDefault(name);
    }

    protected internal override void OnEnable() => Run(TakeFirstPose());

    /// <summary>An object that appears too late in a frame to be animated must still not be drawn in its rest pose.</summary>
    private IEnumerable<Wait> TakeFirstPose()
    {
        yield return Wait.EndOfFrame;
        if (IsRunning && layers.Exists(layer => layer.Current is null))
            Animate(playsOn: false);
    }

    private void Animate(bool playsOn)
    {
        poser ??= new Poser(layers);

        // Any event may switch the object off.
        for (var i = 0; i < layers.Count && IsRunning; i++)
        {
            layers[i].ChooseState();
            if (playsOn)
                layers[i].Play((UsesRealTime ? Time.RealDelta : Time.Delta) * Speed);
        }

        foreach (var trigger in usedTriggers)
            parameters[trigger] = 0;
        usedTriggers.Clear();
        poser.Apply();
    }
}
