using System.Diagnostics;

namespace Zelvor.Desktop;

/// <summary>Hands a web address to the system, which opens it in the player's browser.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        // The game decides which addresses may be opened; this only refuses anything but the web, as a last guard.
        if (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp)
            return;

        try
        {
            using var _ = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"the browser could not be opened: {failure.Message}");
        }
    }
}
