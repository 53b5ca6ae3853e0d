using System.Runtime.InteropServices;

namespace Zelvor.Desktop;

/// <summary>The few calls made straight to the SDL that MonoGame ships, for what MonoGame does not pass on.</summary>
internal static class Sdl
{
    private const uint VideoSubsystem = 0x20;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        typeof(Xna.Game).Assembly,
        searchPath: null);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchCall(EventWatch watch, nint userData);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int InitCall(uint subsystems);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint NameCall();

    /// <summary>Without a display SDL falls back on a driver that draws nowhere, and the game would run unseen.</summary>
    public static bool HasDisplay() => Function<InitCall>("SDL_InitSubSystem")(VideoSubsystem) == 0
        && Marshal.PtrToStringUTF8(Function<NameCall>("SDL_GetCurrentVideoDriver")())
            is not (null or "offscreen" or "dummy" or "evdev");

    public static void AddEventWatch(EventWatch watch) => Function<WatchCall>("SDL_AddEventWatch")(watch, 0);

    public static void RemoveEventWatch(EventWatch watch) => Function<WatchCall>("SDL_DelEventWatch")(watch, 0);

    private static T Function<T>(string name) => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(Library, name));
}
