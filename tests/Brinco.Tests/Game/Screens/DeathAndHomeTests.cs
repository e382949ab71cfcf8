/*
 * Plays short levels made by Course, and one boss level from its recorded route, to check the
 * death panel, the home button and the level's title. A test holds keys or presses touches, lets
 * frames pass, and then reads nodes from the scene by name. Destination has to be read before
 * AwaitLoad, since it looks up the GameControl that the load destroys.
 */
using Brinco.Game;
using Brinco.Game.Bosses;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Screens;

public sealed class DeathAndHomeTests
{
    /// <summary>
    /// The pit begins 8 cells from the hero and the goal stands 20 cells from him, so he has come
    /// at least 40% of the way when he falls in. That is why Percent is matched as 40 to 79.
    /// </summary>
    private const string Pit = "..P.......____________G.........";

    public static TheoryData<Key, string> KeysOutOfDeath => new()
    {
        { GameKeys.Enter, "World3-7" },
        { GameKeys.Retry, "World3-7" },
        { GameKeys.Back, "MenuNivelesWorld3" },
    };

    [Theory]
    [MemberData(nameof(KeysOutOfDeath))]
    public void TheDeathPanelTellsHowFarHeGotAndAKeyLeavesIt(Key key, string destination)
    {
        var play = Course.Start(Pit, "World3-7");
        play.RunUntil(play.Hero.DevuelveMuerto);

        // Await counts from its own call, so these are gaps that follow each other: 1 second from
        // death to panel, then 0.5 from panel to button.
        Assert.Equal(1, play.Await("PanelMuerto"), 0.04);
        Assert.Equal(0.5, play.Await("BotonRepetirLevel"), 0.04);
        Assert.Equal("World 3-7", play.LabelOf("Level").Text);
        Assert.Matches("^[4-7][0-9]%$", play.LabelOf("Percent").Text);

        play.Tap(key);
        Assert.Equal(destination, play.Destination());
        play.AwaitLoad();
    }

    [Fact]
    public void AnArenasPanelTellsNothingOfHowMuchOfTheBossWasBeaten()
    {
        var play = Playthrough.At("World101-10", visit: Visit.Return);
        var boss = play.Scene.Require<Boss>();
        using var keys = Route.Load(SourceTree.RouteOf("World101-10", Visit.Return)).EachFrame().GetEnumerator();
        // The lives are tested before the next key is taken, so the recorded play stops at 3
        // lives. Should the route run out sooner, the count of lives below fails.
        while (boss.Lives > 3 && keys.MoveNext())
            play.Hold(keys.Current);

        // Two of his five lives taken, the hero runs into him, since one who stands still only stops him.
        play.WaitUntil(() =>
        {
            play.Hold(boss.Node.Position.X > play.Hero.Node.Position.X ? Held.Right : Held.Left);
            return play.Hero.DevuelveMuerto();
        });
        play.Hold(Held.None);
        play.Await("BotonRepetirLevel");
        play.Wait(60);

        Assert.Equal((3, ""), (boss.Lives, play.LabelOf("Percent").Text));
        Assert.False(play.Shows("Track"));
    }

    [Fact]
    public void AButtonActsOnlyWhenTheFingerIsLiftedOverIt()
    {
        var play = Course.Start(Pit, "World101-4");
        play.Wait(60);
        var home = play.Scene.Require("BotonHome");
        var face = home.Child("Face").Get<Image>();

        play.App.Touches.Press(0, Ui.CenterOf(home));
        play.Wait(3);
        Assert.Equal((0.9f, Color.Bytes(100, 100, 100)), (home.LocalScale.X, face.Color));
        Assert.True(home.Get<SoundSource>().IsPlaying);

        // Lifted in the middle of the screen, away from the button, the finger brings back size
        // and colour and leaves the destination at the present level.
        play.App.Touches.Release(0, play.App.Screen / 2);
        play.Wait(3);
        Assert.Equal((1, Color.White, "World101-4"), (home.LocalScale.X, face.Color, play.Destination()));

        play.Tap("BotonHome");
        // After a tap that counts, the size returns but the face stays grey, unlike after the
        // release elsewhere.
        Assert.Equal((1, Color.Bytes(100, 100, 100)), (home.LocalScale.X, face.Color));
        Assert.Equal("MenuNivelesWorld101", play.Destination());
    }

    [Fact]
    public void HomeGivesNoFeedbackWhileItFadesInButStillLeaves()
    {
        var play = Course.Start(Pit);
        var home = play.Scene.Require("BotonHome");

        play.App.Keys.Set(GameKeys.Back, true);
        play.Wait(3);
        Assert.Equal(1, home.LocalScale.X);
        play.App.Keys.Set(GameKeys.Back, false);
        play.Wait(3);

        Assert.Equal("MenuNivelesWorld1", play.Destination());
    }

    [Fact]
    public void TheTitleNamesTheLevelAndThenLeavesTheScreen()
    {
        var play = Course.Start(Pit, "World4-2");
        var banner = play.Scene.Require("CanvasMostrarLevel").Child(0);

        play.Wait(120);
        Assert.Equal("World 4-2", banner.Child(1).Get<Label>().Text);
        Assert.Equal(play.App.Screen.X / 2, Ui.CenterOf(banner.Child(1)).X, 0.01);

        play.Wait(40);
        // Comparing the nearer edge, Min, with the size of the screen proves that the whole part
        // is out, not just its middle.
        Assert.True(Ui.BoundsOf(banner.Child(0)).Min.Y > play.App.Screen.Y);
        Assert.True(Ui.BoundsOf(banner.Child(1)).Min.X > play.App.Screen.X);
        Assert.Equal(1, play.Progress.DevuelvePartidasTotales());
    }
}
