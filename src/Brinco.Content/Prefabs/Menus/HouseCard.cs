/*
 * Turns an ad object into a visible card: a strip at the bottom for a banner, or a shaded screen
 * for a full-screen ad, with a progress bar if that is a rewarded video. A tap on the card goes to
 * the ad's Tap, and the close button to its Close.
 */
using Brinco.Content.Prefabs.UI;
using Brinco.Game.Core.Ads;
using Brinco.Game.Menus;
using Brinco.Game.Screens;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>What the advertising layer shows in the place of an ad.</summary>
public static class HouseCard
{
    /// <summary>
    /// Below the fade. A full-screen card is one higher, so it covers a banner.
    /// </summary>
    private const int Layer = Layers.Fade - 10;

    /// <summary>
    /// Whatever is not a FullScreenAd becomes a banner.
    /// </summary>
    public static Node Create(Ad ad) => ad is FullScreenAd full ? FullScreen(full) : Banner(ad);

    private static Node Banner(Ad ad) => Screen("AdBanner", Layer).Holding(
        Panel("Banner", "bubble", 640, 100, Anchor.Bottom).At(0, 50).With(new PointerTarget(ad.Tap)).Holding(
            Picture("Emblem", "menus/options/emblem", 0.2f).At(-250, 4),
            Text("Note", "", 28, 480, 60).At(40, 4).Saying(MenuTexts.HouseCard)));

    private static Node FullScreen(FullScreenAd ad)
    {
        // Made by hand because Calls would give it the nudging look instead of the shrinking one.
        var close = new ActionButton("BotonCerrarAnuncio", PressLook.Shrink, ad.Close);
        var isVideo = ad is RewardedVideoAd;
        return Screen(isVideo ? "AdRewardedVideo" : "AdInterstitial", Layer + 1).Holding(
            Shade(alpha: 0.85f),
            Panel("Card", "panel-blue", 640, 760).With(new PointerTarget(ad.Tap)).PopsIn().Holding(
                Logo.Create().Scaled(0.75f).At(0, 240),
                Picture("Emblem", "menus/options/emblem", 0.75f).At(0, -20).Sways(),
                Text("Note", "", 30, 540, 50).At(0, -220).Saying(MenuTexts.HouseCard),
                isVideo ? Progress().At(0, -284) : null,
                MenuParts.CloseButton("BotonCerrarAnuncio")
                    .Bound(close, close.TocandoBoton, close.BotonTocado, "back")));
    }

    private static Node Progress()
    {
        // The bar is pinned by its left end, so scaling X from 0 to 1 fills it rightwards, evenly
        // over the video's seconds. With 18 on either side, 464 fills the plate's 500.
        var filling = new Clip("play").Eased(Ease.Linear).Scale("", (0, 0, 1), (RewardedVideoAd.Seconds, 1, 1));
        return Panel("Progress", "plate", 500, 44).Holding(new Node("Bar")
        {
            new UiRect(464, 16, Anchor.Left) { Pivot = Anchor.Left },
            new Image { Color = Palette.Gold },
        }.At(18, 0).Animated(new AnimationSet(filling)));
    }
}
