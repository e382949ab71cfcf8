namespace Brinco.Game.Core.Ads;

/// <summary>An ad of the <see cref="HouseAds"/>: it is loaded, then shown as a card.</summary>
public abstract class Ad(HouseAds ads)
{
    private RoutineHandle? _loading;
    private Node? _card;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;
    public event Action? LeavingApplication;

    public bool IsLoaded { get; protected set; }

    protected HouseAds Ads => ads;

    protected bool IsShowing => _card is not null;

    public void Load(string unit, AdRequest request)
    {
        _loading?.Stop();
        IsLoaded = false;
        _loading = ads.Fetch(unit, request, failure =>
        {
            IsLoaded = failure is null;
            if (failure is null)
                OnLoaded();
            else
                FailedToLoad?.Invoke(failure);
        });
    }

    /// <summary>Takes the ad away, without an event.</summary>
    public void Remove()
    {
        _loading?.Stop();
        IsLoaded = false;
        HideCard();
    }

    /// <summary>The player taps the card. A real ad would open its page; a house card only reports that.</summary>
    public virtual void Tap() => LeavingApplication?.Invoke();

    protected virtual void OnLoaded() => Loaded?.Invoke();

    protected virtual void OnOpening() => Opening?.Invoke();

    protected void OnClosed() => Closed?.Invoke();

    protected void ShowCard() => _card ??= ads.ShowCard(this);

    protected virtual void HideCard()
    {
        _card?.Destroy();
        _card = null;
    }
}
