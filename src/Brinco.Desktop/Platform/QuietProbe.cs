using System.Runtime.InteropServices;

namespace Brinco.Desktop.Platform;

/// <summary>
/// Mutes the error stream until disposed. On Linux each display or sound driver that is tried in vain prints its own
/// complaints there, which would bury the game's one clear line.
/// </summary>
internal sealed partial class QuietProbe : IDisposable
{
    private const int ErrorStream = 2;

    /// <summary>The errors after which the same call may succeed: a signal, or a file opening on another thread.</summary>
    private const int Interrupted = 4, Busy = 16;

    /// <summary>A copy of the error stream while it is muted, or -1.</summary>
    private int _saved = -1;

    public QuietProbe()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var saved = dup(ErrorStream);
        if (saved < 0)
            return;

        // Should the stream not be muted, the complaints are only shown.
        using var nothing = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        if (Redirect((int)nothing.DangerousGetHandle(), ErrorStream))
            _saved = saved;
        else
            Close(saved);
    }

    public void Dispose()
    {
        if (_saved < 0)
            return;

        // Were the stream not put back, nothing would be left to say so, and the game plays on regardless.
        _ = Redirect(_saved, ErrorStream);
        Close(_saved);
        _saved = -1;
    }

    /// <summary>Points the copy's descriptor at the file's, again if something got in the way.</summary>
    private static bool Redirect(int file, int copy)
    {
        while (dup2(file, copy) < 0)
        {
            if (Marshal.GetLastPInvokeError() is not (Interrupted or Busy))
                return false;
        }

        return true;
    }

    /// <summary>The descriptor is freed even if closing it reports an error, and a copy has nothing to flush.</summary>
    private static void Close(int file) => _ = close(file);

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int file, int copy);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
