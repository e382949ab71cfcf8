/*
 * Builds the consent screen around a single controller, which is attached to the screen and also
 * supplies the handlers of the four links and the two answers. The shade and the panel both start
 * hidden. The names of the screen and of the answers come from constants of the controller, so
 * they have to be changed there.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Core.StartUp;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The consent question, which the start-up asks and the options can ask again.</summary>
public static class ConsentDialog
{
    /// <summary>Over the options panel that opens it.</summary>
    private const int Layer = Layers.Dialogs + 10;

    public static Node Create()
    {
        // Made before the tree, because the buttons below take its methods as handlers. The links
        // are read from the settings once, at this point.
        var consent = new ConsentController { links = SettingsFile.Current.Privacy };
        return Screen(ConsentController.DialogName, Layer).With(consent).Holding(
            Shade().FadesIn().Hidden(),
            Panel("Panel", "panel-blue", 660, 820).At(0, -20).PopsIn().Hidden().Holding(
                MenuParts.Title("blue", MenuTexts.Privacy),
                Text("Facts", "", 27, 560, 240).At(0, 220).Saying(MenuTexts.ConsentFacts),
                Panel("Policies", "well", 580, 224).At(0, -22).Holding(
                    Text("Caption", "", 21, 540, 30, Palette.Brown).At(0, 84).Saying(MenuTexts.Policies),
                    Link("Link1", MenuTexts.AdNetwork, consent.BotonLink1Tocado).At(-138, 22),
                    Link("Link2", MenuTexts.FirstMediator, consent.BotonLink2Tocado).At(138, 22),
                    Link("Link3", MenuTexts.SecondMediator, consent.BotonLink3Tocado).At(-138, -60),
                    Link("Link4", ["Brinco"], consent.BotonLink4Tocado).At(138, -60)),
                Text("Question", "", 31, 560, 84).At(0, -192).Saying(MenuTexts.ConsentQuestion),
                Answer(ConsentController.RejectName, ButtonColor.Orange, MenuTexts.Reject, GameKeys.Back)
                    .At(-145, -300).Calls(consent.BotonConsentRechazarTocado),
                Answer(ConsentController.AcceptName, ButtonColor.Green, MenuTexts.Accept, GameKeys.Enter)
                    .At(145, -300).Calls(consent.BotonConsentAceptarTocado)));
    }

    /// <summary>
    /// Scaled by 0.7, a link is about 260 wide, so two of them at -138 and 138 leave a gap of some
    /// 16.
    /// </summary>
    private static Node Link(string name, string[] texts, Action open) =>
        Buttons.Pill(name, ButtonColor.White, "", 372, 96).Scaled(0.7f).Inked(34).Labelled(texts).Calls(open);

    /// <summary>
    /// Each answer has its own key and a hidden tick, marked as MarkChild.
    /// </summary>
    private static Node Answer(string name, ButtonColor color, string[] texts, Key key) =>
        Buttons.Pill(name, color, "", 270).Labelled(texts).With(new KeyTarget(key))
            .Holding(Icon("tick", 72, Anchor.TopRight).At(-14, -6).Hidden().AsChild(ConsentController.MarkChild));
}
