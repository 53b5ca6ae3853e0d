/*
 * The constructor registers Watch with SDL, which then calls it for each event until Dispose.
 * Watch copies the event out of native memory, chooses by its type and reports to Devices. Mouse
 * and finger positions go through the window's view first, and Alt with Enter goes to the window
 * instead of the game.
 */
using System.Runtime.InteropServices;
using Kind = Zelvor.Desktop.SdlEvent.Kind;

namespace Zelvor.Desktop;

/// <summary>Reports keys, mouse and fingers as they happen; polling would lose a click shorter than a frame.</summary>
internal sealed class WindowEvents : IDisposable
{
    /// <summary>
    /// Letters run without a gap from here: scancode 4 gives Key.A, 7 gives Key.A + 3, and 29 is
    /// the last.
    /// </summary>
    private const int FirstLetter = 4;
    private const int Backspace = 42;

    private readonly Window window;
    private readonly Devices devices;

    /// <summary>Kept in a field, as SDL's pointer to it does not keep it from the collector.</summary>
    private readonly Sdl.EventWatch watch;

    public WindowEvents(Window window, Devices devices)
    {
        (this.window, this.devices, watch) = (window, devices, Watch);
        Sdl.AddEventWatch(watch);
    }

    /// <summary>
    /// SDL finds the watch by its function pointer, so this must be the same delegate that was
    /// added.
    /// </summary>
    public void Dispose() => Sdl.RemoveEventWatch(watch);

    /// <summary>Scancodes name places, so the walking keys lie together on every layout.</summary>
    private static Key? KeyAt(int scancode) => scancode switch
    {
        >= FirstLetter and < FirstLetter + 26 => Key.A + (scancode - FirstLetter),
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        43 => Key.Tab,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        225 => Key.LeftShift,
        _ => null,
    };

    private int Watch(nint userData, nint address)
    {
        var e = Marshal.PtrToStructure<SdlEvent>(address);
        switch (e.Type)
        {
            case Kind.KeyDown or Kind.KeyUp:
                OnKey(e, down: e.Type == Kind.KeyDown);
                break;
            case Kind.TextInput:
                // The copied struct has no field for the text, so it is read from the event's own
                // memory.
                devices.Type(Marshal.PtrToStringUTF8(address + SdlEvent.TextOffset) ?? "");
                break;
            // A touch also arrives as finger events, and would count twice if its made-up mouse
            // were let through.
            case Kind.MouseMotion when e.Mouse != SdlEvent.TouchMouse:
                devices.MovePointer(window.View.ToScreen(e.MouseX, e.MouseY));
                break;
            case Kind.MouseDown or Kind.MouseUp when e is { Mouse: not SdlEvent.TouchMouse, MouseButton: SdlEvent.LeftButton }:
                devices.SetPointer(window.View.ToScreen(e.MouseX, e.MouseY), down: e.Type == Kind.MouseDown);
                break;
            case Kind.FingerDown or Kind.FingerMotion or Kind.FingerUp:
                OnFinger(e, down: e.Type != Kind.FingerUp);
                break;
            case Kind.Window when e.WindowEvent == SdlEvent.FocusLost:
                devices.ReleaseAll();
                break;
        }

        return 0;
    }

    private void OnKey(SdlEvent e, bool down)
    {
        // Backspace brings no text event, so it is typed here, ahead of the repeat check so that
        // holding it goes on deleting.
        if (down && e.Scancode == Backspace)
            devices.Type("\b");
        if (e.Repeat != 0 || KeyAt(e.Scancode) is not { } key)
            return;

        // Only the press is taken; letting go of Enter still reaches SetKey.
        if (down && key == Key.Enter && (e.Modifiers & SdlEvent.AltKeys) != 0)
            window.WantsOtherMode = true;
        else
            devices.SetKey(key, down);
    }

    private void OnFinger(SdlEvent e, bool down)
    {
        var view = window.View;
        // SDL gives fingers as fractions of the window: 0.5 in a window 1280 wide becomes 640.
        var position = view.ToScreen(e.FingerX * view.WindowWidth, e.FingerY * view.WindowHeight);
        // The mask keeps the low 31 bits, so the id is never negative.
        devices.SetPointer(position, down, id: (int)(e.Finger & int.MaxValue));
    }
}
