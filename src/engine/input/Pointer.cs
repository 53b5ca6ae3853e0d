namespace Zelvor.Engine;

/// <summary>The mouse or one finger.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    private readonly Queue<(Vector2 Position, bool Down)> reports = [];
    private (Vector2 Position, bool Down) latest;
    private int framesHeld;

    internal Pointer(int id, Vector2 position) => (Id, Position, latest) = (id, position, (position, false));

    /// <summary>Stays the same for as long as a finger touches.</summary>
    public int Id { get; }

    /// <summary>In screen pixels, from the lower left.</summary>
    public Vector2 Position { get; private set; }

    public bool HasMoved { get; private set; }

    /// <summary>The primary button, or the touch.</summary>
    public ButtonState Button { get; private set; }

    internal bool IsIdle => Button == default && reports.Count == 0;

    internal void Report(Vector2? position, bool? down) =>
        reports.Enqueue(latest = (position ?? latest.Position, down ?? latest.Down));

    /// <summary>Follows the reports up to the next press or release, so that each is seen where it happened.</summary>
    internal void Sample()
    {
        var before = Position;
        var held = Button.Held;
        while (held == Button.Held && reports.TryPeek(out var report))
        {
            if (held && !report.Down && framesHeld < Latch.ShortestPress)
                break;

            (Position, held) = reports.Dequeue();
        }

        HasMoved = Position != before;
        Button = Button.Next(held);
        framesHeld = held ? Math.Min(framesHeld + 1, Latch.ShortestPress) : 0;
    }
}
