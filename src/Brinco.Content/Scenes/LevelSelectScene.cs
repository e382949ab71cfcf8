/*
 * Builds the level-select screen of one world, mostly from shared prefabs. The gate decides part
 * of it: when WorldGate gives one, the caption ribbon starts inactive and the map is told that it
 * is gated. Arrow yields a button to a neighbouring world or null, and Build puts the ComingSoon
 * sign where the next world's arrow would be.
 */
using Brinco.Content.Prefabs;
using Brinco.Content.Prefabs.Menus;
using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Menus;
using Brinco.Game.Menus.LevelSelect;
using Brinco.Game.Menus.Navigation;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Scenes;

/// <summary>A world's level-select screen, in that world's scenery.</summary>
public static class LevelSelectScene
{
    public static IEnumerable<Node> Build(int world)
    {
        var gate = WorldGate.Create(world);
        var caption = WorldCaption.Ribbon(world);
        caption.Active = gate is null;
        Node?[] roots =
        [
            .. Services.Create(GameWorlds.MenuScene(world)),
            .. WorldStage.Create(world),
            gate,
            Screen("CanvasInfoMundo", Layers.Hud).Holding(caption.AsChild(CompruebaMundoDesbloqueado.CaptionChild)),
            WorldMap.Create(world, isGated: gate is not null),
            Screen("CanvasNavegacion", Layers.Panels).Holding(
                BackButton(),
                Arrow("BotonMundoAnterior", world - 1, GameKeys.Left),
                Arrow("BotonMundoSiguiente", world + 1, GameKeys.Right) ?? ComingSoon()),
            MenuParts.TotalStars(),
            HelpPanel.Create(),
            world == GameWorlds.First ? ExtraLevelTutorial.Create() : null,
        ];
        // Drops the gate and the tutorial where they are null. The nodes already exist in the
        // array, so going through the result twice gives the same ones.
        return roots.OfType<Node>();
    }

    private static Node BackButton()
    {
        var back = new BotonVolverMenuController();
        return Buttons.Round("BotonMenuPrincipal", ButtonColor.Blue, "home", 92, Anchor.TopLeft).At(66, -64)
            .Bound(back, back.TocandoBotonVolverMenu, back.BotonVolverMenuTocado, "back")
            .With(new FreshKeyTarget(GameKeys.Back));
    }

    /// <summary>Null if there is no such world.</summary>
    private static Node? Arrow(string name, int toWorld, Key key)
    {
        // From the last world, world + 1 is not in the list, and this null makes Build fall back
        // on the sign.
        if (!GameWorlds.All.Contains(toWorld))
            return null;
        var arrow = new BotonCambiarMenuNivelesController
        {
            nombreBoton = name,
            nombreEscena = GameWorlds.MenuScene(toWorld),
        };
        // The key picks the side too: Left gives the lower left corner and 84 inwards, and any
        // other key gives the right.
        var (icon, corner, x) = key == GameKeys.Left
            ? ("arrow-left", Anchor.BottomLeft, 84)
            : ("arrow-right", Anchor.BottomRight, -84);
        return Buttons.Round(name, ButtonColor.Green, icon, 108, corner).At(x, 70)
            .Bound(arrow, arrow.TocandoCambiarEscena, arrow.BotonCambiarEscenaTocado)
            .With(new FreshKeyTarget(key));
    }

    /// <summary>
    /// The controller is on a box of no size and the sign is its child, so the sway turns the sign
    /// and its text but not the box.
    /// </summary>
    private static Node ComingSoon() => Box("Proximamente", 0, 0, Anchor.BottomRight).At(-124, 68)
        .With(new ProximamenteController())
        .Holding(Panel("Sign", "bubble", 220, 100).Sways()
            .Holding(Text("Text", "", 26, 184, 66).At(0, 3).AsChild(ProximamenteController.TextChild))
            .AsChild(ProximamenteController.SignChild));
}
