/*
 * Builds one screen with the gear button and the options panel. Create lays out two square-ish
 * tiles for language and sound above three rows for credits, privacy and the developer's page, and
 * each comes from a small method that makes a controller and binds it to its button. Tile and Row
 * give the two shapes their common look. The credits and consent panels are not built here, but
 * have layers above this one.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Menus.Modes;
using Brinco.Game.Menus.Options;
using Brinco.Game.Screens;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The main menu's options: their button and their panel.</summary>
public static class OptionsPanel
{
    /// <summary>
    /// Two tiles 250 wide at -135 and 135 span the same 520 from edge to edge, so tiles and rows
    /// line up. A panel of 640 leaves 60 at each side.
    /// </summary>
    private const float RowWidth = 520;

    public static Node Create()
    {
        // Opening and closing are separate controllers, and both must exist before their methods
        // are bound below.
        var open = new BotonOpcionesController();
        var close = new BotonCerrarOpcionesController();
        // The screen is on the Hud layer for the gear's sake, and the panel is raised to Dialogs.
        // The two are marked with different keys: the gear for ModeButton, the panel for
        // PanelToggleButton.
        return Screen("CanvasBotonOpciones", Layers.Hud).Holding(
            Buttons.Disc("BotonOpciones", ButtonColor.Purple, "gear", 96, Anchor.TopLeft).At(66, -62)
                .Bound(open, open.TocandoBotonOpciones, open.BotonOpcionesTocado, "pop-up")
                .AsChild(ModeButton.CanvasButtonChild),
            Panel("PanelOpciones", "panel", 640, 740).OnLayer(Layers.Dialogs).OpensAndCloses().Holding(
                MenuParts.PanelShade(),
                MenuParts.Title("orange", MenuTexts.Options),
                Text("Language", "", 28, 240, 40, Palette.Brown).At(-135, 262).Saying(MenuTexts.Language),
                Text("Sound", "", 28, 240, 40, Palette.Brown).At(135, 262).Saying(MenuTexts.Sound),
                Language().At(-135, 166),
                Sound().At(135, 166),
                Credits().At(0, 14),
                Privacy().At(0, -112),
                Developer().At(0, -238),
                MenuParts.CloseButton("BotonCerrarOpciones")
                    .Bound(close, close.TocandoCerrarBotonOpciones, close.BotonCerrarOpcionesTocado, "back"))
                .AsChild(PanelToggleButton.PanelChild));
    }

    private static Node Language()
    {
        // The controller gets all four flags, and the tile is built with the English one.
        var button = new BotonOpcionesCambiarIdiomaController
        {
            imagenIdiomaENG = Sprites.Get("menus/options/flag-english"),
            imagenIdiomaESP = Sprites.Get("menus/options/flag-spanish"),
            imagenIdiomaFRA = Sprites.Get("menus/options/flag-french"),
            imagenIdiomaGER = Sprites.Get("menus/options/flag-german"),
        };
        return Tile("BotonCambiarIdioma", Picture("Flag", "menus/options/flag-english"))
            .Bound(button, button.TocandoBotonCambiarIdioma, button.BotonCambiarIdiomaTocado);
    }

    private static Node Sound()
    {
        var button = new BotonOpcionesMusicaController();
        return Tile("BotonMusica", Picture("Note", "menus/options/note", 0.9f))
            .Bound(button, button.TocandoBotonMusica, button.BotonMusicaTocado);
    }

    private static Node Credits()
    {
        var button = new BotonOpcionesCreditosController();
        return Row("BotonCreditos", ButtonColor.Purple, RowLabel(), "ui/icons/heart")
            .Bound(button, button.TocandoBotonCreditos, button.BotonCreditosTocado, "pop-up");
    }

    private static Node Privacy()
    {
        // The label takes its text from the array that also titles the consent dialog.
        var button = new BotonOpcionesPrivacyPolicyController();
        var label = RowLabel().Saying(MenuTexts.Privacy);
        return Row("BotonPrivacyPolicy", ButtonColor.Green, label, "menus/options/shield")
            .Bound(button, button.TocandoBotonPrivacyPolicy, button.BotonPrivacyPolicyTocado, "pop-up");
    }

    private static Node Developer()
    {
        // The profile is read from the settings once, when the panel is built.
        var button = new BotonOpcionesTwitterDevController { profile = SettingsFile.Current.Developer };
        // Narrower than RowLabel's 370 and aligned left, so its text starts at the same place
        // whatever its length.
        var label = Heading("Label", "", 34, 316).At(46.8f, 0).AlignedLeft();
        return Row("BotonTwitterDev", ButtonColor.Blue, label, "menus/options/chat")
            .Bound(button, button.TocandoBotonTwitterDev, button.BotonTwitterDevTocado);
    }

    /// <summary>Its face is a tinted white one, so that the sound button can give it another colour.</summary>
    private static Node Tile(string name, Node picture)
    {
        var tile = Buttons.Pill(name, ButtonColor.White, 250, 136, picture.At(0, 5));
        // Goes over the tile's own parts, where Tree() would reach nested ones as well. Each of
        // them needs an Image.
        foreach (var part in tile)
            part.Get<Image>().Color = Palette.Blue;
        return tile;
    }

    private static Node RowLabel() => Heading("Label", "", 34, 370).At(34, 4);

    private static Node Row(string name, ButtonColor color, Node label, string icon)
    {
        var row = Buttons.Pill(name, color, RowWidth, 100, label);
        // The icon goes into the face and not onto the row itself, so it moves with the face at a
        // press. It is there before Row returns, and so before the button is bound. Every row's
        // icon gets the same key, though the developer button's controller declares it.
        row.Child(PressLook.NudgedFace).Add(Picture("Icon", icon, 0.68f).At(-200, 4)
            .AsChild(BotonOpcionesTwitterDevController.IconChild));
        return row;
    }
}
