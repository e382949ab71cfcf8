/*
 * Builds one screen that holds both the help button and the panel it belongs to. The title and the
 * two texts start empty and are marked with the keys of AyudaController, which sits on the screen,
 * while the panel is marked with the key of PanelToggleButton. The shade is the panel's child, so
 * it opens and closes with it.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Menus.Options;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The level-select screens' help on unlocking: its button and its panel.</summary>
public static class HelpPanel
{
    public static Node Create()
    {
        // Opening and closing have a controller each, made first so that their methods can be
        // bound.
        var open = new BotonAyudaController();
        var close = new BotonCerrarAyudaController();
        // The button stays on the screen's own layer, and only the panel is raised to Dialogs.
        return Screen("CanvasAyuda", Layers.Panels).With(new AyudaController()).Holding(
            Buttons.Disc("BotonAyuda", ButtonColor.Purple, "help", 76, Anchor.TopRight).At(-52, -142)
                .Bound(open, open.TocandoBotonAyuda, open.BotonAyudaTocado, "pop-up"),
            Panel("PanelAyuda", "panel-dark", 660, 840).At(0, -14).OnLayer(Layers.Dialogs).OpensAndCloses().Holding(
                MenuParts.PanelShade(),
                MenuParts.Ribbon("purple", 400),
                MenuParts.CloseButton("BotonCerrarAyuda")
                    .Bound(close, close.TocandoCerrarBotonAyuda, close.BotonCerrarAyudaTocado, "back"),
                Heading("Title", "", 46, 230, anchor: Anchor.Top).At(0, 14).AsChild(AyudaController.TitleChild),
                Text("Worlds", "", 29, 570, 270, Color.White, Anchor.Top).At(0, 118)
                    .AsChild(AyudaController.WorldsChild),
                Text("ExtraLevel", "", 29, 570, 224, Color.White, Anchor.Top).At(0, -238)
                    .AsChild(AyudaController.ExtraLevelChild),
                Picture("Padlock", "menus/map/padlock", 0.32f).At(0, 308).Sways(),
                Picture("Crown", "menus/map/crown").At(0, -72).Sways()).AsChild(PanelToggleButton.PanelChild));
    }
}
