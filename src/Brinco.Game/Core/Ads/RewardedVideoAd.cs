namespace Brinco.Game.Core.Ads;

/// <summary>A full-screen ad that rewards whoever watches it to its end.</summary>
public sealed class RewardedVideoAd(HouseAds ads) : FullScreenAd(ads)
{
    public const float Seconds = 5;

    private RoutineHandle? _playing;

    public event Action? Started;
    public event Action? Rewarded;

    protected override void OnOpening()
    {
        base.OnOpening();
        Started?.Invoke();
        _playing = Ads.Later(Seconds, () => Rewarded?.Invoke());
    }

    protected override void HideCard()
    {
        _playing?.Stop();
        base.HideCard();
    }
}
