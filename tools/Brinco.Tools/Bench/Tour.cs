/*
 * Measures the game as it plays in its window, driven by a script of paces. Take sets the game up
 * and gives TimedWindow the stages as one lazy sequence. Each time the window asks for a pace, the
 * code here runs up to its next yield, and the window then runs that frame; what follows a yield
 * therefore sees the frame finished and can read its time from LastDrawnFrame. The stages share
 * the lists of times, and later ones depend on earlier ones, so their order matters.
 */
using System.Diagnostics;
using Brinco.Content;
using Brinco.Content.Levels;
using Brinco.Content.Scenes;
using Brinco.Desktop.Platform;
using Brinco.Game.Core;
using Brinco.Tools.Checks;
using Brinco.Tools.Play;

namespace Brinco.Tools.Bench;

/// <summary>One run of the game in its window: every scene, every level won, every song, and many retries.</summary>
internal sealed class Tour(Playthrough play, TimedWindow window, double emptyWindowMegabytes)
{
    public const double Megabyte = 1024 * 1024;

    private const double FrameLimit = 16.7;
    private const int Second = Clock.FramesPerSecond;

    /// <summary>Drawing every frame of every level would take a quarter of an hour.</summary>
    private const int DrawOneIn = 20;

    private const int RetriesOfEach = 5, RetriesOfHeaviest = 500;

    private readonly List<Figure> _figures = [];
    /// <summary>
    /// For each scene or level in turn: the time of its first picture, the median of its retries,
    /// and the mean of its drawn frames.
    /// </summary>
    private readonly List<(string Scene, double Time)> _firstLoads = [], _retries = [], _meanFrames = [];
    private readonly List<string> _collectedIn = [];

    private App App => play.App;

    public static List<Figure> Take(double emptyWindowMegabytes)
    {
        // As the game's launcher does, before its threads start.
        Housekeeping.LimitHeaps(Console.Error.WriteLine);
        using var folder = new ScratchFolder();
        var app = GameSetup.Create(new Host { Files = new DiskFiles(folder.Path) }, GameSetup.DefaultScreen);
        app.Start(SceneCatalog.First);
        using var window = new TimedWindow(app);
        var tour = new Tour(new Playthrough(app), window, emptyWindowMegabytes);
        // Returns when the script has run out and the window exits; only then are the figures
        // complete.
        window.Run(tour.Stages().SelectMany(stage => stage));
        return tour._figures;
    }

    /// <summary>
    /// Needs at least one entry, as MaxBy throws on an empty list of tuples.
    /// </summary>
    private static Figure Worst(string name, List<(string Scene, double Time)> times, double limit)
    {
        var (scene, time) = times.MaxBy(entry => entry.Time);
        return Figure.Under(name, time, limit, "ms", scene);
    }

    /// <summary>
    /// Draws frames 0, 20, 40 and so on. As frame 0 is among them, even a short level has a time to
    /// average.
    /// </summary>
    private static Pace SkimmingPace(int frame) => frame % DrawOneIn == 0 ? Pace.Hurried : Pace.Unseen;

    private static IEnumerable<Pace> Watch(int frames) => Enumerable.Repeat(Pace.RealTime, frames);

    /// <summary>
    /// The statements between the yields run only once the stage before them has been played to its
    /// end, which is why they can sum up its results.
    /// </summary>
    private IEnumerable<IEnumerable<Pace>> Stages()
    {
        yield return Watch(4 * Second);
        // Leaves out the first scene, just watched, and the levels, which come next with their
        // routes.
        foreach (var screen in SceneCatalog.Names.Except([SceneCatalog.First, .. LevelLibrary.Names]))
            yield return Load(screen).Concat(Watch(Second));
        foreach (var (level, _) in Replay.Recorded.Where(run => run.Visit == Visit.First))
            yield return Load(level).Concat(Skim(level)).Concat(Retry(level));
        _figures.Add(new Figure(
            "full collections inside a level", $"{_collectedIn.Count}", "0", _collectedIn is [],
            _collectedIn is [] ? $"{_retries.Count} levels won" : string.Join(' ', _collectedIn.Take(3))));
        _figures.Add(Worst("retry with its first picture, slowest level", _retries, 16));
        _figures.Add(Worst("first load with its art, slowest scene", _firstLoads, 150));

        // Chosen by the means that Skim took, so every level has to be skimmed before this.
        var heaviest = _meanFrames.MaxBy(entry => entry.Time).Scene;
        yield return StartEachSong();
        yield return PlayInRealTime(heaviest);
        yield return RetryOverAndOver(heaviest);
        // Read last, so that the peak covers all the stages.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        _figures.Add(Figure.AgainstEmpty("peak memory over all this", peak, emptyWindowMegabytes, 1.8, "MB"));
    }

    private IEnumerable<Pace> Load(string scene)
    {
        // Some bosses share an intro, and the route of each expects to see it.
        foreach (var world in GameWorlds.All)
            play.Progress.AsignarIntroJefe(world, false);
        Arrival.Prepare(play.Progress, scene, Visit.First);
        App.LoadScene(scene);
        yield return Pace.Hurried;
        _firstLoads.Add((scene, window.LastDrawnFrame));
    }

    private IEnumerable<Pace> Skim(string level)
    {
        List<double> times = [];
        // Counted from here, after the load, so that only full collections during play are held
        // against the level.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        foreach (var pace in Win(level, Visit.First, SkimmingPace, times))
            yield return pace;
        if (GC.CollectionCount(GC.MaxGeneration) > collections)
            _collectedIn.Add(level);
        _meanFrames.Add((level, times.Average()));
    }

    /// <summary>
    /// Five retries, of which the median is the third fastest, so up to two slow ones do not change
    /// the figure.
    /// </summary>
    private IEnumerable<Pace> Retry(string level)
    {
        List<double> times = [];
        while (times.Count < RetriesOfEach)
        {
            App.LoadScene(level);
            yield return Pace.Hurried;
            times.Add(window.LastDrawnFrame);
        }

        _retries.Add((level, times.Median()));
    }

    private IEnumerable<Pace> StartEachSong()
    {
        App.LoadScene(SceneCatalog.MainMenu);
        foreach (var pace in Watch(2 * Second))
            yield return pace;

        int[] songs = [2, 3, 4, 5, 6, Songs.Boss1, Songs.Boss2, Songs.Boss3, Songs.HeroMenu, Songs.Menu];
        List<double> starting = [], playing = [];
        foreach (var song in songs)
        {
            play.Scene.Require<AudioEscenarioController>().IniciarCancion(song);
            // The first second's frames count as the song's start and the next second's as its
            // normal play, which the note gives for comparison.
            for (var frame = 0; frame < 2 * Second; frame++)
            {
                yield return Pace.RealTime;
                (frame < Second ? starting : playing).Add(window.LastDrawnFrame);
            }
        }

        _figures.Add(Figure.Under(
            "longest frame while a song starts", starting.Max(), FrameLimit, "ms",
            $"a second later {playing.Max():0.0} ms"));
    }

    private IEnumerable<Pace> PlayInRealTime(string level)
    {
        Arrival.Prepare(play.Progress, level, Visit.Return);
        App.LoadScene(level);
        // The frame that follows the load is drawn but not timed, so the percentile is of play
        // alone.
        yield return Pace.Hurried;
        List<double> times = [];
        foreach (var pace in Win(level, Visit.Return, _ => Pace.RealTime, times))
            yield return pace;
        _figures.Add(Figure.Under(
            "99% of drawn frames, heaviest level", times.Percentile(0.99), FrameLimit, "ms",
            $"{level}, median {times.Median():0.0} ms"));
    }

    private IEnumerable<Pace> RetryOverAndOver(string level)
    {
        // With 500 retries, the highest reading of the first 100 is compared with that of the last
        // 100. If the first is 400 MB, the last may reach 408.
        const int Ends = RetriesOfHeaviest / 5;
        List<double> megabytes = [];
        while (megabytes.Count < RetriesOfHeaviest)
        {
            App.LoadScene(level);
            yield return Pace.Hurried;
            // Lets each retry play for a second, undrawn, before its memory is read.
            for (var frame = 0; frame < Second; frame++)
                yield return Pace.Unseen;
            megabytes.Add(Environment.WorkingSet / Megabyte);
        }

        var (first, last) = (megabytes[..Ends].Max(), megabytes[^Ends..].Max());
        _figures.Add(new Figure(
            $"memory over {RetriesOfHeaviest} retries", $"{last:0} MB in the last {Ends}", "flat, within 2%",
            last <= 1.02 * first, $"{first:0} MB in the first {Ends}"));
    }

    /// <param name="times">Takes the time of each drawn frame.</param>
    private IEnumerable<Pace> Win(string level, Visit visit, Func<int, Pace> paceOf, List<double> times)
    {
        // Hold only sets the keys here, with no frames of its own to play; the window's update
        // plays the frame that is yielded. Were both to play, the route would fall out of step.
        foreach (var (frame, keys) in WholePlay.Of(level, visit).Index())
        {
            play.Hold(keys, frames: 0);
            yield return paceOf(frame);
            // An unseen frame leaves LastDrawnFrame at an older value, which must not be counted
            // again. As paceOf is asked twice, it has to give the same answer for the same frame.
            if (paceOf(frame) != Pace.Unseen)
                times.Add(window.LastDrawnFrame);
        }

        // A route that went astray would have timed something other than the whole level, so the
        // tour stops instead of reporting it.
        if (!play.Hero.HasWon)
            throw new CheckFailedException($"The route of {level} did not win it in the window.");
    }
}
