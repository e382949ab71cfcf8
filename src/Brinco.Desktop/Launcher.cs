using Brinco.Content;
using Brinco.Content.Art;
using Brinco.Content.Scenes;
using Brinco.Desktop.Platform;
using Brinco.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop;

/// <summary>Puts the game, the data folder and the window together, and says why if it cannot.</summary>
public static class Launcher
{
    private static readonly Action<string> Log = Console.WriteLine;

    /// <summary>Returns the exit code.</summary>
    public static int Run(LaunchOptions options) =>
        Guard(options.DataFolder, Console.Error, folder => Play(options, folder));

    /// <summary>Holds the data folder while it plays, and tells the player why if it cannot or if it crashes.</summary>
    /// <param name="play">Returns the exit code, and so does this.</param>
    public static int Guard(string dataFolder, TextWriter error, Func<DataFolder, int> play)
    {
        using var folder = DataFolder.Claim(dataFolder, Log);
        if (folder == null)
            return Fail(error, $"Brinco is already running, and keeps its progress in {dataFolder}.");

        try
        {
            return play(folder);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail(error, "Brinco needs OpenGL, and this display does not offer it.");
        }
        catch (Exception crash)
        {
            return Fail(error, folder.ReportCrash(crash));
        }
    }

    private static int Play(LaunchOptions options, DataFolder folder)
    {
        // Before the threads that load the game make heaps of their own.
        Housekeeping.LimitHeaps(Log);
        var icon = Task.Run(MainWindow.DrawIcon);

        // Only so that the scene's files are read while the display opens.
        Task.Run(() => SceneCatalog.Build(options.Scene));
        if (Sdl.OpenDisplay() is not { } display)
            return Fail(Console.Error, "Brinco needs a display to open its window on, and found none.");

        var host = new Host
        {
            Files = new DiskFiles(folder.Location),
            Log = Log,
            OpenLink = address => LinkOpener.Open(address, Log),
            Language = Sdl.PreferredLanguage(),
            Now = () => DateTime.Now,
            NextSeed = () => (ulong)Random.Shared.NextInt64(),
        };
        var starting = Task.Run(() =>
        {
            var app = GameSetup.Create(host, options.Screen.Vector);
            app.Start(options.Scene);

            // Shapes the letters now, rather than in the first frame.
            app.Draw(new DrawList(GameFont.Instance));
            return app;
        });

        using var window = new MainWindow(options.WindowOn(display), starting, icon);
        window.Run();
        return 0;
    }

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine(message);
        return 1;
    }
}
