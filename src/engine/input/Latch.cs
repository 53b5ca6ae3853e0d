namespace Zelvor.Engine;

/// <summary>Turns a switch's ups and downs into frames, so that even the briefest tap is seen, and seen held.</summary>
internal sealed class Latch
{
    /// <summary>A jump pressed and released with no step between would be swallowed.</summary>
    public const int ShortestPress = 2;

    /// <summary>After a stall, a burst of old taps must not play on for seconds.</summary>
    private const int MostWaitingPresses = 2;

    private bool down;
    private int waitingPresses;
    private int framesHeld;

    public ButtonState State { get; private set; }

    public void Set(bool isDown)
    {
        if (isDown && !down)
            waitingPresses = Math.Min(waitingPresses + 1, MostWaitingPresses);
        down = isDown;
    }

    public void Sample()
    {
        var held = State.Held ? framesHeld < ShortestPress || (down && waitingPresses == 0) : waitingPresses > 0;
        State = State.Next(held);
        framesHeld = held ? Math.Min(framesHeld + 1, ShortestPress) : 0;
        if (State.Pressed)
            waitingPresses--;
    }
}
