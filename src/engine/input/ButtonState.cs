namespace Zelvor.Engine;

/// <summary>A key or button in this frame: whether it is down, has just gone down, or has just come up.</summary>
public readonly record struct ButtonState(bool Held, bool Pressed, bool Released)
{
    /// <summary>The state a frame later, when the button is down or not by then.</summary>
    internal ButtonState Next(bool held) => new(held, held && !Held, !held && Held);
}
