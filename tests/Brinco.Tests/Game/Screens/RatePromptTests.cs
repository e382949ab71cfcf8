/*
 * Wins a boss level, opens the rate prompt from its panel and checks the store link, the thanks,
 * the ways out and the shield over the panel. The tests start from AtThePrompt, whose Host records
 * links instead of opening them. What a tap led to is then read from that record, from the saved
 * progress and from the destination.
 */
using Brinco.Content;
using Brinco.Game;
using Brinco.Game.Screens.Rating;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Screens;

public sealed class RatePromptTests
{
    private const string Boss = "World2-10";

    /// <summary>
    /// Filled by Host.OpenLink. xUnit creates the class anew for each test, so no links carry over.
    /// </summary>
    private readonly List<string> _links = [];

    [Fact]
    public void RatingOpensTheStoreOnceAndTurnsThePromptIntoThanks()
    {
        var play = AtThePrompt();

        play.Tap("BotonRate");
        // The second tap falls before the thanks appear and must not add another link.
        play.Tap("BotonRate");
        Assert.Equal([$"market://details?id={SettingsFile.Current.ApplicationId}"], _links);
        Assert.True(play.Progress.DevuelveRateMostrado());

        play.Await("Thanks");
        play.Wait(30);
        Assert.False(play.Shows("BotonRate"));
        // Sorted by tipo, so that closers[0] is Later and closers[1] is ok, in whatever order the
        // scene yields them.
        Node[] closers = [.. play.Scene.FindAll<BotonCerrarRateController>().OrderBy(b => b.tipo).Select(b => b.Node)];
        Assert.Equal(["Later", "ok"], closers.Select(button => button.Child("Face/Label").Get<Label>().Text));
        Assert.False(Ui.BoundsOf(closers[0]).Overlaps(Ui.BoundsOf(closers[1])));
        play.Tap(Ui.CenterOf(closers[0]));
        play.Wait(30);
        Assert.Equal("MenuNivelesWorld2", play.Destination());
    }

    [Fact]
    public void LaterJustBeforeTheThanksStillLeavesTheLevel()
    {
        var play = AtThePrompt();

        play.Tap("BotonRate");
        play.Wait(30);
        play.Tap("BotonLuego");
        play.Wait(30);

        Assert.Equal("MenuNivelesWorld2", play.Destination());
    }

    [Fact]
    public void ThePromptShieldsThePanelAndComesOncePerWorldAndRun()
    {
        var play = AtThePrompt();
        var flow = play.Scene.Require("GameControl");
        play.Tap(GameKeys.Retry);
        play.Wait(60);
        // A retry that got through to the panel would have reloaded the level and destroyed this
        // node.
        Assert.False(flow.IsDestroyed);

        play.Tap(GameKeys.Back);
        play.AwaitLoad();
        // The level is loaded again in the same application, so what the run remembers is kept.
        // This time one Enter leads straight to the menu.
        play.App.LoadScene(Boss);
        play.Wait(1);
        play.Win();
        play.Tap(GameKeys.Enter);

        Assert.Equal("MenuNivelesWorld2", play.Destination());
        // Closing by Back leaves this flag unset, so it is not the flag that kept the prompt away
        // the second time.
        Assert.False(play.Progress.DevuelveRateMostrado());
    }

    [Fact]
    public void AFingerThatSlidesOffRaisesTheFaceAgain()
    {
        var play = AtThePrompt();
        var face = play.Scene.Require("BotonRate").Child("Face");
        var rest = face.LocalPosition;

        play.App.Touches.Press(0, Ui.CenterOf(face));
        play.Wait(3);
        Assert.Equal(rest.Y - 6, face.LocalPosition.Y);
        // Lifting over another button must set off neither of the two: no link is opened and the
        // destination stays the same.
        play.App.Touches.Release(0, Ui.CenterOf(play.Scene.Require("BotonLuego")));
        play.Wait(60);

        Assert.Equal(rest, face.LocalPosition);
        Assert.Empty(_links);
        Assert.Equal(Boss, play.Destination());
    }

    private Playthrough AtThePrompt()
    {
        var play = Course.Start(Course.Short, Boss, host: new Host { OpenLink = _links.Add });
        play.Win();
        play.Tap("BotonSiguienteLevel");
        play.Wait(30);
        return play;
    }
}
