/*
 * Requests, shows and hides the game's ads through the HouseAds component on its node.
 * InicializarAds has to come first: until then HouseAds answers loads with a failure, and there is
 * no video object to load. Banner and interstitial are made anew for each request, while the video
 * is one object loaded repeatedly. A show works only on an ad that has finished loading, which the
 * Cargado methods let callers ask beforehand.
 */
using System.Globalization;

namespace Brinco.Game.Core.Ads;

/// <summary>The game's one point of contact with the advertising layer, which lies on the same object.</summary>
public sealed partial class AdsScript : PersistentComponent<AdsScript>
{
    public required AdUnits units;

    private BannerAd? _banner;
    private FullScreenAd? _interstitial;
    private RewardedVideoAd? _video;

    private HouseAds Ads => Node.Get<HouseAds>();

    private int ConsentRefused => App.Preferences.GetInt(PreferenceKeys.ConsentRefused);

    /// <summary>Starts the advertising with the stored consent answer, and again after each new one.</summary>
    public void InicializarAds()
    {
        App.Log("INICIALIZA ADS");
        Ads.PausesGame = true;
        Ads.Initialize(units.Application);
        Ads.InitializeFirstMediator();
        // A stored 0 tells both mediators yes and a 1 tells them no; any other value leaves their
        // consent as it was.
        if (ConsentRefused is 0 or 1)
            Ads.FirstMediatorConsent = Ads.SecondMediatorConsent = ConsentRefused == 0;

        // The video is the same object after every start, so its events are subscribed only once.
        _video ??= SubscribeVideo(Ads.RewardedVideo);
    }

    /// <summary>Without consent it asks for ads that are not personalised.</summary>
    public AdRequest CreateAdRequest() => ConsentRefused == 0 ? new() : new() { Extras = { ["npa"] = "1" } };

    public void RequestBanner()
    {
        // The old banner goes first, with its card and any load still under way. Being hidden is
        // remembered by the ad object, so the new banner starts out unhidden.
        _banner?.Remove();
        _banner = SubscribeBanner(new BannerAd(Ads));
        _banner.Load(units.Banner, CreateAdRequest());
        if (App.Preferences.GetInt(PreferenceKeys.BannerRequested) == 0)
            App.Preferences.Set(PreferenceKeys.BannerRequested, 1);
    }

    public void OcultarBanner() => _banner?.Hide();

    public void MostrarBanner() => _banner?.Show();

    public void RequestInterstitial()
    {
        _interstitial?.Remove();
        _interstitial = SubscribeInterstitial(new FullScreenAd(Ads));
        _interstitial.Load(units.Interstitial, CreateAdRequest());
    }

    public bool InterstitialCargado() => _interstitial is { IsLoaded: true };

    public void ShowInterstitial()
    {
        if (_interstitial is { IsLoaded: true })
        {
            // The earliest time for the next interstitial is stored before this one is shown. It
            // is written in the current culture's format, which whoever reads it must match.
            var next = App.Host.Now().AddSeconds(SecondsBetweenInterstitials());
            App.Preferences.Set(PreferenceKeys.InterstitialDate, next.ToString(CultureInfo.CurrentCulture));
            _interstitial.Show();
        }
        else if (_interstitial is not null)
        {
            App.Log("Interstitial is not ready yet");
        }
    }

    /// <summary>
    /// Does nothing until InicializarAds has created the video.
    /// </summary>
    public void RequestRewardBasedVideo() => _video?.Load(units.RewardedVideo, CreateAdRequest());

    public bool RewardedVideoCargado() => _video is { IsLoaded: true };

    public void ShowRewardBasedVideo()
    {
        if (_video is { IsLoaded: true })
            _video.Show();
        else if (_video is not null)
            App.Log("Reward based video ad is not ready yet");
    }

    protected override void OnStart()
    {
        // Until the consent question has been answered, nothing starts here; InicializarAds must
        // then be called after the answer.
        if (App.Preferences.GetInt(PreferenceKeys.ConsentAnswered) != 0)
            InicializarAds();
    }

    private int SecondsBetweenInterstitials()
    {
        // The more worlds are open, the shorter the wait: 100 seconds while world 2 or 3 is
        // locked, 60 once both are open, and 40 when world 4 is open too.
        return !IsOpen(2) || !IsOpen(3) ? 100 : IsOpen(4) ? 40 : 60;

        // Without a DataManager the comparison is null == 1, which is false, so every world counts
        // as locked and the wait is 100.
        bool IsOpen(int world) => Find<DataManager>()?.DevuelveMundoDesbloqueado(world) == 1;
    }
}
