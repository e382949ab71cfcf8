/*
 * Checks the level menus: which levels and worlds are open, what a tap or key starts, how the
 * worlds are linked, and whether the buttons can be reached on different screens. A Device holds
 * the save, so a test prepares that first, launches a menu from it, and then reads both the scene
 * and device.Saved. A second launch of the same device stands for a restart.
 */
using Brinco.Content.Scenes;
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Core.Saving;
using Brinco.Game.Menus.LevelSelect;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Menus;

public sealed class LevelSelectTests
{
    [Theory]
    [InlineData(1, 15, "15/18", true)]
    [InlineData(1, 14, "14/18", false)]
    [InlineData(101, 30, "30/33", true)]
    [InlineData(101, 29, "29/33", false)]
    public void TheExtraLevelOpensWithEveryOtherStar(int world, int stars, string counter, bool opens)
    {
        // World 1 counts 18 stars over six levels, so the five ordinary ones give 15, just what
        // the extra level asks. One star fewer must leave it shut.
        var device = new Device().WithSave(data => Earn(data, world, stars));
        var extra = GameWorlds.Levels(world).Last();

        var play = device.Launch(extra.MenuScene);

        Assert.Contains(counter, play.Texts());
        Assert.Equal(stars, play.Scene.FindAll<Image>().Count(image => image.Color == Color.Bytes(214, 204, 68)));
        Assert.Equal(opens ? 1 : 0, device.Saved.UnlockedLevels(world)![extra.Level]);
        play.Tap(extra.SceneName);
        Assert.Equal(opens, device.Saved._levelActual == extra.SceneName);
    }

    [Fact]
    public void EachLevelButtonCallsItsOwnPressHandler()
    {
        foreach (var world in GameWorlds.All)
        {
            // A new device for every world keeps one world's save and chosen level out of the next
            // check.
            var device = new Device().WithSave(data =>
            {
                data._mundosDesbloqueados[world] = 1;
                Array.Fill(data.UnlockedLevels(world)!, 1);
            });
            var play = device.Launch(GameWorlds.MenuScene(world));
            var grid = play.Scene.Require<LevelGrid>();

            foreach (var level in GameWorlds.Levels(world))
            {
                var press = play.Scene.Require(level.SceneName).Get<PointerTarget>().OnPress!;
                // The handler is compared by name, so renaming a TocandoNivel method or binding a
                // button to its neighbour's fails here.
                Assert.Equal((grid, $"TocandoNivel{world}_{level.Level}"), (press.Target, press.Method.Name));
            }

            var extra = GameWorlds.Levels(world).Last();
            play.Tap(extra.SceneName);
            Assert.Equal(extra.SceneName, device.Saved._levelActual);
        }
    }

    [Fact]
    public void ALockedLevelIgnoresATapAndOfTwoOpenOnesTheFirstStarts()
    {
        // Six stars fill levels 1 and 2 and unlock 2 and 3, which leaves World1-4 locked.
        var device = new Device().WithSave(data => Earn(data, 1, stars: 6));
        var play = device.Launch("MenuNivelesWorld1");

        foreach (var level in new[] { "World1-4", "World1-1", "World1-2" })
            play.Tap(level);

        // Single demands exactly one marker, so the later tap on World1-2 must not have added or
        // moved it.
        Assert.Equal("World1-1",
            Assert.Single(play.Scene.FindAll<Image>(), image => image.Node.Name == "Marker").Node.Parent!.Name);
        play.Reaches("World1-1");
    }

    [Theory]
    [InlineData(true, true, 25, null)]
    [InlineData(true, true, 24, "Cerca")]
    [InlineData(true, false, 30, "Cerca")]
    [InlineData(false, false, 30, "Lejos")]
    public void AGateOpensWithThePreviousWorldAndEnoughStars(
        bool previousOpen, bool completed, int stars, string? panel)
    {
        var device = new Device().WithSave(data =>
        {
            data._mundosDesbloqueados[2] = previousOpen ? 1 : 0;
            data._mundosCompletados[2] = completed ? 1 : 0;
            data._estrellasTotales = stars;
        });
        var play = device.Launch("MenuNivelesWorld3");
        string[] panels = ["Cerca", "Lejos"];
        // SingleOrDefault throws if both panels show, so this also proves that they exclude each
        // other.
        Assert.Equal(panel, panels.SingleOrDefault(play.Shows));

        play.Tap(GameKeys.Enter);
        // The tap goes to the spot where the level lies, whatever covers it, to show that a closed
        // gate cannot be passed by key or by touch.
        play.Tap(Ui.CenterOf(play.Scene.Require("CanvasNiveles").Child("Niveles/World3-1")));

        Assert.Equal(panel is null ? 1 : 0, device.Saved._mundosDesbloqueados[3]);
        Assert.Equal(panel is null, device.Saved._levelActual == "World3-1");
    }

    [Fact]
    public void TheArrowsLeadThroughEveryWorldAndBack()
    {
        var play = new Device().Launch("MenuNivelesWorld1");
        Assert.False(play.Shows("BotonMundoAnterior"));
        for (var world = 2; world <= 6; world++)
        {
            play.Tap("BotonMundoSiguiente");
            Assert.Contains($"WORLD {world}", play.Texts());
        }

        Assert.Contains("COMING SOON!", play.Texts());
        play.Tap(GameKeys.Left);
        Assert.Equal("MenuNivelesWorld5", play.Scene.Name);
        // The help panel is closed before Back is pressed, so that Back leaves the menu.
        play.TapAndWait("BotonAyuda");
        Assert.Contains(LocalizationGame.textoAyuda3, play.Texts());
        play.TapAndWait("BotonCerrarAyuda");
        play.Tap(GameKeys.Back);
        play.Reaches(GameWorlds.MainMenuScene);
    }

    [Theory]
    [InlineData(0, "World1-1")]
    [InlineData(5, "World1-3")]
    [InlineData(14, "World1-5")]
    [InlineData(15, "World1-6")]
    public void EnterStartsTheLevelWorthPlayingButNotWhileItIsStillHeldFromTheMainMenu(int stars, string level)
    {
        var device = new Device().WithSave(data => Earn(data, 1, stars));
        var play = device.Launch();
        // Enter opens the level menu and stays down for the rest of the 120 frames. The release
        // that follows is needed for the next tap to count as a new press.
        play.Play("120 E; 6 -");
        Assert.Equal("MenuNivelesWorld1", play.Scene.Name);
        Assert.Equal(stars == 0, play.Shows("hand"));

        play.Tap(GameKeys.Enter);

        // Enter picks the furthest open level: 5 stars are 3 on level 1 and 2 on level 2, which
        // opens level 3.
        Assert.True(play.Scene.Require(level).Child(LevelGrid.MarkerChild).Active);
    }

    [Fact]
    public void TheExtraLevelIsExplainedOnceAndOnlyALateTapClosesThat()
    {
        var device = new Device().WithSave(data => data._mundosCompletados[1] = 1);
        var play = device.Launch("MenuNivelesWorld1");
        play.Wait(240);
        // This tap comes too early, so the explanation stays. The later one closes it but is used
        // up by that and does not start World1-1.
        play.Tap("World1-1");
        Assert.True(IsExplained(play));
        Assert.True(play.Shows("Marker"));

        play.Wait(90);
        play.TapAndWait("World1-1");

        Assert.False(IsExplained(play) || play.Shows("Marker"));
        Assert.Equal("MenuNivelesWorld1", play.Scene.Name);
        play = device.Launch("MenuNivelesWorld1");
        Assert.False(play.WaitUntil(() => IsExplained(play), seconds: 2));

        static bool IsExplained(Playthrough play) => play.Texts().Contains(LocalizationGame.textoNivelSecreto);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(600, 800)]
    [InlineData(450, 975)]
    public void NoButtonOverlapsAnotherOrLeavesTheScreen(int width, int height)
    {
        foreach (var scene in GameWorlds.All.Select(GameWorlds.MenuScene).Append(SceneCatalog.MainMenu))
        {
            // Everything is unlocked so that no gate covers the buttons, and the hero mode notice
            // counts as answered so that it does not cover the main menu.
            var play = new Device().WithSave(data =>
            {
                Array.Fill(data._mundosDesbloqueados, 1);
                data._avisoModoHeroeDesbloqueado = true;
            }).Launch(scene, new Vector2(width, height));

            foreach (var button in play.Scene.FindAll<PointerTarget>().Where(target => target.Node.Scale.X != 0))
            {
                // The box is shrunk by one on each side, so buttons that merely touch do not count
                // as overlapping. A corner off the screen or under another node yields a different
                // path or none.
                var box = Ui.BoundsOf(button.Node).Grown(-1);
                Vector2[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
                Assert.All(corners, corner =>
                    Assert.Equal(button.Node.Path, Ui.TopmostAt(play.Scene, box.At(corner))?.Path));
            }
        }
    }

    /// <summary>Three stars a level for as long as they last, with the level after each unlocked.</summary>
    private static void Earn(GameData data, int world, int stars)
    {
        for (var level = 1; stars > 0; level++, stars -= 3)
        {
            data.Stars(world)![level] = Math.Min(stars, 3);
            // The cap at the boss level keeps this helper from unlocking the extra level itself,
            // which would spoil the tests of when the game does so. For world 1, 14 stars give 3,
            // 3, 3, 3, 2 and unlock levels 2 to 5.
            data.UnlockedLevels(world)![Math.Min(level + 1, GameWorlds.BossLevel(world))] = 1;
        }
    }
}
