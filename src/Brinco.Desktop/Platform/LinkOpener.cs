using System.ComponentModel;
using System.Diagnostics;

namespace Brinco.Desktop.Platform;

/// <summary>Hands web addresses, and no others, to the system's browser.</summary>
public static class LinkOpener
{
    public static void Open(string address, Action<string> log)
    {
        if (CommandFor(address) is not { } command)
        {
            log($"Not a web address, so not opened: {address}");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log($"Could not open {address}: {error.Message}");
        }
    }

    /// <summary>The address is always one argument of its own: no command line is put together for a shell.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }
}
