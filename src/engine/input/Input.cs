namespace Zelvor.Engine;

/// <summary>What the player is doing in this frame.</summary>
public sealed class Input
{
    private readonly InputMap map;
    private readonly Dictionary<string, ButtonState> named = [];

    internal Input(InputMap map) => this.map = map;

    public Devices Devices { get; } = new();

    public OnScreenControls OnScreen { get; } = new();

    /// <summary>The mouse, then every finger that touches or has just let go.</summary>
    public IReadOnlyList<Pointer> Pointers => Devices.Pointers;

    /// <summary>The first finger, or else the mouse.</summary>
    public Pointer Pointer => Pointers[Pointers.Count > 1 ? 1 : 0];

    /// <summary>What was typed since the last frame, backspaces included.</summary>
    public string Typed { get; private set; } = "";

    public ButtonState this[Key key] => Devices.Keys[(int)key].State;

    public ButtonState this[PadButton button] => Devices.PadButtons[(int)button].State;

    public float this[PadAxis axis] => Devices.PadAxes[(int)axis];

    public ButtonState Button(string name) => map.Buttons.ContainsKey(name)
        ? named.GetValueOrDefault(name)
        : throw new ArgumentException($"No button is named \"{name}\".", nameof(name));

    public float Axis(string name) => map.Axes.TryGetValue(name, out var read)
        ? Math.Clamp(read(this), -1, 1)
        : throw new ArgumentException($"No axis is named \"{name}\".", nameof(name));

    /// <summary>-1, 0 or 1, from two keys that oppose each other.</summary>
    public float Between(Key negative, Key positive) => Between(this[negative], this[positive]);

    public float Between(PadButton negative, PadButton positive) => Between(this[negative], this[positive]);

    internal void Sample()
    {
        foreach (var latch in Devices.Keys)
            latch.Sample();
        foreach (var latch in Devices.PadButtons)
            latch.Sample();
        foreach (var pointer in Devices.Pointers)
            pointer.Sample();
        Devices.Pointers.RemoveAll(static pointer => pointer.Id != Pointer.MouseId && pointer.IsIdle);

        foreach (var (name, isHeld) in map.Buttons)
            named[name] = named.GetValueOrDefault(name).Next(isHeld(this));
        Typed = Devices.TakeTyped();
        OnScreen.BeginFrame();
    }

    private static float Between(ButtonState negative, ButtonState positive) => (positive.Held ? 1 : 0) - (negative.Held ? 1 : 0);
}
