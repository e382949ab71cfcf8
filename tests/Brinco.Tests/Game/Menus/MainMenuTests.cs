/*
 * Checks the main menu: where play leads, the options and credits panels, language, sound, the two
 * modes and the title's animation. Tests tap buttons by node name and read the visible texts and
 * nodes through the MenuChecks helpers. Launching the same Device again shows what was saved.
 * Panels need time to open, so TapAndWait is used wherever the next step relies on one.
 */
using Brinco.Content;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Menus;
using Brinco.Tools;

namespace Brinco.Tests.Game.Menus;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(GameMode.Normal, "World4-2", 4)]
    [InlineData(GameMode.Normal, "World101-3", 1)]
    [InlineData(GameMode.Normal, "", 1)]
    [InlineData(GameMode.Hero, "World3-7", 101)]
    [InlineData(GameMode.Hero, "World101-10", 101)]
    public void PlayOpensTheLastWorldOfTheMode(int mode, string lastLevel, int world)
    {
        var play = new Device().WithSave(data =>
        {
            (data._modoJuego, data._levelActual) = (mode, lastLevel);
            (data._mundosDesbloqueados[5], data._avisoModoHeroeDesbloqueado) = (1, true);
        }).Launch();

        play.Tap("BotonJugar");

        play.Reaches(GameWorlds.MenuScene(world));
    }

    [Fact]
    public void ANewLanguageShowsEverywhereOnceTheOptionsClose()
    {
        var play = new Device().Launch();
        play.TapAndWait("BotonOpciones");
        // This goes once through the whole list and then on to Spanish, so the step from the last
        // language to the first is covered too.
        for (var tap = 0; tap < Languages.Count + Languages.Spanish; tap++)
            play.Tap("BotonCambiarIdioma");
        var english = play.Texts();
        Assert.Contains("SPECIAL THANKS", english);
        play.TapAndWait("BotonCreditos");
        Assert.Contains("CREDITS", play.Texts());
        play.Tap("BotonCerrarCreditos");

        play.TapAndWait("BotonCerrarOpciones");
        play.TapAndWait("BotonOpciones");

        // Of the English texts only these two may remain, as they read the same in Spanish; any
        // other would be a label that was not refreshed.
        Assert.Equal(["0", "Normal"], play.Texts().Intersect(english).Order());
        play.Tap(GameKeys.Back);
        play.Wait(30);
        play.Tap(GameKeys.Enter);
        play.Reaches("MenuNivelesWorld1");
        Assert.Contains("MUNDO 1", play.Texts());
    }

    [Fact]
    public void TheCreditsNameEveryLibraryWhoseLicenceShips()
    {
        var licences = Path.Combine(SourceTree.Root, "src", "Brinco.Desktop", "Licences", "README.md");
        // Table rows start with a pipe and a space, so the name cell is element 1 after the split,
        // and one cell may list several names.
        var names = File.ReadLines(licences)
            .Where(line => line.StartsWith("| ", StringComparison.Ordinal))
            .SelectMany(row => row.Split('|')[1].Split(',', StringSplitOptions.TrimEntries))
            .Where(name => name != "")
            .ToList();
        var play = new Device().Launch();
        play.TapAndWait("BotonOpciones");
        play.TapAndWait("BotonCreditos");
        // Non-breaking spaces in the credits would otherwise keep equal names from matching.
        var credits = string.Join('\n', play.Texts()).Replace('\u00A0', ' ');

        // Without this, an empty list would let the next check pass without testing anything.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.Contains(name, credits));
    }

    [Fact]
    public void SoundOffOutlastsARestart()
    {
        var device = new Device();
        // Each round starts from the volume the previous one left in the save, so both off and on
        // are seen to survive a restart.
        foreach (var (before, after) in new[] { (1, 0), (0, 1), (1, 0) })
        {
            var play = device.Launch();
            Assert.Equal(before, play.App.Audio.Volume);
            play.TapAndWait("BotonOpciones");
            play.Tap("BotonMusica");
            Assert.Equal(after, play.App.Audio.Volume);
        }
    }

    [Fact]
    public void EscClosesOnePanelAtATimeAndNothingUnderAPanelTakesAKey()
    {
        var device = new Device();
        var play = device.Launch();
        play.TapAndWait("BotonOpciones");
        play.Tap("BotonTwitterDev");
        var profile = SettingsFile.Current.Developer;
        Assert.Equal([$"twitter:///user?screen_name={profile.Handle}", profile.Address], device.Links);
        play.TapAndWait("BotonCreditos");
        Assert.Contains("A game by", play.Texts());

        // The first Back closes the credits and leaves the options open; the second closes those.
        // Enter comes before each, while a panel is open, and must not start the game.
        foreach (var optionsStay in new[] { true, false })
        {
            play.Tap(GameKeys.Enter);
            play.Tap(GameKeys.Back);
            play.Wait(60);
            Assert.Equal((false, optionsStay), (play.Shows("Creditos"), play.Shows("PanelOpciones")));
        }

        Assert.Equal(GameWorlds.MainMenuScene, play.Scene.Name);
    }

    [Fact]
    public void TheClosedHeroModeShowsItsNoteInPlaceOfTheMenuEvenAfterARestart()
    {
        var device = new Device();
        // The choice of mode is saved even though hero mode is closed, so the second launch begins
        // in it.
        device.Launch().Tap("BotonModoHero");

        var play = device.Launch();
        string[] menu = ["BotonJugar", "BotonOpciones", "Titulo"];
        Assert.Contains(LocalizationGame.textoModoHeroeBloqueado, play.Texts());
        Assert.DoesNotContain(menu, play.Shows);
        Assert.Same(Sounds.Get("songs/hero"), play.Music().Clip);
        Assert.Equal(Color.Bytes(255, 27, 109), play.Scene.Require("Tile").Get<Image>().Color);

        play.Tap("BotonModoNormal");
        Assert.All(menu, name => Assert.True(play.Shows(name)));
        Assert.Same(Sounds.Get("songs/menu"), play.Music().Clip);
        // The first letter rising shows that the title's wave runs again after the menu returns.
        Assert.True(play.WaitUntil(() => play.Scene.Require("Titulo").Child(0).LocalPosition.Y > 0, seconds: 1));
    }

    [Fact]
    public void TheOpenHeroModeIsAnnouncedUntilThePlayerHasAnswered()
    {
        var device = new Device().WithSave(data => data._mundosDesbloqueados[5] = 1);
        // Merely seeing the notice does not count as an answer, so the next launch must show it
        // again.
        Assert.True(device.Launch().Shows("BotonEntendido"));

        var play = device.Launch();
        play.Tap("BotonEntendido");
        play.Tap("BotonModoHero");
        play.Tap("BotonJugar");
        play.Reaches("MenuNivelesWorld101");

        Assert.Contains("HERO MODE", play.Texts());
        Assert.False(device.Launch().Shows("BotonEntendido"));
    }

    [Fact]
    public void TheTitlesWaveLiftsTwoLettersAtATimeAndARestartLeavesNoneBehind()
    {
        var play = new Device().Launch();
        var wave = play.Scene.Require<LetrasAnimacionOla>();
        // The wave gets 12 frames to lift letters, so the restart has something to put back.
        play.Wait(12);
        wave.ComenzarAnimacionOla();
        wave.ComenzarAnimacionOla();
        List<string> seen = [];

        for (var frame = 0; frame < 120; frame++)
        {
            // Sampling before the wait makes the first entry the state right after the restart,
            // where no letter may still be raised.
            seen.Add(string.Concat(
                wave.Node.Where(letter => letter.LocalPosition.Y != 0).Select(letter => letter.Name)));
            play.Wait(1);
        }

        // Distinct keeps first appearances in order, which gives the wave's path through the
        // letters. It also hides the return to rest, so the last sample is checked separately.
        Assert.Equal(["", "b", "br", "ri", "in", "nc", "co", "o"], seen.Distinct());
        Assert.Equal("", seen[^1]);
    }
}
