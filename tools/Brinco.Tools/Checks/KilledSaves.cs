using System.Diagnostics;
using Brinco.Content;
using Brinco.Content.Scenes;
using Brinco.Game.Core;

namespace Brinco.Tools.Checks;

/// <summary>Kills a process that does nothing but save, and looks at what it has left on the disk.</summary>
public static class KilledSaves
{
    private const int LongestRunMilliseconds = 30;

    /// <summary>The victim's side: counts level starts for ever, and prints each count once it is saved.</summary>
    public static void SaveForEver(string folder)
    {
        var progress = Open(folder, Console.Error.WriteLine);
        while (true)
        {
            progress.SumarPartidasTotales(1);
            Console.WriteLine(progress.DevuelvePartidasTotales());
        }
    }

    /// <summary>Throws unless the progress is that from just before or after the save that was cut short.</summary>
    /// <param name="victim">The arguments with which this program runs <see cref="SaveForEver"/>.</param>
    /// <returns>Whether the kill left a save half done.</returns>
    public static bool KillOnce(string folder, string[] victim)
    {
        using var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, victim)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        var first = process.StandardOutput.ReadLine()
            ?? throw new CheckFailedException(process.StandardError.ReadToEnd());
        Thread.Sleep(Random.Shared.Next(LongestRunMilliseconds));
        process.Kill();
        var confirmed = int.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
        process.WaitForExit();

        var wasHalfDone = Directory.GetFiles(folder, "*.tmp") is not [];
        var found = Open(folder, _ => { }).DevuelvePartidasTotales();
        return found - confirmed is 0 or 1
            ? wasHalfDone
            : throw new CheckFailedException($"Save {confirmed} was confirmed, but save {found} was found.");
    }

    private static DataManager Open(string folder, Action<string> log)
    {
        var app = GameSetup.Create(new Host { Files = new DiskFiles(folder), Log = log }, GameSetup.DefaultScreen);
        app.Start(SceneCatalog.First);
        return app.Scene.Require<DataManager>();
    }
}
