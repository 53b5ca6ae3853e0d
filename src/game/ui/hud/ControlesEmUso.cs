/*
 * Polls the keys, pad and pointers each frame and keeps the kind of device last used in atual,
 * which DicaDeControle reads through instance; a frame without input leaves it unchanged.
 */
namespace Zelvor.Game;

/// <summary>Knows which of the player's devices he used last, so that a hint can draw the control on that one.</summary>
public sealed class ControlesEmUso : Component
{
    public static ControlesEmUso? instance;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] PadAxes = Enum.GetValues<PadAxis>();

    /// <summary>
    /// DicaDeControle indexes its picture names by these values, so the order here must match that
    /// array.
    /// </summary>
    public enum Dispositivo
    {
        Teclado,
        Controle,
        Toque,
    }

    public Dispositivo atual;

    protected override void OnCreate()
    {
        instance = this;
        atual = Input.Devices.PadNames.Count > 0 ? Dispositivo.Controle : Dispositivo.Teclado;
    }

    protected override void OnFrame()
    {
        // The first match wins, so a held key outranks a pad used in the same frame; a mouse press
        // counts as the keyboard.
        if (Array.Exists(Keys, key => Input[key].Held))
            atual = Dispositivo.Teclado;
        else if (Array.Exists(PadButtons, button => Input[button].Held) || Array.Exists(PadAxes, axis => Input[axis] != 0))
            atual = Dispositivo.Controle;
        else if (Input.Pointers.FirstOrDefault(pointer => pointer.Button.Pressed) is { } pointer)
            atual = pointer.Id == Pointer.MouseId ? Dispositivo.Teclado : Dispositivo.Toque;
    }
}
