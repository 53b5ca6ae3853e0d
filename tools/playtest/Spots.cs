using static System.FormattableString;

namespace Zelvor.Playtest;

/// <summary>Tells where on the window each widget of a screen can be clicked, so that a script of real clicks finds them by name.</summary>
internal static class Spots
{
    /// <summary>Enough for a scene's fade and a panel's opening to be over.</summary>
    private const float Settle = 1.5f;

    private const float Patience = 20;

    /// <summary>Opens the scene at once, clicks the widgets named in turn, and prints the name and middle of each that can be clicked then.</summary>
    /// <remarks>The middle is in window pixels from the upper left, as a window of the screen's size shows it.</remarks>
    public static void Print(Trial trial, string scene, IReadOnlyList<string> after)
    {
        using var stage = trial.OpenWithoutWindow(scene);
        var hands = new MenuHands(stage) { Device = Device.Pointer };
        hands.Frames((int)(Settle / Clock.Step));
        foreach (var name in after)
        {
            if (hands.Await(name, Patience) is not { } widget)
            {
                Log.Error($"{name} cannot be clicked on {stage.Scene.Name}");
                return;
            }

            hands.Press(widget);
            hands.Frames((int)(Settle / Clock.Step));
        }

        foreach (var widget in stage.Ui.Clickable)
        {
            var middle = widget.Rect.ScreenArea.Centre;
            Console.WriteLine(Invariant($"{widget.Owner.Name}\t{MathF.Round(middle.X)}\t{MathF.Round(Display.Height - middle.Y)}"));
        }
    }
}
