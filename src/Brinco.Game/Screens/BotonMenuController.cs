/*
 * Leaves the level when the button is released over its own object, by reading the world from the
 * current level's name and loading that world's menu scene.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens;

/// <summary>The home button, which leaves a level for its world's level-select screen.</summary>
public sealed class BotonMenuController() : FadingButton(ButtonName, PressLook.ShrinkAndDarken, PressLook.DarkenedFace)
{
    public const string ButtonName = "BotonHome";

    public void TocandoBotonVolverMenu() => PressIfVisible();

    public void BotonVolverMenuTocado() => Release();

    /// <summary>
    /// Does nothing without a GameControl or when its levelName does not parse.
    /// </summary>
    public void VolverMenu()
    {
        if (Find<GameControl>() is { } control && LevelId.TryParse(control.levelName, out var level))
            CargarMenu(level.World);
    }

    public void CargarMenu(int mundo) => Find<GameControl>()?.CargarNivel(GameWorlds.MenuScene(mundo));

    protected override void Act() => VolverMenu();
}
