using Brinco.Content.Prefabs.UI;
using Brinco.Game.Core;
using Brinco.Game.Menus.LevelSelect;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The ribbon that names a world at the top of its level-select screen.</summary>
public static class WorldCaption
{
    /// <summary>The hero mode counts its worlds from 1 again.</summary>
    public static Node Ribbon(int world)
    {
        var isHero = GameWorlds.IsHero(world);
        var caption = new InfoMundoController { mundo = GameWorlds.ShownNumber(world) };
        return MenuParts.Ribbon(isHero ? "purple" : "orange", 376).At(0, -76).With(caption).Holding(
            Heading("World", "", 44, 216).At(0, 14).AsChild(InfoMundoController.WorldChild),
            (isHero ? Heading("Mode", "", 28, 240, Palette.Gold).At(0, -58) : null)
                .AsChild(InfoMundoController.HeroModeChild));
    }
}
