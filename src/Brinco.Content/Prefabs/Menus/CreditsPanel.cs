/*
 * Builds the credits as a hidden panel on a screen of their own, with the emblem and the makers at
 * the top, the music in the middle and the libraries and typeface below. Translated lines take
 * their text from MenuTexts, names that are the same in every language are written here, and the
 * developer and thanks lines start empty beside a text controller. The close button's controller
 * supplies both of its handlers.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Menus.Options;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The credits, which open over the options.</summary>
public static class CreditsPanel
{
    /// <summary>Every library whose licence ships with the game, in the order of its list of licences.</summary>
    /// <remarks>A no-break space keeps a name of two words on one line.</remarks>
    private const string Libraries =
        ".NET, System.CommandLine, System.IO.Hashing, MonoGame, SDL, OpenAL\u00A0Soft, NVorbis, Aether.Physics2D, "
        + "SkiaSharp, MemoryPack, Tomlyn";

    /// <summary>
    /// For the lesser lines, against the white and gold of the others.
    /// </summary>
    private static readonly Color Soft = Color.Hex(0xd9c8ff);

    public static Node Create()
    {
        // Made first, since Bound needs the controller together with two of its methods.
        var close = new BotonOpcionesCerrarCreditosController();
        // Five above Dialogs puts it over the options panel and still under the consent dialog,
        // which is at ten. The panel, not this screen, is marked as CreditsChild.
        return Screen("PanelCreditos", Layers.Dialogs + 5).Holding(
            Panel("Creditos", "panel-dark", 660, 840).At(0, -14).PopsIn().Hidden().Holding(
                MenuParts.PanelShade(),
                MenuParts.Title("purple", MenuTexts.Credits),
                Picture("Emblem", "menus/options/emblem", 0.36f).At(-216, 280).Sways(),
                Text("By", "", 26, 400, 36, Soft).At(66, 306).With(new TextoDesarrolladorController()),
                Heading("Maker", "", 40, 400).At(66, 256).Saying(MenuTexts.Maker),
                Box("Music", 0, 0).At(0, 140).With(new TextoCreditosController()).Holding(
                    Text("Thanks", "", 27, 560, 76, Color.White).AsChild(TextoCreditosController.TextChild),
                    Text("Songs", "", 23, 540, 96, Soft).At(0, -94).Saying(MenuTexts.SongList)),
                Text("MadeWith", "", 27, 560, 36, Palette.Gold).At(0, -62).Saying(MenuTexts.Libraries),
                Text("Libraries", Libraries, 23, 560, 140, Soft).At(0, -166),
                Text("Typeface", "", 27, 560, 36, Palette.Gold).At(0, -290).Saying(MenuTexts.Typeface),
                Text("Font", "Open Sans (SIL Open Font License)", 23, 540, 36, Soft).At(0, -332),
                MenuParts.CloseButton("BotonCerrarCreditos")
                    .Bound(close, close.TocandoBotonCerrarCreditos, close.BotonCerrarCreditosTocado, "back"))
            .AsChild(BotonOpcionesCreditosController.CreditsChild));
    }
}
