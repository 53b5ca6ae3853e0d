namespace Zelvor.Playtest;

/// <summary>The pilot's hands on the keyboard and the pad: they hold what they are told to, and let go of the rest.</summary>
internal sealed class Hands(Devices devices)
{
    private readonly HashSet<Key> held = [];
    private Vector2 aim;
    private bool drawing;

    /// <summary>Holds D for a direction above 0, A for one below, and neither for 0.</summary>
    public void Walk(int direction)
    {
        Hold(Key.D, direction > 0);
        Hold(Key.A, direction < 0);
    }

    public void Jump(bool down) => Hold(Key.Space, down);

    public void Crouch(bool down) => Hold(Key.S, down);

    public void Climb(bool up) => Hold(Key.W, up);

    /// <summary>Holds the bow's trigger with the right stick pointed along the aim; the bow is loosed when it lets go.</summary>
    public void Draw(float degrees)
    {
        (aim, drawing) = (Maths.Direction(degrees), true);
        devices.SetPadAxes(Vector2.Zero, aim, trigger: 1);
    }

    public void Loose()
    {
        if (drawing)
            devices.SetPadAxes(Vector2.Zero, Vector2.Zero, trigger: 0);
        drawing = false;
    }

    /// <summary>Goes down and comes up before the next frame, which the game reads as a press.</summary>
    public void Tap(Key key)
    {
        devices.SetKey(key, true);
        devices.SetKey(key, false);
    }

    public void LetGo()
    {
        foreach (var key in held.ToList())
            Hold(key, false);
        Loose();
    }

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            devices.SetKey(key, down);
    }
}
