namespace Zelvor.Engine;

/// <summary>A behaviour on a scene object, which the engine calls at the moments it overrides.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool admitted;
    private bool created;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>The component's own switch. A disabled component is not called, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsGone { get; private set; }

    /// <summary>The call lists that hold it, so that none holds it twice.</summary>
    internal Callbacks Listed { get; set; }

    private protected bool IsAttached => owner is not null;

    protected Stage Stage => Owner.Stage;

    protected Scene Scene => Stage.Scene;

    protected Clock Time => Stage.Time;

    protected Input Input => Stage.Input;

    protected Physics Physics => Stage.Physics;

    protected Space Space => Stage.Space;

    protected Chance Random => Stage.Random;

    /// <summary>Runs the steps up to their first wait, and the rest as their waits end. Null on an inactive object.</summary>
    public Routine? Run(IEnumerable<Wait> steps)
    {
        if (IsGone || !Owner.IsActive)
            return null;

        var routine = new Routine(steps.GetEnumerator(), Time);
        routines ??= [];
        routines.RemoveAll(earlier => !earlier.IsRunning);
        routines.Add(routine);
        Stage.Routines.Begin(routine);
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Lifecycle.Defer(() =>
    {
        End();
        Owner.Detach(this);
    });

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is on {owner.Name} already.");

        owner = target;
        OnAttached();
    }

    /// <summary>Lets the component live, now that everything built with it is in place.</summary>
    internal void Admit()
    {
        admitted = true;
        Refresh();
    }

    /// <summary>Makes the calls that a change of the switches has made due.</summary>
    internal void Refresh()
    {
        if (!admitted)
            return;

        if (!Owner.IsActive)
        {
            StopRoutines();
            if (created && !Owner.IsGone)
                Call(static component => component.OnDeactivated());
        }
        else if (!created && !IsGone)
        {
            created = true;
            Call(static component => component.OnCreate());
        }

        var running = Enabled && Owner.IsActive && !IsGone;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Stage.Lifecycle.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (IsGone)
            return;

        IsGone = true;
        StopRoutines();
        Refresh();
        if (created)
            Call(static component => component.OnDestroy());
    }

    internal void Call(Action<Component> callback) => Guard.Run(callback, this);

    /// <summary>For the engine's own components: it has just been put on an object, which may still be half built.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>For the engine's own components: the object's layer, or what lies above it, has changed.</summary>
    internal virtual void OnRearranged()
    {
    }

    /// <summary>For the engine's own components: the object has been switched off, and may come back.</summary>
    internal virtual void OnDeactivated()
    {
    }

    /// <summary>For the engine's own components: the moment between routines and <see cref="AfterFrame"/>.</summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>Once, when its object is first active; enabled or not.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Each time it begins to run.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>After a new scene's objects are created, and before they start.</summary>
    protected internal virtual void OnSceneLoaded()
    {
    }

    /// <summary>Once, before its first step or frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnContactEnter(Contact contact)
    {
    }

    protected internal virtual void OnContactStay(Contact contact)
    {
    }

    protected internal virtual void OnContactExit(Contact contact)
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After the frame's routines and animation.</summary>
    protected internal virtual void AfterFrame()
    {
    }

    /// <summary>Just before the open scene's objects are destroyed to make way for the next.</summary>
    protected internal virtual void OnSceneClosing()
    {
    }

    /// <summary>Each time it stops running, destruction included.</summary>
    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}
