/*
 * Wires the banner, interstitial and rewarded video to their handlers. Each Subscribe method
 * attaches one set and returns the ad it was given, so that a request can store a new ad and have
 * it listening before its load begins. Failed loads end in the log, with no new attempt from here.
 * Closing an interstitial or a video starts the next request, which is how another gets ready
 * without the game asking.
 */
using System.Runtime.CompilerServices;

namespace Brinco.Game.Core.Ads;

// Every event of an ad is logged, and a full-screen ad that has been closed is followed by the next.
public sealed partial class AdsScript
{
    /// <summary>
    /// The banner handlers pass their log names by hand, as these differ from the method names.
    /// </summary>
    public void HandleOnAdLoaded() => LogEvent("HandleAdLoaded");
    public void HandleOnAdFailedToLoad(string message) => LogFailure("HandleFailedToReceiveAd", message);
    public void HandleOnAdOpened() => LogEvent("HandleAdOpened");
    public void HandleOnAdClosed() => LogEvent("HandleAdClosed");
    public void HandleOnAdLeavingApplication() => LogEvent("HandleAdLeavingApplication");

    public void HandleInterstitialLoaded() => LogEvent();
    /// <summary>
    /// LogFailure does not fill in its caller's name, so it is given here.
    /// </summary>
    public void HandleInterstitialFailedToLoad(string message) =>
        LogFailure(nameof(HandleInterstitialFailedToLoad), message);
    public void HandleInterstitialOpened() => LogEvent();
    public void HandleInterstitialLeftApplication() => LogEvent();

    /// <summary>
    /// The ad takes its card down before it raises this event, so the request can replace the ad
    /// object at once.
    /// </summary>
    public void HandleInterstitialClosed()
    {
        LogEvent();
        RequestInterstitial();
    }

    public void HandleRewardBasedVideoLoaded() => LogEvent();
    public void HandleRewardBasedVideoFailedToLoad(string message) =>
        LogFailure(nameof(HandleRewardBasedVideoFailedToLoad), message);
    public void HandleRewardBasedVideoOpened() => LogEvent();
    public void HandleRewardBasedVideoStarted() => LogEvent();
    public void HandleRewardBasedVideoLeftApplication() => LogEvent();

    /// <summary>The game has nothing to give for a watched video.</summary>
    public static void HandleRewardBasedVideoRewarded() { }

    /// <summary>
    /// Unlike the interstitial, the video is not replaced: the same object is loaded again and
    /// keeps its subscriptions.
    /// </summary>
    public void HandleRewardBasedVideoClosed()
    {
        LogEvent();
        RequestRewardBasedVideo();
    }

    private BannerAd SubscribeBanner(BannerAd ad)
    {
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.Opening += HandleOnAdOpened;
        ad.Closed += HandleOnAdClosed;
        ad.LeavingApplication += HandleOnAdLeavingApplication;
        return ad;
    }

    /// <summary>
    /// Meant for a newly made ad: a second call on the same object would run each handler twice per
    /// event.
    /// </summary>
    private FullScreenAd SubscribeInterstitial(FullScreenAd ad)
    {
        ad.Loaded += HandleInterstitialLoaded;
        ad.FailedToLoad += HandleInterstitialFailedToLoad;
        ad.Opening += HandleInterstitialOpened;
        ad.Closed += HandleInterstitialClosed;
        ad.LeavingApplication += HandleInterstitialLeftApplication;
        return ad;
    }

    private RewardedVideoAd SubscribeVideo(RewardedVideoAd ad)
    {
        ad.Loaded += HandleRewardBasedVideoLoaded;
        ad.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        ad.Opening += HandleRewardBasedVideoOpened;
        ad.Started += HandleRewardBasedVideoStarted;
        ad.Rewarded += HandleRewardBasedVideoRewarded;
        ad.Closed += HandleRewardBasedVideoClosed;
        ad.LeavingApplication += HandleRewardBasedVideoLeftApplication;
        return ad;
    }

    /// <summary>
    /// The compiler fills in the calling method's name: from HandleInterstitialOpened the log reads
    /// "HandleInterstitialOpened event received". Renaming a handler therefore changes its log
    /// text.
    /// </summary>
    private void LogEvent([CallerMemberName] string name = "") => App.Log($"{name} event received");

    private void LogFailure(string name, string message) => App.Log($"{name} event received with message: {message}");
}
