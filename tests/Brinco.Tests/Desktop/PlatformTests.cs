/*
 * Checks how the desktop program deals with the system around it: opening links, claiming a data
 * folder, and ending after a crash or a second start. xUnit makes a new instance for each case, so
 * each has its own folder and log. DataFolder and Launcher work on that folder for real, and the
 * tests read the crash log back from disk. Claims are held with using, so they end before Dispose
 * deletes the folder.
 */
using Brinco.Desktop;
using Brinco.Desktop.Platform;
using Brinco.Tests.Engine;

namespace Brinco.Tests.Desktop;

public sealed class PlatformTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brinco").FullName;
    private readonly List<string> _log = [];

    public void Dispose() => Directory.Delete(_folder, true);

    [Theory]
    [InlineData("market://details?id=brinco")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("javascript:alert('https://example.org')")]
    [InlineData("--help")]
    [InlineData("")]
    public void OnlyWebAddressesAreOpened(string address)
    {
        LinkOpener.Open(address, _log.Add);
        Assert.StartsWith("Not a web address", Assert.Single(_log));
    }

    [Fact]
    public void AWebAddressIsPassedOnAsOneEscapedWord()
    {
        // The scheme becomes lower case, the space %20 and the quote %22, while ? and & stay as
        // they are.
        var command = LinkOpener.CommandFor("HTTPS://example.org/a b\"?c=1&d=2")!;

        // The address may be the sole argument of a program or itself the file name to start; both
        // keep it one word.
        Assert.Equal("https://example.org/a%20b%22?c=1&d=2",
            command.ArgumentList.SingleOrDefault() ?? command.FileName);
        Assert.Empty(command.Arguments);
    }

    [Fact]
    public void OneGameAtATimeHoldsADataFolder()
    {
        using (var first = DataFolder.Claim(_folder, _log.Add))
        {
            Assert.NotNull(first);
            // A folder in use gives null and logs nothing. Disposing of the first claim is what
            // frees it for the later one.
            Assert.Null(DataFolder.Claim(_folder, _log.Add));
        }

        using var later = DataFolder.Claim(_folder, _log.Add);
        Assert.NotNull(later);
        Assert.Empty(_log);
    }

    [Fact]
    public void ACrashIsWrittenDownWhereThePlayerIsTold()
    {
        using var data = DataFolder.Claim(_folder, _log.Add)!;
        var file = Path.Combine(_folder, "crash.log");

        Assert.EndsWith(file, data.ReportCrash(new InvalidOperationException("no ears")));
        Assert.Contains("InvalidOperationException: no ears", File.ReadAllText(file));
    }

    [Fact]
    public void AFolderThatCannotBeMadeStopsNeitherTheGameNorItsCrashReport()
    {
        // A plain file stands where a parent folder is needed, so "below" cannot be created. The
        // claim is still not null, and the report carries the exception's own text.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        using var data = DataFolder.Claim(Path.Combine(_folder, "file", "below"), _log.Add)!;

        Assert.Single(_log);
        Assert.Contains("TimeoutException: no ears", data.ReportCrash(new TimeoutException("no ears")));
    }

    [Fact]
    public void ACrashInAComponentEndsTheGameWithItsLogAndACodeOfOne()
    {
        var error = new StringWriter();
        var exitCode = Launcher.Guard(_folder, error, _ =>
        {
            var probe = new Probe { EachStep = () => throw new InvalidOperationException("no ears") };
            Probe.Stage(new Node("Faulty") { probe }).Run(60);
            return 0;
        });

        var file = Path.Combine(_folder, "crash.log");
        Assert.Equal(1, exitCode);
        Assert.Contains("InvalidOperationException: no ears", File.ReadAllText(file));
        Assert.EndsWith(file, error.ToString().TrimEnd());
    }

    [Fact]
    public void ASecondGameOnTheSameFolderSaysWhyAndDoesNotStart()
    {
        using var first = DataFolder.Claim(_folder, _log.Add);
        var error = new StringWriter();

        // Guard returns 1 for a crash too, so the code alone would not show that the callback was
        // left out. The message and the missing crash.log do.
        Assert.Equal(1, Launcher.Guard(_folder, error, _ => throw new InvalidOperationException("started")));
        Assert.Contains($"already running, and keeps its progress in {_folder}", error.ToString());
        Assert.False(File.Exists(Path.Combine(_folder, "crash.log")));
    }
}
