/*
 * Checks preferences and sound against a host whose files and log the tests control. A second
 * Preferences on the same host stands for the next run, since it can know only what the first one
 * wrote. The sound tests need no speakers: one counts frames and reads the audio commands, the
 * other reads a looped clip in chunks.
 */
using System.Runtime.InteropServices;

namespace Brinco.Tests.Engine;

public class PlatformTests
{
    /// <summary>
    /// New for each test case, so Assert.Single counts the lines of that case alone.
    /// </summary>
    private readonly List<string> _log = [];

    [Fact]
    public void PreferencesOutlastTheRun()
    {
        var host = new Host();
        var first = new Preferences(host);
        first.Set("idioma", 2);
        first.Set("fecha", "26/12 \"17:00\"");
        var second = new Preferences(host);

        // Asking for a number under a key that holds text gives 0 and does not throw.
        Assert.Equal(
            (2, "26/12 \"17:00\"", 0), (second.GetInt("idioma"), second.GetText("fecha"), second.GetInt("fecha")));
    }

    [Theory]
    [InlineData("idioma = = 2")]
    [InlineData("\0\u0001\uffff")]
    [InlineData("idioma = 99999999999999999999999")]
    [InlineData("fecha = \"\\ud800\"")]
    public void DamagedPreferencesGiveDefaultsAndALogLine(string content)
    {
        var host = new Host { Log = _log.Add };
        host.Files.Write(Preferences.FileName, System.Text.Encoding.UTF8.GetBytes(content));

        // Two of the rows never mention this key and would give 0 anyway; for them it is the
        // single log line that shows the damage was noticed.
        Assert.Equal(0, new Preferences(host).GetInt("idioma"));
        Assert.Single(_log);
    }

    [Fact]
    public void UnwritablePreferencesStillHoldForTheRun()
    {
        // A folder cannot be made beneath a file, so writing here fails whatever rights the test
        // runs with.
        var underAFile = Path.Combine(typeof(App).Assembly.Location, "data");
        var preferences = new Preferences(new Host { Files = new DiskFiles(underAFile), Log = _log.Add });
        preferences.Set("idioma", 3);

        Assert.Equal(3, preferences.GetInt("idioma"));
        Assert.Single(_log);
    }

    /// <param name="failing">The step of the write that fails: the draft, or its renaming into place.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFailedWriteLeavesTheEarlierFileWhole(int failing)
    {
        var disk = new FailingDisk();
        var host = new Host { Files = disk, Log = _log.Add };
        var preferences = new Preferences(host);
        preferences.Set("idioma", 2);
        preferences.Set("fecha", "26/12");

        // With 0 the very next step fails, which is the draft; with 1 the draft succeeds and the
        // renaming fails. Either way the file must keep both earlier values.
        disk.Fail(after: failing, failures: 1);
        preferences.Set("idioma", 3);
        var earlier = new Preferences(host);

        Assert.Equal((2, "26/12"), (earlier.GetInt("idioma"), earlier.GetText("fecha")));
        Assert.StartsWith("The preferences cannot be written", Assert.Single(_log));
        Assert.Equal(3, preferences.GetInt("idioma"));
        // The value that failed to reach the disk is still in memory, so the next write that
        // succeeds must carry idioma = 3 along with the new date.
        preferences.Set("fecha", "27/12");
        var later = new Preferences(host);
        Assert.Equal((3, "27/12"), (later.GetInt("idioma"), later.GetText("fecha")));
        Assert.Single(_log);
    }

    [Fact]
    public void ASoundPlaysForItsLengthAtItsPitchAndStopsWithItsObject()
    {
        var source = new SoundSource(new Silence()) { Pitch = 2 };
        var app = Probe.Stage(new Node("a") { source });
        // The clip lasts 1 s, and at pitch 2 half of that, which is 30 frames: it still plays
        // after 29 and has ended after 31. The slowed game clock must make no difference.
        app.Clock.Scale = 0.05f;
        source.Play();
        app.Run(29);
        Assert.True(source.IsPlaying);
        app.Run(2);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Node.Destroy();
        Assert.Equal([SoundAction.Play, SoundAction.Stop], app.Audio.Commands.Select(command => command.Action));
    }

    [Theory]
    [InlineData("12345", "1234 5123 4512")]
    [InlineData("1", "1111 1111 1111")]
    public void AClipLoopedFromOneRenderingComesRoundWithoutAGap(string samples, string chunks)
    {
        // Chunks of four do not divide the clip evenly: the second read takes the 5 and comes
        // round to 123 within the same chunk. The one-sample clip comes round several times in a
        // single read.
        using var loop = new Written(samples).Loop();
        var chunk = new short[4];
        string Next()
        {
            loop.Read(chunk);
            return new string(MemoryMarshal.Cast<short, char>(chunk));
        }

        Assert.Equal(chunks, $"{Next()} {Next()} {Next()}");
    }

    private sealed class Written(string samples) : SoundClip("written", samples.Length)
    {
        public override SoundSamples Render()
        {
            // Each character becomes one sample, so what is read from the loop can be turned back
            // into text and compared.
            var data = new NativeArray<short>(samples.Length);
            MemoryMarshal.Cast<char, short>(samples).CopyTo(data.Span);
            return new SoundSamples(data, 1, 1);
        }
    }

    /// <summary>
    /// Throws when rendered, so the sound test passes only if playing time comes from the stated
    /// length.
    /// </summary>
    private sealed class Silence() : SoundClip("silence", 1)
    {
        public override SoundSamples Render() =>
            throw new InvalidOperationException("Nothing is rendered without speakers.");
    }
}
