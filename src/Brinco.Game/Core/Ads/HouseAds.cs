namespace Brinco.Game.Core.Ads;

/// <summary>The advertising layer of the desktop. It works offline: every ad is a card of the game's own.</summary>
/// <param name="buildCard">Builds the top-level object that shows an ad.</param>
public sealed class HouseAds(Func<Ad, Node> buildCard) : Component
{
    private const float LoadSeconds = 0.25f;

    private bool _isStarted;
    private float? _scaleBeforePause;

    /// <summary>The one rewarded video, which is loaded again and again.</summary>
    public RewardedVideoAd RewardedVideo => field ??= new RewardedVideoAd(this);

    /// <summary>Whether game time stands still under a full-screen ad.</summary>
    public bool PausesGame { get; set; }

    /// <summary>What the two mediation networks have been told about consent, if anything.</summary>
    public bool? FirstMediatorConsent { get; set; }

    public bool? SecondMediatorConsent { get; set; }

    /// <summary>Makes one load fail, to try what follows from that.</summary>
    public bool FailsNextLoad { get; set; }

    public void Initialize(string application)
    {
        _isStarted = true;
        App.Log($"House ads started for {application}");
    }

    public void InitializeFirstMediator() => App.Log("House ads stand in for the mediation networks");

    /// <summary>Answers a little later, as a network would: with null, or with the reason for a failure.</summary>
    internal RoutineHandle Fetch(string unit, AdRequest request, Action<string?> answer)
    {
        var extras = string.Concat(request.Extras.Select(extra => $" {extra.Key}={extra.Value}"));
        App.Log($"House ad requested: {unit}{extras}");
        var failure = !_isStarted ? "the advertising has not been started" : FailsNextLoad ? "no ad to show" : null;
        FailsNextLoad = false;
        return After(Wait.Seconds(LoadSeconds), () => answer(failure));
    }

    internal RoutineHandle Later(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    internal Node ShowCard(Ad ad)
    {
        var card = buildCard(ad);
        card.SurvivesLoads = true;
        return Scene.Add(card);
    }

    internal void Pause()
    {
        if (PausesGame && _scaleBeforePause is null)
            (_scaleBeforePause, Clock.Scale) = (Clock.Scale, 0);
    }

    internal void Resume() => (Clock.Scale, _scaleBeforePause) = (_scaleBeforePause ?? Clock.Scale, null);
}
