using System.Text;

namespace Zelvor.Engine;

/// <summary>The door through which a host or a pilot reports keys, pad and pointers; the next frame sees them.</summary>
public sealed class Devices
{
    private const float DeadZone = 0.2f;

    private static readonly Vector2 OffScreen = new(-1000);

    private readonly StringBuilder typed = new();

    internal Devices() => Pointers = [new Pointer(Pointer.MouseId, OffScreen)];

    /// <summary>The names of the pads that are plugged in.</summary>
    public IReadOnlyList<string> PadNames { get; set; } = [];

    internal Latch[] Keys { get; } = [.. Enum.GetValues<Key>().Select(_ => new Latch())];

    internal Latch[] PadButtons { get; } = [.. Enum.GetValues<PadButton>().Select(_ => new Latch())];

    internal float[] PadAxes { get; } = new float[Enum.GetValues<PadAxis>().Length];

    /// <summary>The mouse, then the fingers in the order they came.</summary>
    internal List<Pointer> Pointers { get; }

    public void SetKey(Key key, bool down) => Keys[(int)key].Set(down);

    public void SetPadButton(PadButton button, bool down) => PadButtons[(int)button].Set(down);

    /// <summary>Reports both sticks and the trigger. Inside its dead zone each reads exactly 0.</summary>
    public void SetPadAxes(Vector2 left, Vector2 right, float trigger)
    {
        SetStick(PadAxis.LeftX, PadAxis.LeftY, left);
        SetStick(PadAxis.RightX, PadAxis.RightY, right);
        PadAxes[(int)PadAxis.RightTrigger] = BeyondDeadZone(trigger);
    }

    public void MovePointer(Vector2 position, int id = Pointer.MouseId) => PointerOf(id, position).Report(position, null);

    public void SetPointer(Vector2 position, bool down, int id = Pointer.MouseId) =>
        PointerOf(id, position).Report(position, down);

    /// <summary>Reports typed text, in which a backspace character deletes.</summary>
    public void Type(string text) => typed.Append(text);

    /// <summary>Lets go of everything, for a window that loses the focus and will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        foreach (var latch in Keys.Concat(PadButtons))
            latch.Set(false);

        // Released nowhere, a pointer clicks nothing.
        foreach (var pointer in Pointers)
            pointer.Report(OffScreen, false);
        Array.Clear(PadAxes);
    }

    internal string TakeTyped()
    {
        var text = typed.ToString();
        typed.Clear();
        return text;
    }

    private static float BeyondDeadZone(float travel) => Maths.Clamp01((travel - DeadZone) / (1 - DeadZone));

    private void SetStick(PadAxis x, PadAxis y, Vector2 stick)
    {
        var value = Maths.Unit(stick) * BeyondDeadZone(stick.Length());

        // A thumb that pushes straight up always leans a little, and must not walk for that.
        PadAxes[(int)x] = MathF.Abs(stick.X) < DeadZone / 2 ? 0 : value.X;
        PadAxes[(int)y] = MathF.Abs(stick.Y) < DeadZone / 2 ? 0 : value.Y;
    }

    private Pointer PointerOf(int id, Vector2 position)
    {
        var pointer = Pointers.Find(known => known.Id == id);
        if (pointer is null)
            Pointers.Add(pointer = new Pointer(id, position));
        return pointer;
    }
}
