using System.Runtime.InteropServices;

namespace Zelvor.Desktop;

/// <summary>The fields of SDL's event union that the game reads. Which of them mean anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const int TextOffset = 12;
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;
    public const ushort AltKeys = 0x300;

    /// <summary>The mouse that SDL makes up from a touch.</summary>
    public const uint TouchMouse = uint.MaxValue;

    [FieldOffset(0)] public Kind Type;

    [FieldOffset(12)] public byte WindowEvent;

    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(24)] public ushort Modifiers;

    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(16)] public long Finger;
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        FingerDown = 0x700,
        FingerUp = 0x701,
        FingerMotion = 0x702,
    }
}
