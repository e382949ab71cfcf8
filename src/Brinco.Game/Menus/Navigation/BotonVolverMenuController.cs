using Brinco.Game.Core;
using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Navigation;

/// <summary>Leads from a level-select screen back to the main menu.</summary>
public sealed class BotonVolverMenuController() : TouchButton("BotonMenuPrincipal", PressLook.Nudge(7))
{
    public void TocandoBotonVolverMenu() => Press();

    public void BotonVolverMenuTocado() => Release();

    protected override void Act() => VolverMenu();

    private void VolverMenu() => Find<GameControl>()?.CargarNivel(GameWorlds.MainMenuScene);
}
