/*
 * Sorts components into one call list per callback, by what their types override, and queues
 * destructions. New components come through Admit, which admits them at once or, while a Construct
 * is running, holds them until its build ends. Stage.RunFrame drives the lists in frame order,
 * calling StartNewcomers at several points so that new components start before later callbacks,
 * and DestroyDeferred near the end.
 */
using System.Reflection;

namespace Zelvor.Engine;

/// <summary>Creates, starts, calls and destroys components at the right moments.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, Callbacks> overridden = [];
    private readonly Queue<Action> deferred = [];
    private readonly CallList starting = new(Callbacks.OnStart, Start, needsStart: false);
    private List<Component>? underConstruction;

    public CallList SceneLoaded { get; } = new(Callbacks.OnSceneLoaded, c => c.OnSceneLoaded(), needsStart: false);

    public CallList SceneClosing { get; } = new(Callbacks.OnSceneClosing, c => c.OnSceneClosing(), needsStart: false);

    public CallList Step { get; } = new(Callbacks.OnStep, c => c.OnStep());

    public CallList Frame { get; } = new(Callbacks.OnFrame, c => c.OnFrame());

    public CallList Animate { get; } = new(Callbacks.OnAnimate, c => c.OnAnimate());

    public CallList AfterFrame { get; } = new(Callbacks.AfterFrame, c => c.AfterFrame());

    /// <summary>Builds something whole, then creates its components in build order.</summary>
    public void Construct(Action build)
    {
        // A nested build, such as a Spawn inside a scene's build, adds to the outer list, so its
        // components wait for the outermost build.
        if (underConstruction is not null)
        {
            build();
            return;
        }

        var built = underConstruction = [];
        Guard.Run(build);
        // Cleared before the loop, because a component may add others while being admitted; these
        // must be admitted at once, not appended to the list being enumerated, which would throw.
        underConstruction = null;
        foreach (var component in built)
            component.Admit();
    }

    public void Admit(Component component)
    {
        if (underConstruction is null)
            component.Admit();
        else
            underConstruction.Add(component);
    }

    public void Enlist(Component component)
    {
        var wanted = OverriddenBy(component.GetType());
        // OnStart is requested even for types that do not override it, since Start also sets
        // HasStarted.
        starting.Enlist(component, component.HasStarted ? Callbacks.None : Callbacks.OnStart);
        SceneLoaded.Enlist(component, wanted);
        SceneClosing.Enlist(component, wanted);
        Step.Enlist(component, wanted);
        Frame.Enlist(component, wanted);
        Animate.Enlist(component, wanted);
        AfterFrame.Enlist(component, wanted);
    }

    public void StartNewcomers() => starting.CallAll(once: true);

    public void Defer(Action destruction) => deferred.Enqueue(destruction);

    public void DestroyDeferred()
    {
        while (deferred.TryDequeue(out var destruction))
            destruction();
    }

    private static void Start(Component component)
    {
        component.HasStarted = true;
        component.OnStart();
    }

    /// <summary>Most components are sprites and colliders that want no call; a frame should cost nothing for them.</summary>
    private Callbacks OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var known))
            return known;

        // Each enum name must equal its method's name, and the method must stay non-public, or the
        // lookup misses it. A type overriding only OnStep yields just that flag.
        return overridden[type] = Enum.GetValues<Callbacks>()
            .Where(kind => type.GetMethod(kind.ToString(), BindingFlags.Instance | BindingFlags.NonPublic) is { } method
                && method.DeclaringType != typeof(Component))
            .Aggregate(Callbacks.None, (all, kind) => all | kind);
    }
}
