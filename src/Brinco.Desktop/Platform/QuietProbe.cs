using System.Runtime.InteropServices;

namespace Brinco.Desktop.Platform;

/// <summary>
/// Mutes the error stream until disposed. On Linux each display or sound driver that is tried in vain prints its own
/// complaints there, which would bury the game's one clear line.
/// </summary>
internal sealed partial class QuietProbe : IDisposable
{
    private const int ErrorStream = 2;

    private readonly int _saved = OperatingSystem.IsLinux() ? dup(ErrorStream) : -1;

    public QuietProbe()
    {
        if (_saved < 0)
            return;

        using var nothing = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        dup2((int)nothing.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (_saved < 0)
            return;

        dup2(_saved, ErrorStream);
        close(_saved);
    }

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial int dup2(int file, int copy);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
