/*
 * Each poll looks for the first connected pad and writes its whole state into the shared Devices:
 * all bound buttons, both sticks and the right trigger. Buttons that are up are written too, so a
 * release needs no event of its own. Names are looked up only when the socket in use changes.
 */
using Microsoft.Xna.Framework.Input;

namespace Zelvor.Desktop;

/// <summary>Reports the first pad that is plugged in. One that is pulled out reads as let go.</summary>
internal sealed class Pads(Devices devices)
{
    private const int Sockets = 4;

    private static readonly (PadButton Ours, Buttons Theirs)[] Bindings =
    [
        (PadButton.A, Buttons.A), (PadButton.B, Buttons.B), (PadButton.X, Buttons.X), (PadButton.Y, Buttons.Y),
        (PadButton.LeftShoulder, Buttons.LeftShoulder), (PadButton.RightShoulder, Buttons.RightShoulder),
        (PadButton.Back, Buttons.Back), (PadButton.Start, Buttons.Start),
        (PadButton.Left, Buttons.DPadLeft), (PadButton.Right, Buttons.DPadRight),
        (PadButton.Up, Buttons.DPadUp), (PadButton.Down, Buttons.DPadDown),
    ];

    private int? socketInUse;

    public void Poll(bool windowHasFocus)
    {
        var (socket, state) = FirstConnected();
        if (socket != socketInUse)
            devices.PadNames = socket is { } index ? [GamePad.GetCapabilities(index).DisplayName] : [];
        socketInUse = socket;

        // This comes after the names, which therefore stay current without focus. The default
        // state has no button down and its axes at zero, so whatever was held is let go.
        if (!windowHasFocus)
            state = GamePadState.Default;
        foreach (var (ours, theirs) in Bindings)
            devices.SetPadButton(ours, state.IsButtonDown(theirs));
        devices.SetPadAxes(state.ThumbSticks.Left.ToNumerics(), state.ThumbSticks.Right.ToNumerics(), state.Triggers.Right);
    }

    private static (int? Socket, GamePadState State) FirstConnected()
    {
        for (var socket = 0; socket < Sockets; socket++)
        {
            if (GamePad.GetState(socket, GamePadDeadZone.None) is { IsConnected: true } state)
                return (socket, state);
        }

        return (null, GamePadState.Default);
    }
}
