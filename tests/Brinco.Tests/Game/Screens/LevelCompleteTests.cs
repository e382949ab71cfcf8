/*
 * Runs the hero through the goal on small text maps and checks the stars, the results panel, the
 * pace of its reveal, the progress that is saved and where the keys lead. Tests of the finished
 * panel go through Course.Win, which waits for the next-level button and 30 frames more before a
 * key is tapped. Progress is read from the same Playthrough that won. The last two tests look at
 * the goal itself: how high it reaches, and whether it or death ends the run.
 */
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Screens;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Screens;

public sealed class LevelCompleteTests
{
    /// <summary>
    /// One star is for finishing, one for all coins and one for the time. A level without coins,
    /// 0/0, still earns the coin star. In the rows that begin with o, that coin lies behind the
    /// hero and is left there, which gives 1/2. With a limit of 2 seconds the far goal is reached
    /// too late, so the last row keeps just the star for finishing.
    /// </summary>
    [Theory]
    [InlineData(Course.Short, 20, 3, "1/1", "00:20.00", true)]
    [InlineData("..P.....G.........", 75, 3, "0/0", "01:15.00", true)]
    [InlineData("o..P.o..G.........", 20, 2, "1/2", "00:20.00", true)]
    [InlineData("..P..o..................G.........", 2, 2, "1/1", "00:02.00", false)]
    [InlineData("o..P.o..................G.........", 2, 1, "1/2", "00:02.00", false)]
    public void StarsAreForFinishingForAllCoinsAndForTheTime(
        string row, int limit, int stars, string coins, string limitText, bool inTime)
    {
        var play = Course.Start(row, time: limit);

        play.Win();

        Assert.Equal(stars, play.Scene.Require("Won").Count(star => star.IsShown));
        // Course.Start plays World1-3 unless told otherwise, hence world 1, level 3.
        Assert.Equal(stars, play.Progress.DevuelveEstrellasNivel(1, 3));
        Assert.Equal(coins, play.LabelOf("Coins").Text);
        Assert.Equal(limitText, play.LabelOf("Limit").Text);
        Assert.Matches(@"^00:0\d\.\d\d$", play.LabelOf("Time").Text);
        Assert.Equal(inTime ? 180 : 0, play.Scene.Require("Results").Child("Arrow").LocalRotation);
    }

    [Fact]
    public void TheRevealKeepsItsPaceInSlowMotionAndCannotBeLeftBeforeTheStarsAreSaved()
    {
        var play = Course.Start(Course.Short);
        var camera = play.Scene.Require<Camera>();
        play.RunUntil(play.Hero.DevuelveNivelCompletado);
        var clock = play.Scene.Require<TiempoLevelController>();
        // Read at the moment of the win and compared again after the reveal, which shows that the
        // level's clock stands still meanwhile.
        var time = clock.DevuelveSegundos();

        // Await measures by the clock's RealTime. The stages add up to 2.5 + 2 + 1 + 0.5, so the
        // button comes about 6 seconds after the win.
        Assert.Equal(2.5, play.Await("Burst"), 0.04);
        // If this key were obeyed, the scene would be left and the waits for the later stages
        // would fail.
        play.Tap(GameKeys.Back);
        Assert.Equal(2, play.Await("Results"), 0.04);
        Assert.Equal(1, play.Await("Mascot"), 0.04);
        Assert.Equal(0.5, play.Await("BotonSiguienteLevel"), 0.04);

        Assert.Equal(9, camera.Size, 0.11);
        Assert.Equal(time, clock.DevuelveSegundos());
        Assert.Equal(3, play.Progress.DevuelveEstrellasNivel(1, 3));
    }

    [Theory]
    [InlineData("World1-4", "World1-5", true, false)]
    [InlineData("World3-9", "World3-10", true, false)]
    [InlineData("World1-5", "MenuNivelesWorld1", false, true)]
    [InlineData("World101-10", "MenuNivelesWorld101", false, true)]
    public void AWinOpensTheNextLevelOrCompletesTheWorld(string scene, string next, bool unlocks, bool completes)
    {
        var (world, level) = LevelId.Parse(scene);
        var play = Course.Start(Course.Short, scene);

        play.Win();
        // For World1-5 this asks about level 6 of world 1, which must not read as unlocked.
        Assert.Equal(unlocks, play.Progress.DevuelveNivelDesbloqueado(world, level + 1) == 1);
        Assert.Equal(completes, play.Progress.DevuelveMundoCompletados(world) == 1);

        play.Tap(GameKeys.Enter);
        // A win that completes the world puts the rate prompt between panel and menu. The first
        // Enter opens it and the second, 30 frames later, leaves through it.
        if (completes)
        {
            play.Wait(30);
            play.Tap(GameKeys.Enter);
            play.Wait(30);
        }

        Assert.Equal(next, play.Destination());
    }

    public static TheoryData<Key, string> KeysOutOfAnExtraLevel => new()
    {
        { GameKeys.Enter, "MenuNivelesWorld2" },
        { GameKeys.Retry, "World2-11" },
    };

    [Theory]
    [MemberData(nameof(KeysOutOfAnExtraLevel))]
    public void TheKeysLeaveAnExtraLevelWithoutTheRatePrompt(Key key, string destination)
    {
        var play = Course.Start(Course.Short, "World2-11");
        play.Win();

        play.Tap(key);

        Assert.Equal(destination, play.Destination());
        play.AwaitLoad();
    }

    [Fact]
    public void ThePanelHasNoWayHomeSoABossLevelIsLeftByTheRatePrompt()
    {
        var play = Course.Start(Course.Short, "World2-10");
        play.Win();
        Assert.False(play.Shows(BotonMenuController.ButtonName));

        // The 60 frames give a late reaction time to show, so an unchanged destination means that
        // the key did nothing.
        play.Tap(GameKeys.Back);
        play.Wait(60);
        Assert.Equal("World2-10", play.Destination());

        play.Tap(GameKeys.Enter);
        play.Await("Prompt");
    }

    [Theory]
    [InlineData("#######.##########", true)]
    [InlineData("##################", false)]
    public void TheGoalReachesUpToTheCeilingAndNoFurther(string road, bool wins)
    {
        var air = string.Join('\n', Enumerable.Repeat("..................", 7));
        // The hero runs along the top of the road while the goal stands in column 7, far below.
        // The first road has its gap in that same column, so the goal reaches up through it to
        // him. The solid road is a ceiling that stops it.
        var play = TestLevel.Play($"..P...............\n{road}\n{air}\n.......G..........\n##################", scene: "World1-3", time: 20);

        play.Play("30 -; 30 R; 30 RJ; 30 R");

        Assert.Equal(wins, play.Hero.HasWon);
    }

    [Fact]
    public void OfDeathAndTheGoalWhicheverComesFirstStands()
    {
        var outcomes = new HashSet<bool>();
        // The goal is at x = 6, so moving the spikes from 5 to about 7.5 in tenths takes them from
        // well before it to well behind it.
        for (var x = 5f; x < 7.5f; x += 0.1f)
        {
            var play = TestLevel.Play(
                "..P.....G.........\n##################",
                FormattableString.Invariant($"[mark.S]\nkind = \"spikes\"\nat = [[{x:0.0}, 0.5]]"),
                "World1-3",
                20);
            play.Play("600 R");

            Assert.NotEqual(play.Shows("PanelMuerto"), play.Shows("Results"));
            outcomes.Add(play.Shows("Results"));
        }

        // Both endings must have turned up, or the sweep would not have crossed the point where
        // one gives way to the other.
        Assert.Equal(2, outcomes.Count);
    }
}
