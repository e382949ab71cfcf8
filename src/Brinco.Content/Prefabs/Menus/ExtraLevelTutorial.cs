/*
 * Builds the overlay in its state before it is shown: the backdrop and the text are hidden, while
 * the panel and the crown are present but fully transparent. Each of the four is marked with a
 * child key of the controller on the screen.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Menus.LevelSelect;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The overlay on world 1's screen that explains the extra level.</summary>
public static class ExtraLevelTutorial
{
    /// <summary>Over the map, and under the buttons that leave the screen.</summary>
    public const int Layer = Layers.Hud + 5;

    public static Node Create()
    {
        // White with no alpha: raising the alpha alone brings the picture up in its true colours.
        var unseen = Color.White with { A = 0 };
        var panel = Panel("Panel", "panel", 620, 320, MenuParts.AtHeight(0.6f)).OnLayer(Layer + 2);
        panel.Get<Image>().Color = unseen;
        return Screen("TutorialNivelExtra", Layer).With(new TutorialDesbloquearNivelExtraController()).Holding(
            Shade(alpha: 0.45f).Hidden().AsChild(TutorialDesbloquearNivelExtraController.BackdropChild),
            panel.Holding(
                Picture("Crown", "menus/map/crown", 1.5f, unseen, Anchor.Top).At(0, 10).Sways()
                    .AsChild(TutorialDesbloquearNivelExtraController.PanelPictureChild),
                Text("Text", "", 34, 520, 200).At(0, -6).FadesIn().Hidden()
                    .AsChild(TutorialDesbloquearNivelExtraController.PanelTextChild))
            .AsChild(TutorialDesbloquearNivelExtraController.PanelChild));
    }
}
