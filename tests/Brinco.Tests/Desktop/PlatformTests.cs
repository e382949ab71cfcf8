using Brinco.Desktop.Platform;

namespace Brinco.Tests.Desktop;

public sealed class PlatformTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brinco").FullName;
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, true);

    [Theory]
    [InlineData("market://details?id=brinco")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("javascript:alert('https://example.org')")]
    [InlineData("--help")]
    [InlineData("")]
    public void OnlyWebAddressesAreOpened(string address)
    {
        LinkOpener.Open(address, log.Add);
        Assert.StartsWith("Not a web address", Assert.Single(log));
    }

    [Fact]
    public void AWebAddressIsPassedOnAsOneEscapedWord()
    {
        var command = LinkOpener.CommandFor("HTTPS://example.org/a b\"?c=1&d=2")!;

        Assert.Equal("https://example.org/a%20b%22?c=1&d=2", command.ArgumentList.SingleOrDefault() ?? command.FileName);
        Assert.Empty(command.Arguments);
    }

    [Fact]
    public void OneGameAtATimeHoldsADataFolder()
    {
        using (var first = DataFolder.Claim(folder, log.Add))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolder.Claim(folder, log.Add));
        }

        using var later = DataFolder.Claim(folder, log.Add);
        Assert.NotNull(later);
        Assert.Empty(log);
    }

    [Fact]
    public void ACrashIsWrittenDownWhereThePlayerIsTold()
    {
        using var data = DataFolder.Claim(folder, log.Add)!;
        var file = Path.Combine(folder, "crash.log");

        Assert.EndsWith(file, data.ReportCrash(new InvalidOperationException("no ears")));
        Assert.Contains("InvalidOperationException: no ears", File.ReadAllText(file));
    }

    [Fact]
    public void AFolderThatCannotBeMadeStopsNeitherTheGameNorItsCrashReport()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var data = DataFolder.Claim(Path.Combine(folder, "file", "below"), log.Add)!;

        Assert.Single(log);
        Assert.Contains("InvalidOperationException: no ears", data.ReportCrash(new InvalidOperationException("no ears")));
    }
}
