/*
 * Follows the game from its first scene to the main menu: language, consent question, stored
 * preferences and the settings file. A Device keeps its files from launch to launch, so launching
 * again on the same one shows what was remembered. The last case needs no game and parses altered
 * settings text directly.
 */
using Brinco.Content;
using Brinco.Content.Scenes;
using Brinco.Game.Core;

namespace Brinco.Tests.Game.Core;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchOnAFrenchSystemAsksUntilItIsAnsweredAndEndsInAFrenchMenu()
    {
        var device = new Device("fr");
        var play = device.Launch(SceneCatalog.First);
        // On the very first launch the credit is still in English; the system's French shows in
        // the question, and from the next launch in the credit too.
        Assert.Contains("Developed by", play.Texts());
        play.Wait(1200);
        Assert.Contains("Refuser", play.Texts());
        // However long the question stands unanswered, the ads must not be initialised.
        Assert.DoesNotContain("INICIALIZA ADS", device.Log);

        // Nothing was answered, so the second launch has to ask again.
        play = device.Launch(SceneCatalog.First);
        Assert.Contains("Développé par", play.Texts());
        Assert.True(play.WaitUntil(() => play.Shows("ButtonRechazar")));
        play.Wait(30);
        foreach (var link in new[] { "Link1", "Link2", "Link3", "Link4" })
            play.Tap(link);
        var policies = SettingsFile.Current.Privacy;
        Assert.Equal(
            [policies.AdNetwork, policies.FirstMediator, policies.SecondMediator, policies.Game], device.Links);
        play.Tap("ButtonRechazar");
        play.Reaches(GameWorlds.MainMenuScene);
        Assert.Contains("JOUER", play.Texts());
        // A refusal is stored as 1 and an acceptance as 0.
        Assert.Equal(1, device.Preferences.GetInt("Consent"));

        play = device.Launch(SceneCatalog.First);
        // Waits for either outcome, so that a question asked again fails the next line clearly and
        // does not just time out.
        Assert.True(play.WaitUntil(() => play.Scene.Name == GameWorlds.MainMenuScene || play.Shows("ButtonRechazar")));
        Assert.Equal(GameWorlds.MainMenuScene, play.Scene.Name);
        // One line from the launch that was answered and one from this launch; the first launch
        // added none.
        Assert.Equal(2, device.Log.Count(line => line == "INICIALIZA ADS"));
    }

    [Fact]
    public void OfTwoAnswersAtOnceTheFirstStandsAndTheOptionsTakeANewOne()
    {
        var device = new Device();
        var play = device.Launch();
        play.TapAndWait("BotonOpciones");
        play.TapAndWait("BotonPrivacyPolicy");
        Vector2[] answers =
            [Ui.CenterOf(play.Scene.Require("ButtonRechazar")), Ui.CenterOf(play.Scene.Require("ButtonAceptar"))];
        // Both fingers press and release before another frame runs, so the game receives the two
        // answers together; the refusal comes first and must win.
        for (var finger = 0; finger < answers.Length; finger++)
        {
            play.App.Touches.Press(finger, answers[finger]);
            play.App.Touches.Release(finger, answers[finger]);
        }

        play.Wait(30);
        Assert.Equal(1, device.Preferences.GetInt("Consent"));

        play.TapAndWait("BotonPrivacyPolicy");
        Assert.False(play.Scene.Require("ButtonRechazar").Child(2).Active);
        play.TapAndWait("ButtonAceptar");
        Assert.Equal(0, device.Preferences.GetInt("Consent"));
        Assert.False(play.Shows("ButtonAceptar"));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void PreferencesOutOfRangeLeaveTheGamePlayable(int value)
    {
        var device = new Device();
        // The same bad value goes under every key at once: one below the range, one a little above
        // it and one at the limit of int.
        foreach (var key in new[] { "primeraVez", "primeraVezConsent", "Consent", "musicaActivada", "idioma" })
            device.Preferences.Set(key, value);
        var play = device.Launch(SceneCatalog.First);
        play.Reaches(GameWorlds.MainMenuScene);

        // The order is a path through the menu: a button can be tapped only once the one before it
        // has brought it into view.
        string[] buttons =
        [
            "BotonOpciones", "BotonCambiarIdioma", "BotonMusica", "BotonCreditos", "BotonCerrarCreditos",
            "BotonPrivacyPolicy", "ButtonAceptar", "BotonCerrarOpciones", "BotonJugar",
        ];
        foreach (var button in buttons)
            play.TapAndWait(button);

        Assert.Contains("WORLD 1", play.Texts());
        // One tap on BotonMusica has muted the game, so the bad value was taken as music switched
        // on.
        Assert.Equal(0, play.App.Audio.Volume);
    }

    [Theory]
    [InlineData("handle = \"brinco_example\"", "", "developer.handle is missing")]
    [InlineData("[ads]", "[adverts]", "ads.application is missing")]
    [InlineData("\"house-banner\"", "7", "ads.banner must be")]
    [InlineData("\"org.example.brinco\"", "\"a&b\"", "application.id must be")]
    [InlineData("https://example.org/brinco/privacy", "file:///secret", "privacy.game must be")]
    [InlineData("[privacy]", "[privacy", "settings.toml")]
    public void ABadSettingIsReportedByName(string good, string bad, string message)
    {
        // Spoils one piece of the real settings and leaves the rest valid. If the text in good is
        // no longer in the file, nothing changes, Parse does not throw and the row fails.
        var text = ContentFiles.Read("settings.toml").Replace(good, bad);

        Assert.Contains(message, Assert.Throws<ContentException>(() => SettingsFile.Parse(text)).Message);
    }
}
