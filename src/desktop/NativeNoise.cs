using System.Runtime.InteropServices;

namespace Zelvor.Desktop;

/// <summary>
/// While it lasts, keeps Linux's display and sound libraries from filling standard error, or ending the process, over a
/// device that is not there. The game says in one line of its own what is missing.
/// </summary>
internal sealed class NativeNoise : IDisposable
{
    private const int StandardError = 2;

    private static readonly ErrorHandler IgnoreError = (_, _) => 0;

    private readonly int? saved;

    private NativeNoise()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The console makes its own copy of the descriptor on first use, so the game's log is not muffled.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        saved = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, nint error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint SetErrorHandler(ErrorHandler handler);

    public static NativeNoise Muffle() => new();

    /// <summary>By default X ends the process when a request fails, as one for OpenGL does without a driver.</summary>
    public static void SurviveDisplayErrors()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11))
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(NativeLibrary.GetExport(x11, "XSetErrorHandler"))(IgnoreError);
    }

    public void Dispose()
    {
        if (saved is not { } descriptor)
            return;

        dup2(descriptor, StandardError);
        close(descriptor);
    }

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int from, int to);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
