using Brinco.Game.Core;
using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Navigation;

/// <summary>The play button. It acts on the press.</summary>
public sealed class BotonJugarController() : TouchButton("BotonJugar", PressLook.None)
{
    /// <summary>Its label in the first language; those in the others follow it.</summary>
    public const int FirstLabelChild = 0;

    protected override bool RestartsClick => true;

    public void TocandoBotonJugar()
    {
        if (IsInert)
            return;
        botonTocado = true;
        Act();
        Click();
    }

    public void BotonJugarTocado() => Release();

    /// <summary>Opens the world of the last level chosen if it is of the game mode, else the mode's first.</summary>
    public void ComprobarUltimoNivel()
    {
        if (Find<DataManager>() is not { } store)
            return;
        var last = LevelId.TryParse(store.DevuelveLevel(), out var level) ? level.World : 0;
        IniciarMenuNiveles(store.DevuelveModoJuego() == GameMode.Hero
            ? GameWorlds.IsHero(last) ? last : GameWorlds.Hero
            : GameWorlds.IsNormal(last) ? last : GameWorlds.First);
    }

    public void IniciarMenuNiveles(int numeroMundo) =>
        Find<GameControl>()?.CargarNivel(GameWorlds.MenuScene(numeroMundo));

    protected override void OnCreate()
    {
        var language = App.Preferences.GetInt(PreferenceKeys.Language);
        if (Languages.IsKnown(language))
            Node.Child(FirstLabelChild + language).Active = true;
    }

    protected override void Act() => ComprobarUltimoNivel();
}
