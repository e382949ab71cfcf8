/*
 * Plays the levels of each world in turn by their recorded routes, over one data folder. Play
 * launches the game anew for each world, goes from the main menu to that world's map, and plays
 * its levels one after the other. Only what the game has written to the folder passes from one
 * launch to the next, so the order of the worlds matters. Each tap and each change of scene goes
 * through Await, which throws when the game does not get there in time.
 */
using Brinco.Content;
using Brinco.Content.Scenes;
using Brinco.Game;
using Brinco.Game.Bosses;
using Brinco.Game.Core;
using Brinco.Game.Menus.LevelSelect;
using Brinco.Game.Screens.Rating;
using Brinco.Game.Screens.Victory;
using Brinco.Tools.Play;

namespace Brinco.Tools.Checks;

/// <summary>The whole game from an empty data folder, by taps and keys only. Each world is a new launch.</summary>
public sealed class Campaign(string dataFolder, Action<string> report)
{
    /// <summary>The player puts the rate prompt off until after this world, and is not asked again.</summary>
    private const int RatingWorld = 3;

    private const float LongestWait = 30;

    private Playthrough _play = null!;

    /// <summary>The stars that a last, fresh run finds in the save file.</summary>
    public int Play()
    {
        foreach (var world in GameWorlds.All)
        {
            Launch(isFirstTime: world == GameWorlds.First);
            OpenMap(world);
            PlayWorld(world);
        }

        Launch(isFirstTime: false);
        return _play.Progress.DevuelveEstrellasTotales();
    }

    /// <summary>
    /// Replaces the playthrough with a new one on the same folder and brings it to the main menu.
    /// The very first launch stops at a screen that has to be accepted before the menu comes.
    /// </summary>
    private void Launch(bool isFirstTime)
    {
        var host = new Host { Files = new DiskFiles(dataFolder) };
        _play = new Playthrough(GameSetup.Create(host, GameSetup.DefaultScreen));
        _play.App.Start(SceneCatalog.First);
        if (isFirstTime)
            Press("ButtonAceptar");
        AwaitScene(SceneCatalog.MainMenu);
        var progress = _play.Progress;
        // The notice has to be dismissed only in the launch that finds the hero mode open and the
        // notice not yet recorded as shown. Waiting for its button in other launches would run out
        // of time.
        var hasHeroMode = progress.DevuelveMundoDesbloqueado(GameWorlds.OpensHeroMode) == 1;
        if (hasHeroMode && !progress.DevuelveAvisoModoHeroeDesbloqueadoMostrado())
        {
            Press("BotonEntendido");
            report("the hero mode is open");
        }
    }

    private void OpenMap(int world)
    {
        if (world == GameWorlds.Hero)
            Press("BotonModoHero");
        Press("BotonJugar");
        // The middle worlds are reached by way of the map before them: for world 3, the play
        // button must open the map of world 2, whose next button leads on to 3.
        if (world is not (GameWorlds.First or GameWorlds.Hero))
        {
            AwaitScene(GameWorlds.MenuScene(world - 1));
            Press("BotonMundoSiguiente");
        }

        AwaitScene(GameWorlds.MenuScene(world));
    }

    private void PlayWorld(int world)
    {
        foreach (var level in GameWorlds.Levels(world))
        {
            if (level.IsExtra)
                ReturnToMap(world);
            // Only level 1 and the extra levels are chosen on the map. The others are started by
            // the next button that ended the level before.
            if (level.Level == 1 || level.IsExtra)
                Press(level.SceneName);
            PlayLevel(level);
            Press(BotonSiguienteLevelCompleted.ButtonName);
        }

        AwaitScene(GameWorlds.MenuScene(world));
    }

    private void PlayLevel(LevelId level)
    {
        AwaitScene(level.SceneName);
        // A world's two fights share one intro.
        var knowsBoss = _play.Scene.Find<Boss>() is not null && _play.Progress.DevuelveIntroJefe(level.World);
        var visit = knowsBoss ? Visit.Return : Visit.First;
        _play.Play(Route.Load(SourceTree.RouteOf(level.SceneName, visit)));
        _play.Hold(Held.None);
        // Fewer stars than the full number let this wait run out, so a route that no longer fits
        // its level fails here.
        Await(
            () => _play.Progress.DevuelveEstrellasNivel(level.World, level.Level) == GameWorlds.StarsPerLevel,
            "three stars");
        report($"{level} stars={_play.Progress.DevuelveEstrellasTotales()}");
    }

    /// <summary>From a boss's panel, by way of whatever comes between.</summary>
    private void ReturnToMap(int world)
    {
        // Worlds before RatingWorld need only the close button, RatingWorld needs the rate button
        // first and then the close button, and later worlds need neither.
        if (world == RatingWorld)
        {
            Press(BotonRateController.ButtonName);
            _play.Wait(2 * Clock.FramesPerSecond);
        }

        if (world <= RatingWorld)
            Press(BotonCerrarRateController.ButtonName);
        AwaitScene(GameWorlds.MenuScene(world));
        if (world != GameWorlds.First)
            return;
        _play.Wait(7 * Clock.FramesPerSecond);
        _play.Tap(GameKeys.Enter);
        // Enter is tapped just once, so this wait is what shows that the explanation has really
        // gone before the next level is pressed.
        Await(
            () => _play.Scene.Find<TutorialDesbloquearNivelExtraController>() is null,
            "the end of the extra level's explanation");
    }

    private void Press(string button)
    {
        Await(() => _play.CanTap(button), $"the button {button}");
        // It may still be sliding in.
        _play.Wait(Clock.FramesPerSecond / 2);
        _play.Tap(button);
    }

    private void AwaitScene(string scene) => Await(() => _play.Scene.Name == scene, $"the scene {scene}");

    /// <summary>
    /// The message names the scene in which the game is stuck, which may differ from the one waited
    /// for.
    /// </summary>
    private void Await(Func<bool> condition, string what)
    {
        if (!_play.WaitUntil(condition, LongestWait))
            throw new CheckFailedException($"{_play.Scene.Name}: waited in vain for {what}");
    }
}
