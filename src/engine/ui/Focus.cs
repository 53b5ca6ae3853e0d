namespace Zelvor.Engine;

/// <summary>Lets keys and pad walk between whatever can be clicked, and click it.</summary>
public sealed class Focus
{
    private const double FirstRepeatSeconds = 0.4;
    private const double RepeatSeconds = 0.12;
    private const float StickThreshold = 0.5f;

    /// <summary>How much worse a step aside counts than a step onward, so that rows and columns are kept to.</summary>
    private const float SidewaysPenalty = 3;

    private const int LongestTrail = 8;

    private readonly Ui ui;
    private readonly Input input;
    private readonly Clock time;

    /// <summary>The widgets that lost the focus by being covered, for it to return to when the dialog over them closes.</summary>
    private readonly List<Widget> trail = [];

    private Vector2 heldDirection;
    private double nextRepeat;

    internal Focus(Ui ui, Input input, Clock time) => (this.ui, this.input, this.time) = (ui, input, time);

    public Widget? Current { get; internal set; }

    /// <summary>Whether keys or pad were used more recently than the pointer.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Whether a text field has the focus, so that what is typed is its own and steers nothing else.</summary>
    public bool IsTyping => Current is { TakesText: true };

    /// <summary>The widget on which the submit key went down. The click comes when it goes up.</summary>
    internal Widget? Pressed { get; private set; }

    private IEnumerable<Widget> Candidates => ui.Clickable.Where(widget => widget.Focusable);

    /// <summary>Takes the focus from whatever has it, giving keys and pad back to play.</summary>
    public void Clear() => Current = null;

    internal void RaiseEvents()
    {
        if (input.Pointer is { HasMoved: true } or { Button.Pressed: true })
            IsVisible = false;
        if (Current is not null && !ui.CanClick(Current))
            LoseCurrent();

        var direction = RepeatedDirection();
        var (submitPressed, submitHeld) = Submit();
        var wasShown = Current is not null && IsVisible;
        IsVisible |= direction != Vector2.Zero || submitPressed || input[Key.Tab].Pressed;

        if (Current is null)
        {
            if (IsVisible)
                Current = Resume();
        }
        else if (submitPressed)
        {
            Pressed = Current;
        }
        else if (input[Key.Tab].Pressed)
        {
            Current = InTurn(input[Key.LeftShift].Held ? -1 : 1);
        }
        else if (direction != Vector2.Zero && (wasShown || IsTyping) && !Current.OnNudge(direction))
        {
            Current = Towards(direction, Current.Rect.ScreenArea) ?? Current;
        }

        if (submitHeld || Pressed is not { } pressed)
            return;

        Pressed = null;
        if (pressed == Current)
            pressed.OnClick();
    }

    private void LoseCurrent()
    {
        trail.RemoveAll(widget => widget == Current || !widget.Exists());
        if (trail.Count == LongestTrail)
            trail.RemoveAt(0);
        trail.Add(Current!);
        Current = null;
    }

    /// <summary>What was covered comes back first, unless keys may no longer reach it.</summary>
    private Widget? Resume() => trail.FindLast(widget => widget.Focusable && ui.CanClick(widget)) ?? Candidates.FirstOrDefault();

    private Widget? InTurn(int step) => Candidates.ToList() is { Count: > 0 } all
        ? all[(all.IndexOf(Current!) + step + all.Count) % all.Count]
        : null;

    /// <summary>The nearest widget whose middle lies beyond that edge of the rectangle.</summary>
    private Widget? Towards(Vector2 direction, Rect from) => Candidates
        .Select(widget => (Widget: widget, Offset: widget.Rect.ScreenArea.Centre - from.Centre))
        .Where(other => Vector2.Dot(other.Offset, direction) > Vector2.Dot(from.Size / 2, Vector2.Abs(direction)))
        .OrderBy(other => Vector2.Dot(other.Offset, direction)
            + (SidewaysPenalty * MathF.Abs(Maths.Cross(other.Offset, direction))))
        .Select(other => other.Widget)
        .FirstOrDefault();

    private (bool Pressed, bool Held) Submit()
    {
        var (enter, pad, space) = (input[Key.Enter], input[PadButton.A], IsTyping ? default : input[Key.Space]);
        return (enter.Pressed || pad.Pressed || space.Pressed, enter.Held || pad.Held || space.Held);
    }

    /// <summary>The direction held, in the frame it is first pressed and then at each repeat; otherwise zero.</summary>
    private Vector2 RepeatedDirection()
    {
        var push = new Vector2(input.Between(Key.Left, Key.Right), input.Between(Key.Down, Key.Up))
            + new Vector2(input.Between(PadButton.Left, PadButton.Right), input.Between(PadButton.Down, PadButton.Up))
            + new Vector2(input[PadAxis.LeftX], input[PadAxis.LeftY])
            + (IsTyping ? default : new Vector2(input.Between(Key.A, Key.D), input.Between(Key.S, Key.W)));
        var direction = push.Length() < StickThreshold ? Vector2.Zero
            : MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0)
            : new Vector2(0, MathF.Sign(push.Y));

        var isNew = direction != heldDirection;
        heldDirection = direction;
        if (!isNew && time.RealNow < nextRepeat)
            return Vector2.Zero;

        nextRepeat = time.RealNow + (isNew ? FirstRepeatSeconds : RepeatSeconds);
        return direction;
    }
}
