/*
 * Passes each button press on to the AdsScript that Announce finds and logs; if there is none,
 * Announce returns null and the press does nothing, not even a log entry.
 */
namespace Brinco.Game.Core.Ads;

/// <summary>The handlers of the developer scene's buttons for trying ads.</summary>
public sealed class BotonesPruebaAds : Component
{
    public void RequestBanner() => Announce("Request Banner")?.RequestBanner();

    public void RequestInterstitial() => Announce("Request Interstitial")?.RequestInterstitial();

    public void ShowInterstitial() => Announce("Show Interstitial")?.ShowInterstitial();

    public void RequestRewardedVideo() => Announce("Request Rewarded Video")?.RequestRewardBasedVideo();

    public void ShowRewardedVideo() => Announce("Show Rewarded Video")?.ShowRewardBasedVideo();

    /// <summary>
    /// The flag is spent by the next load of any kind, be it banner, interstitial or video.
    /// </summary>
    public void FailNextLoad() => Announce("Fail Next Load")?.Node.Get<HouseAds>().FailsNextLoad = true;

    private AdsScript? Announce(string action)
    {
        var ads = Find<AdsScript>();
        if (ads is not null)
            App.Log(action);
        return ads;
    }
}
