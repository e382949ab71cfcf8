/*
 * Drives the ad buttons of the developer scene on an in-memory device and judges the result by log
 * lines, preferences and the game clock. Answered launches the scene and gives the consent
 * answers, then the test taps on and reads what it left behind. Events reduces the shared device
 * log to handler names in the order they fired. xUnit builds a new instance for each row, so no
 * log or preference carries over.
 */
using System.Globalization;
using Brinco.Content.Scenes;
using Brinco.Game.Core.Ads;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Core;

public sealed class AdsTests
{
    private readonly Device _device = new();

    /// <summary>
    /// Cuts each kept line at its first space, so details after the handler's name do not matter;
    /// other lines, such as "not ready yet", drop out.
    /// </summary>
    private IEnumerable<string> Events =>
        _device.Log.Where(line => line.StartsWith("Handle", StringComparison.Ordinal)).Select(line => line.Split(' ')[0]);

    [Fact]
    public void AVideosEventsAreHandledOnceHoweverOftenConsentIsAnswered()
    {
        // Two answers in a row: handlers subscribed once per answer would show up as doubled names
        // in Events.
        var play = Answered("ButtonAceptar", "ButtonRechazar");
        play.TapAndWait("Show video");
        Assert.Contains("Reward based video ad is not ready yet", _device.Log);

        play.TapAndWait("Request video");
        play.TapAndWait("Show video");
        Assert.Equal(0, play.App.Clock.Scale);
        play.TapAndWait("Card");
        play.TapAndWait("BotonCerrarAnuncio");

        // The video is requested by one tap only, so the second Loaded is the load that follows
        // closing.
        string[] expected = ["Loaded", "Opened", "Started", "LeftApplication", "Closed", "Loaded"];
        Assert.Equal(expected.Select(name => $"HandleRewardBasedVideo{name}"), Events);
        Assert.Equal(1, play.App.Clock.Scale);
        Assert.False(play.Shows("Card"));
    }

    [Theory]
    [InlineData("ButtonAceptar", true, "House ad requested: house-banner")]
    [InlineData("ButtonRechazar", false, "House ad requested: house-banner npa=1")]
    public void TheAnswerReachesEveryRequestAndASecondBannerReplacesTheFirst(
        string answer, bool consent, string request)
    {
        var play = Answered(answer);

        play.TapAndWait("Request banner");
        play.TapAndWait("Request banner");

        var ads = play.Scene.Require<HouseAds>();
        Assert.Equal([consent, consent], new[] { ads.FirstMediatorConsent, ads.SecondMediatorConsent });
        // Both taps log the same request, and the refusal adds npa=1 to it; the single root named
        // AdBanner then shows that the second banner took the first one's place.
        Assert.Equal(2, _device.Log.Count(line => line == request));
        Assert.Single(play.Scene.Roots, root => root.Name == "AdBanner");
        Assert.Equal(1, _device.Preferences.GetInt("PrimeraVezBanner"));
    }

    [Theory]
    [InlineData(2, 100)]
    [InlineData(3, 60)]
    [InlineData(4, 40)]
    public void AFailedInterstitialIsNotShownAndAShownOneSetsTheNextDate(int worldsOpen, int seconds)
    {
        // Fills worldsOpen entries from index 1, so 3 opens worlds 1, 2 and 3. The save has to be
        // in place before the launch that reads it.
        _device.WithSave(data => Array.Fill(data._mundosDesbloqueados, 1, 1, worldsOpen));
        var play = Answered("ButtonAceptar");
        // The failure is armed before the request it should hit; the show that follows must find
        // nothing loaded.
        foreach (var button in new[] { "Fail next load", "Request interstitial", "Show interstitial" })
            play.TapAndWait(button);
        Assert.Equal("Interstitial is not ready yet", _device.Log[^1]);

        foreach (var button in new[] { "Request interstitial", "Show interstitial", "BotonCerrarAnuncio" })
            play.TapAndWait(button);

        string[] expected = ["FailedToLoad", "Loaded", "Opened", "Closed", "Loaded"];
        Assert.Equal(expected.Select(name => $"HandleInterstitial{name}"), Events);
        // The date is stored as text in the current culture and must be read back in the same one.
        // The more worlds are open, the shorter the wait: 100 s with two, 40 s with four.
        var due = DateTime.Parse(_device.Preferences.GetText("fechaInterstitial"), CultureInfo.CurrentCulture);
        Assert.Equal(seconds, (due - play.App.Host.Now()).TotalSeconds);
    }

    private Playthrough Answered(params string[] answers)
    {
        var play = _device.Launch(DeveloperScene.Name);
        foreach (var answer in answers)
        {
            // An answer closes the panel, so it is opened again before each one.
            play.TapAndWait("BotonPrivacyPolicy");
            play.TapAndWait(answer);
        }

        Assert.Contains("60 fps", play.Texts());
        return play;
    }
}
