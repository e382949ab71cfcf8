/*
 * Decides where the player goes after a level. IniciarSiguiente takes the level from
 * EstrellasLevelCompleted, then starts the next one, opens the rate prompt or loads the menu.
 */
using Brinco.Game.Core;
using Brinco.Game.Screens.Rating;

namespace Brinco.Game.Screens.Victory;

/// <summary>Goes on to the next level, or at a world's end to its menu, by way of the rate prompt.</summary>
public sealed class BotonSiguienteLevelCompleted() : TouchButton(ButtonName, PressLook.ShrinkAndDarken)
{
    public const string ButtonName = "BotonSiguienteLevel";

    private LevelId _level;

    public void TocandoBotonSiguienteLevel() => Press();

    public void BotonSiguienteLevelTocado() => Release();

    public void IniciarSiguiente()
    {
        var stars = Scene.Require<EstrellasLevelCompleted>();
        // EstrellasLevelCompleted knows its level only after its last star has appeared and Store
        // has parsed the level's name.
        _level = new LevelId(stars.DevuelveMundo(), stars.DevuelveNivel());
        if (Find<DataManager>() is not { } progress)
            return;
        if (_level.Next is not null)
        {
            Find<GameControl>()?.SiguienteNivel();
        }
        else if (IsTimeToAsk(progress) && Find<RateController>() is { } prompt)
        {
            // The world is marked as soon as the prompt opens, whatever the player answers.
            // Without a RateController nothing is marked and the menu loads instead.
            prompt.Open();
            progress.AsignarRateMundosMostrado(_level.World);
        }
        else
        {
            CargarMenu();
        }
    }

    /// <summary>
    /// Relies on the level that IniciarSiguiente has set.
    /// </summary>
    public void CargarMenu() => Find<GameControl>()?.CargarNivel(_level.MenuScene);

    protected override void OnPress() => Node.Get<Animator>().Enabled = false;

    protected override void Act() => IniciarSiguiente();

    private bool IsTimeToAsk(DataManager progress) =>
        _level.IsBoss && !progress.DevuelveRateMostrado() && progress.DevuelveRateMundosMostrado(_level.World) == 0;
}
