namespace Zelvor.Playtest;

/// <summary>What a player works the menus with.</summary>
public enum Device
{
    Keys,
    Pad,
    Pointer,
}

/// <summary>Works the menu screens with one device at a time, as a player would: walks the focus to a widget and submits it, or clicks it.</summary>
/// <remarks>It finds a widget by looking at what can be clicked on the screen, and never calls one.</remarks>
public sealed class MenuHands(Stage stage)
{
    /// <summary>Frames given to the game to answer a tap before the next one.</summary>
    private const int Answer = 4;

    /// <summary>Taps of the focus after which a widget is taken to be out of its reach.</summary>
    private const int MostSteps = 40;

    private Devices Devices => stage.Input.Devices;

    private Focus Focus => stage.Ui.Focus;

    /// <summary>Seconds of play so far, the frames counted.</summary>
    public float Seconds { get; private set; }

    /// <summary>What the next presses are made with.</summary>
    public Device Device { get; set; }

    /// <summary>The clickable widget of that name on the screen, or null.</summary>
    public Widget? Find(string name) => stage.Ui.Clickable.FirstOrDefault(widget => widget.Owner.Name == name);

    /// <summary>The widget of that name among those under one object, where another part of the screen names its own alike.</summary>
    public Widget? Find(string name, SceneObject within) =>
        stage.Ui.Clickable.FirstOrDefault(widget => widget.Owner.Name == name && widget.Owner.IsWithin(within));

    /// <summary>Plays frames until the condition holds, and tells whether it came true within that long.</summary>
    public bool Await(Func<bool> holds, float seconds)
    {
        for (var end = Seconds + seconds; !holds(); Frames(1))
        {
            if (Seconds > end)
                return false;
        }

        return true;
    }

    /// <summary>Plays frames until a widget of that name can be clicked, and returns it; null if none could within that long.</summary>
    public Widget? Await(string name, float seconds) => Await(() => Find(name) is not null, seconds) ? Find(name) : null;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            stage.RunFrame();
            Seconds += Clock.Step;
        }
    }

    /// <summary>Presses the widget: a click on its middle, or the focus walked to it and then the submit.</summary>
    /// <returns>Why it could not, or null.</returns>
    public string? Press(Widget target)
    {
        if (Device == Device.Pointer)
        {
            Click(target.Rect.ScreenArea.Centre);
            return null;
        }

        if (Walk(target) is { } trouble)
            return trouble;
        Submit();
        return null;
    }

    /// <summary>Presses on one widget with the pointer and lets go over another, moving across as a hand does.</summary>
    public void Drag(Widget from, Widget to)
    {
        const int Steps = 10;
        var (start, end) = (from.Rect.ScreenArea.Centre, to.Rect.ScreenArea.Centre);
        Devices.SetPointer(start, down: true);
        Frames(Answer);
        for (var step = 1; step <= Steps; step++)
        {
            Devices.MovePointer(Vector2.Lerp(start, end, step / (float)Steps));
            Frames(2);
        }

        Frames(Answer);
        Devices.SetPointer(end, down: false);
        Frames(Answer * 4);
    }

    /// <summary>Any press at all, as a picture that leads on at one asks for.</summary>
    public void PressAnything()
    {
        if (Device == Device.Pointer)
            Click(Display.Screen.Centre);
        else
            Submit();
    }

    /// <summary>The back button of the device: Escape or the pad's B.</summary>
    public void Back()
    {
        if (Device == Device.Pad)
            Tap(PadButton.B);
        else
            Tap(Key.Escape);
    }

    private void Submit()
    {
        if (Device == Device.Pad)
            Tap(PadButton.A);
        else
            Tap(Key.Enter);
    }

    /// <summary>Steps the focus toward the target, the longer way across first, then the other; keys may also Tab round.</summary>
    private string? Walk(Widget target)
    {
        for (var step = 0; Focus.Current != target || !Focus.IsVisible; step++)
        {
            if (step == MostSteps || !target.IsRunning)
                return $"the {Device} cannot bring the focus to {target.Owner} from {Focus.Current?.Owner}";

            // The first step only shows the focus, where it was.
            if (Focus.Current is not { } from || !Focus.IsVisible)
            {
                Step(Vector2.UnitY);
                continue;
            }

            var offset = target.Rect.ScreenArea.Centre - from.Rect.ScreenArea.Centre;
            Vector2[] ways = MathF.Abs(offset.X) >= MathF.Abs(offset.Y)
                ? [new(MathF.Sign(offset.X), 0), new(0, MathF.Sign(offset.Y))]
                : [new(0, MathF.Sign(offset.Y)), new(MathF.Sign(offset.X), 0)];
            foreach (var way in ways.Where(way => way != Vector2.Zero))
            {
                Step(way);
                if (Focus.Current != from)
                    break;
            }

            if (Focus.Current == from && Device == Device.Keys)
                Tap(Key.Tab);
        }

        return null;
    }

    private void Step(Vector2 way)
    {
        if (Device == Device.Pad)
            Tap(way.X > 0 ? PadButton.Right : way.X < 0 ? PadButton.Left : way.Y > 0 ? PadButton.Up : PadButton.Down);
        else
            Tap(way.X > 0 ? Key.Right : way.X < 0 ? Key.Left : way.Y > 0 ? Key.Up : Key.Down);
    }

    private void Tap(Key key)
    {
        Devices.SetKey(key, true);
        Frames(1);
        Devices.SetKey(key, false);
        Frames(Answer);
    }

    private void Tap(PadButton button)
    {
        Devices.SetPadButton(button, true);
        Frames(1);
        Devices.SetPadButton(button, false);
        Frames(Answer);
    }

    private void Click(Vector2 point)
    {
        Devices.SetPointer(point, down: true);
        Frames(1);
        Devices.SetPointer(point, down: false);
        Frames(Answer);
    }
}
