namespace Brinco.Game.Core.Ads;

/// <summary>An interstitial: it covers the game until the player closes it, once for each load.</summary>
public class FullScreenAd(HouseAds ads) : Ad(ads)
{
    public void Show()
    {
        if (!IsLoaded || IsShowing)
            return;
        IsLoaded = false;
        ShowCard();
        Ads.Pause();
        OnOpening();
    }

    public void Close()
    {
        HideCard();
        OnClosed();
    }

    protected override void HideCard()
    {
        if (IsShowing)
            Ads.Resume();
        base.HideCard();
    }
}
