/*
 * Opens each menu state listed in Views on each screen in Lettering.Screens and asserts that its
 * texts fit their places. The theory runs once per language code and crosses views with screens
 * inside the test. For each pair a new Device gets its save and language, launches the scene,
 * waits, makes the taps in order, and is then checked. View is the recipe for one such state.
 */
using Brinco.Content.Scenes;
using Brinco.Game.Core;
using Brinco.Game.Core.Saving;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Menus;

public sealed class MenuTextTests
{
    private const string MainMenu = GameWorlds.MainMenuScene;

    /// <summary>
    /// Views without a Save leave the game data as it is; the last entry spreads into one view per
    /// world with the fullest save. Where one panel is reached through another, the taps list both
    /// buttons, as with BotonOpciones and then BotonCreditos.
    /// </summary>
    private static readonly View[] Views =
    [
        new(SceneCatalog.First) { Frames = 60 },
        new(SceneCatalog.First, Panel: "CanvasConsent") { Frames = 420 },
        new(MainMenu),
        new(MainMenu) { Save = Everything },
        new(MainMenu) { Taps = ["BotonModoHero"] },
        new(MainMenu, Panel: "CanvasAvisoModoHeroe") { Save = data => data._mundosDesbloqueados[5] = 1 },
        new(MainMenu, Panel: "PanelOpciones") { Taps = ["BotonOpciones"] },
        new(MainMenu, Panel: "PanelCreditos") { Taps = ["BotonOpciones", "BotonCreditos"] },
        new(MainMenu, Panel: "CanvasConsent") { Taps = ["BotonOpciones", "BotonPrivacyPolicy"] },
        new("MenuNivelesWorld1"),
        new("MenuNivelesWorld1", Panel: "PanelAyuda") { Taps = ["BotonAyuda"] },
        new("MenuNivelesWorld1", Panel: "TutorialNivelExtra") { Save = data => data._mundosCompletados[1] = 1 },
        new("MenuNivelesWorld2"),
        new("MenuNivelesWorld6"),
        .. GameWorlds.All.Select(world => new View(GameWorlds.MenuScene(world)) { Save = Everything }),
    ];

    [Theory]
    [MemberData(nameof(Lettering.LanguageCodes), MemberType = typeof(Lettering))]
    public void EveryTextOfEveryMenuFitsItsPlaceOnEveryScreen(string language)
    {
        foreach (var (view, screen) in Views.SelectMany(view => Lettering.Screens.Select(screen => (view, screen))))
        {
            // Save and language go in before Launch, so that the game starts with them. A Device
            // for each pair keeps taps and saves out of the next one.
            var device = new Device(language).WithSave(view.Save);
            device.Preferences.Set(PreferenceKeys.Language, Languages.FromCode(language));
            var play = device.Launch(view.Scene, screen);
            play.Wait(view.Frames);
            foreach (var button in view.Taps)
                play.TapAndWait(button);

            // A view with a Panel hands over that one node, so texts lying under the panel are
            // left out of the check.
            play.AssertTextsFit(view.Panel is null ? play.Scene.Roots : [play.Scene.Require(view.Panel)]);
        }
    }

    /// <summary>The widest numbers that the counters ever show.</summary>
    private static void Everything(GameData data)
    {
        Array.Fill(data._mundosDesbloqueados, 1);
        (data._estrellasTotales, data._avisoModoHeroeDesbloqueado) = (216, true);
        foreach (var level in LevelId.All)
            (data.UnlockedLevels(level.World)![level.Level], data.Stars(level.World)![level.Level]) = (1, 3);
    }

    /// <param name="Panel">What lies over the rest of the scene, if anything does.</param>
    private sealed record View(string Scene, string? Panel = null)
    {
        public Action<GameData> Save { get; init; } = _ => { };

        /// <summary>Until all has come to rest.</summary>
        public int Frames { get; init; } = 60;

        public string[] Taps { get; init; } = [];
    }
}
