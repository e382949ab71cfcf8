using Brinco.Content;
using Brinco.Content.Art;
using Brinco.Content.Scenes;
using Brinco.Desktop.Platform;
using Brinco.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace Brinco.Desktop;

/// <summary>Puts the game, the data folder and the window together, and says why if it cannot.</summary>
internal static class Launcher
{
    private static readonly Action<string> Log = Console.WriteLine;

    /// <summary>Returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        using var folder = DataFolder.Claim(options.DataFolder, Log);
        if (folder == null)
            return Fail($"Brinco is already running, and keeps its progress in {options.DataFolder}.");

        try
        {
            return Play(options, folder);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("Brinco needs OpenGL, and this display does not offer it.");
        }
        catch (Exception crash)
        {
            return Fail(folder.ReportCrash(crash));
        }
    }

    private static int Play(LaunchOptions options, DataFolder folder)
    {
        var icon = Task.Run(MainWindow.DrawIcon);

        // Only so that the scene's files are read while the display opens.
        Task.Run(() => SceneCatalog.Build(options.Scene));
        if (Sdl.OpenDisplay() is not { } display)
            return Fail("Brinco needs a display to open its window on, and found none.");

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

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
