using System.Diagnostics;
using System.Text.Json;
using Brinco.Desktop;
using Brinco.Tools.Checks;

namespace Brinco.Tools.Bench;

/// <summary>Runs the game's own executable, and the empty window that was built in the same way.</summary>
internal sealed class Launches(XScreen screen, bool published)
{
    private const int Starts = 9;
    private const uint NoWindow = 0;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const string TourCopy = "artifacts/publish/tour";

    private readonly string _game = Executable("Brinco.Desktop", "Brinco", published);
    private readonly string _empty = Executable("Brinco.EmptyWindow", "Brinco.EmptyWindow", published);

    /// <summary>
    /// The published game trims the runtime's libraries to what it calls. The tour, which plays in its process, calls
    /// more, and so plays in a copy that keeps that too.
    /// </summary>
    private readonly string _touredGame = published ? TouredCopy() : Executable("Brinco.Desktop", "Brinco", false);

    public Figure FirstFrame()
    {
        using var folder = new ScratchFolder();
        var (game, empty) = (new List<double>(), new List<double>());
        for (var i = 0; i < Starts; i++)
        {
            empty.Add(TimeStart(Command(_empty)));
            game.Add(TimeStart(Command(_game, "--size", $"{PixelSize.Default}", "--data-dir", folder.Path)));
        }

        return Figure.AgainstEmpty("process start to first frame", game.Median(), empty.Median(), 1.5, "ms");
    }

    /// <summary>The figures of a <see cref="Tour"/>, which a start-up hook puts into the game's process.</summary>
    public Figure[] TakeTour()
    {
        var command = Command(_touredGame);
        command.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Launches).Assembly.Location;
        command.Environment[StartupHook.EmptyWindowMegabytes] = $"{EmptyWindowMegabytes()}";
        using var game = Process.Start(command)!;
        var report = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return game.ExitCode == 0
            ? JsonSerializer.Deserialize(report, FigureJson.Default.FigureArray)!
            : throw new CheckFailedException("The tour of the game broke off.");
    }

    private static string Executable(string project, string name, bool published) => Existing(
        Path.Combine(SourceTree.Root, "artifacts", published ? "publish" : "bin", project, "release", name),
        $"{(published ? "Publish" : "Build")} {project} first, with -c Release.");

    private static string TouredCopy() => Existing(
        Path.Combine(SourceTree.Root, TourCopy, "Brinco"),
        $"Publish the tour's copy into {TourCopy} first, as docs/figures.md shows.");

    private static string Existing(string file, string missing) =>
        File.Exists(file) ? file : throw new CheckFailedException(missing);

    private static ProcessStartInfo Command(string file, params string[] arguments) => new(file, arguments)
    {
        RedirectStandardOutput = true,
        // A device that takes the sound and plays nothing, so that every machine renders and mixes it all.
        Environment = { ["ALSOFT_DRIVERS"] = "null" },
    };

    private double EmptyWindowMegabytes()
    {
        using var empty = Process.Start(Command(_empty))!;
        Thread.Sleep(TimeSpan.FromSeconds(5));
        var peak = empty.PeakWorkingSet64;
        empty.Kill();
        empty.WaitForExit();
        return peak / Tour.Megabyte;
    }

    private double TimeStart(ProcessStartInfo command)
    {
        Await(() => screen.MiddlePixel() == NoWindow, "The bench needs a display that is black and empty.");
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(command)!;
        try
        {
            Await(() => screen.MiddlePixel() != NoWindow, $"{command.FileName} drew nothing.");
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static void Await(Func<bool> condition, string failure)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new CheckFailedException(failure);
        }
    }
}
