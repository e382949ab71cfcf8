/*
 * Puts a scene and an empty text into a hidden bubble, which Create wraps in a screen together
 * with the hint that owns it.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game.Screens.Hints;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The cards of advice that hang under the clock while play goes on.</summary>
internal static class Hints
{
    /// <summary>
    /// The screen is named after the hint's runtime type. Only the card is hidden, not the screen,
    /// so the hint itself isn't hidden with it.
    /// </summary>
    public static Node Create(TimedHint hint, Node demo) =>
        Screen(hint.GetType().Name, Layers.Hud).With(hint).Holding(Card(demo).AsChild(TimedHint.CardChild));

    /// <summary>Hidden.</summary>
    public static Node Card(Node demo) => Panel("Hint", "bubble", 680, 204, Anchor.Top)
        .With(new SoundSource(Sounds.Get("effects/pop-up")) { PlayWhenShown = true, Volume = 0.5f })
        .Holding(
            Text("Text", "", 32, 396, 156, align: Anchor.Left).At(120, 5).AsChild(TimedHint.TextChild),
            demo.Scaled(0.8f).At(-208, 4))
        .At(0, -226)
        .PopsIn()
        .Hidden();
}
