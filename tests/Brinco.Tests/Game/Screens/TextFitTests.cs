/*
 * Checks that texts fit their places in the languages and on the screens that Lettering lists. A
 * theory row is one language, and the screens are looped over inside it, with a fresh level for
 * each. The levels are played forward stage by stage, and AssertTextsFit is called at the stages
 * where new text stands on the screen.
 */
using Brinco.Game;
using Brinco.Game.Screens;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Screens;

public sealed class TextFitTests
{
    /// <summary>A boss level's, whose win leads to the rate prompt.</summary>
    private const string Boss = "World101-10";

    private static readonly string[] Kinds =
    [
        "objectives-tutorial", "dash-tutorial", "pistol-tutorial",
        "jump-hint", "dash-gem-hint", "switch-hint", "chick-hint", "barrel-hint", "gravity-hint",
    ];

    [Theory]
    [MemberData(nameof(Lettering.LanguageCodes), MemberType = typeof(Lettering))]
    public void EveryTutorialAndHintFitsItsPlaceOnEveryScreen(string language)
    {
        foreach (var (kind, screen) in Kinds.SelectMany(kind => Lettering.Screens.Select(screen => (kind, screen))))
        {
            var host = new Host { Language = language };
            var play = Course.Start("..P..T................G.........", Boss, mark: kind, host: host, screen: screen);
            // Hints come after a delay, so time passes here before the first check.
            play.Wait(330);
            // A round checks, presses E, checks again and runs on. A tutorial that stops the hero
            // is thus seen before and after a press, while a hint is seen as he passes.
            while (!play.Hero.HasWon)
            {
                // A hero who is stuck would keep the loop going for ever. The limit ends it and
                // names the kind at fault.
                Assert.True(play.App.Clock.RealTime < 40, kind);
                Check(play);
                play.Play("6 E; 30 -");
                Check(play);
                play.Play("30 R; 6 -");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Lettering.LanguageCodes), MemberType = typeof(Lettering))]
    public void TheTitleTheDeathPanelTheResultsAndTheRatePromptFitOnEveryScreen(string language)
    {
        foreach (var screen in Lettering.Screens)
        {
            var host = new Host { Language = language };
            var play = Course.Start("..P.....____________G.........", Boss, host: host, screen: screen);
            // At 60 frames the level's title is still on the screen, so it is among the roots
            // checked here.
            play.Wait(60);
            play.AssertTextsFit(play.Scene.Roots);
            play.RunUntil(play.Hero.DevuelveMuerto);
            play.Await("BotonRepetirLevel");
            play.Wait(30);
            play.AssertTextsFit(play.Scene.Require("CanvasMuerto"));

            // Time limits of a minute or more are written with their minutes.
            play = Course.Start("o..P.o..G.........", Boss, time: 75, host: host, screen: screen);
            play.RunUntil(play.Hero.DevuelveNivelCompletado);
            var results = play.Scene.Require(LevelCompleteReveal.CanvasName);
            // The results are checked twice, first 40 frames after the banner appears and then
            // with the buttons there.
            Assert.True(play.WaitUntil(() => results.Child("Banner").IsShown));
            play.Wait(40);
            play.AssertTextsFit(results);
            play.Await("BotonSiguienteLevel");
            play.Wait(30);
            play.AssertTextsFit(results);

            // The level is the last of its world, so Enter brings up the rate prompt instead of
            // leaving.
            play.Tap(GameKeys.Enter);
            play.Await("BotonRate");
            play.Wait(30);
            play.AssertTextsFit(play.Scene.Require("CanvasRate").Child("Prompt"));
            play.Tap("BotonRate");
            play.Await("Thanks");
            play.Wait(30);
            // The same node is measured again because rating swaps its text for the thanks.
            play.AssertTextsFit(play.Scene.Require("CanvasRate").Child("Prompt"));
        }
    }

    /// <summary>Checks all but the level's title, which slides away off the screen and stays there.</summary>
    private static void Check(Playthrough play) =>
        play.AssertTextsFit(play.Scene.Roots.Where(root => root.Name != MostrarLevelController.CanvasName));
}
