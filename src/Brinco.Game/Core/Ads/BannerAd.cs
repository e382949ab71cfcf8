namespace Brinco.Game.Core.Ads;

/// <summary>A strip at the bottom of the screen, which appears once it is loaded unless it is hidden.</summary>
public sealed class BannerAd(HouseAds ads) : Ad(ads)
{
    private bool _isHidden;

    public void Show()
    {
        _isHidden = false;
        if (IsLoaded)
            ShowCard();
    }

    public void Hide()
    {
        _isHidden = true;
        HideCard();
    }

    public override void Tap()
    {
        OnOpening();
        base.Tap();
        OnClosed();
    }

    protected override void OnLoaded()
    {
        if (!_isHidden)
            ShowCard();
        base.OnLoaded();
    }
}
