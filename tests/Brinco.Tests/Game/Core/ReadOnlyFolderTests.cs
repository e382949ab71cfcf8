/*
 * Wins a level from a data folder that refuses writes, and checks that play goes on while the
 * files stay untouched. The constructor makes a real temporary folder, the test fills it, locks it
 * in one of two ways and compares its contents before and after a recorded route is played.
 * Dispose unlocks and removes the folder. Unix file modes are used throughout, hence the platform
 * attribute.
 */
using System.Runtime.Versioning;
using Brinco.Content;
using Brinco.Content.Scenes;
using Brinco.Game.Core;
using Brinco.Game.Core.Saving;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Core;

[UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFolderTests : IDisposable
{
    private const string Level = "World1-2";

    private readonly string _folder = Directory.CreateTempSubdirectory("brinco").FullName;
    private readonly List<string> _log = [];

    public void Dispose()
    {
        // Without write permission on the folder its entries could not be deleted, so the mode is
        // restored first.
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(_folder, true);
    }

    /// <param name="byPermissions">
    /// Whether the folder and its files lose their write permission. Otherwise folders stand where the drafts of the
    /// progress and the preferences would be written, which fails even for the superuser.
    /// </param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelIsWonFromAFolderThatTakesNoWritesAndItsFilesStayAsTheyWere(bool byPermissions)
    {
        // Two stars in level 1 and an open level 2: enough for the menu to show 2/18 and to let
        // World1-2 be tapped.
        var before = new GameData();
        before.Stars(1)![1] = 2;
        before.UnlockedLevels(1)![2] = 1;
        before._estrellasTotales = 2;
        File.WriteAllBytes(Path.Combine(_folder, SaveFile.Name), SaveFormat.Encode(before));
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), "primeraVez = 1\n");
        // Comes after both files are written, as nothing can be added later; the snapshot follows,
        // so it includes any folders made here.
        MakeReadOnly(byPermissions);
        var files = Contents();

        var host = new Host { Files = new DiskFiles(_folder), Log = _log.Add };
        var play = new Playthrough(GameSetup.Create(host, GameSetup.DefaultScreen));
        play.App.Start(GameWorlds.MainMenuScene);
        play.Wait(30);
        play.TapAndWait("BotonJugar");
        Assert.Contains("2/18", play.Texts());
        play.Tap(Level);
        Assert.True(play.WaitUntil(() => play.Scene.Name == Level));
        play.Play(Route.Load(SourceTree.RouteOf(Level, Visit.First)));

        Assert.Equal(GameWorlds.StarsPerLevel, Replay.StarsOf(play));
        // The win opens level 3 in memory even though it cannot be saved.
        Assert.Equal(1, play.Progress.DevuelveNivelDesbloqueado(1, 3));
        Assert.Equal(files, Contents());
        // The failure is logged once, on a single line, and not again for each attempt.
        Assert.Matches("^Could not save: [^\n]+$", Assert.Single(_log, line => line.Contains("save")));
    }

    private void MakeReadOnly(bool byPermissions)
    {
        if (!byPermissions)
        {
            // A file cannot be written where a folder of that name stands, whoever runs the test.
            Directory.CreateDirectory(Path.Combine(_folder, "save.tmp"));
            Directory.CreateDirectory(Path.Combine(_folder, Preferences.FileName + ".tmp"));
            return;
        }

        foreach (var file in Directory.GetFiles(_folder))
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
        // Read and execute remain, so the game can still list the folder and open its files.
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var probe = Path.Combine(_folder, "probe");
        // The superuser is not bound by file modes. If the probe can be written, the row would
        // prove nothing and is skipped; deleting a probe that was never made does nothing.
        var bites = Record.Exception(() => File.WriteAllText(probe, "")) != null;
        File.Delete(probe);
        Assert.SkipUnless(bites, "Permissions bind no superuser; the other row makes the writes fail for one.");
    }

    /// <summary>
    /// Maps each entry's name to its text, and folders to a fixed mark, so that an added, removed
    /// or changed entry makes the two snapshots differ.
    /// </summary>
    private Dictionary<string, string> Contents() => Directory.GetFileSystemEntries(_folder).ToDictionary(
        entry => Path.GetFileName(entry), entry => File.Exists(entry) ? File.ReadAllText(entry) : "a folder");
}
