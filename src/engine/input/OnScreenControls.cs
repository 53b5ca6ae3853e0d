namespace Zelvor.Engine;

/// <summary>The on-screen buttons and sticks, read by name. One that is not in the scene reads as untouched.</summary>
public sealed class OnScreenControls
{
    private readonly Dictionary<string, Control> controls = [];

    /// <summary>Whether the button, or the stick, is touched.</summary>
    public ButtonState Button(string name) => controls.GetValueOrDefault(name)?.State ?? default;

    /// <summary>How far the stick is pushed, up to a length of 1.</summary>
    public Vector2 Stick(string name) => controls.GetValueOrDefault(name)?.Push ?? default;

    internal void Set(string name, bool touched, Vector2 push = default)
    {
        if (!controls.TryGetValue(name, out var control))
            controls[name] = control = new Control();
        (control.Touched, control.Push) = (touched, push);
    }

    internal void BeginFrame()
    {
        foreach (var control in controls.Values)
            control.State = control.State.Next(control.State.Held);
    }

    /// <summary>Turns the touches into this frame's presses and releases, once the interface has had its events.</summary>
    internal void Settle()
    {
        foreach (var control in controls.Values)
            control.State = control.State.Next(control.Touched);
    }

    private sealed class Control
    {
        public bool Touched { get; set; }

        public Vector2 Push { get; set; }

        public ButtonState State { get; set; }
    }
}
