/*
 * Plays levels with a tutorial or hint at the mark T and checks when it appears, what it holds up,
 * which taps move it on and whether it returns. The second half of many tests goes through Retry,
 * which ends the level, starts it again and waits for the old scene to go. Since progress outlasts
 * that reload, the second visit shows what was remembered.
 */
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Player;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Screens;

public sealed class TutorialTests
{
    /// <summary>
    /// T stands 6 cells from the hero, and the long stretch behind it gives him time on the way to
    /// the goal.
    /// </summary>
    private const string Row = "..P.....T.............................G.........";

    [Fact]
    public void TheObjectivesHoldTheFirstVisitUntilTheyAreConfirmed()
    {
        var play = Course.Start(Row, "World1-1", mark: "objectives-tutorial");
        Assert.Equal(2.95, play.Await("BotonEntendido"), 0.04);
        var start = play.Hero.Node.Position;
        // Running right for 30 frames must not move him, which shows that the objectives hold him.
        // The banner waits for them too.
        play.Play("30 R; 6 -");
        Assert.Equal(start, play.Hero.Node.Position);
        Assert.False(play.Shows("Banner"));

        play.Tap(GameKeys.Enter);
        Assert.False(play.Shows("Objectives"));
        Assert.True(play.Shows("Banner"));
        Assert.Equal(1.9, play.Await("Hint"), 0.04);
        play.RunUntil(play.Hero.DevuelveNivelCompletado);
        play.Wait(1);
        Assert.False(play.Shows("Hint"));

        Retry(play);
        // The 6 seconds are longer than the hint took to appear on the first visit.
        Assert.False(play.WaitUntil(() => play.Shows("Objectives") || play.Shows("Hint"), 6));
    }

    [Fact]
    public void TheDashTutorialTypesItsLineAndTakesOneTapForEachStep()
    {
        var play = Course.Start(Row, "World2-1", mark: "dash-tutorial");
        play.RunUntil(() => play.Shows("Line"));
        var (line, clock) = (play.LabelOf("Line"), play.Scene.Require<TiempoLevelController>());
        // Where the hero and the clock stood when the tutorial stopped them. Both must be exactly
        // the same until its last tap.
        var (place, time) = (play.Hero.Node.Position, clock.DevuelveSegundos());

        play.Wait(28);
        Assert.Equal(0, line.ShownLetters);
        play.Wait(32);
        // Nothing is typed in the first 28 frames, and after 60 in all the line is partly there.
        // The next tap completes it, the one after brings the instruction, and a third closes
        // that.
        Assert.InRange(line.ShownLetters, 9, 13);
        play.Tap(GameKeys.Enter);
        Assert.Equal(LocalizationGame.tutorialDash1.Length, line.ShownLetters);
        play.Tap(play.App.Screen / 2);
        Assert.True(play.Shows("Instruction"));
        play.Wait(60);
        Assert.Equal((place, time), (play.Hero.Node.Position, clock.DevuelveSegundos()));

        play.Tap(GameKeys.Enter);
        play.Wait(30);
        Assert.False(play.Shows("Instruction"));
        // No direction is held here, so the ground he gains in these 30 frames comes from the
        // tutorial's end and not from running.
        Assert.True(play.Hero.Node.Position.X > place.X + 2);
        Assert.True(clock.DevuelveSegundos() > time);
        Assert.True(play.Progress.DevuelveDashAprendido());

        Retry(play);
        // A tutorial that came again would stop him at T, and this run would time out.
        play.RunUntil(play.Hero.DevuelveNivelCompletado);
    }

    [Fact]
    public void ThePistolTutorialArmsTheHeroAfterTheReadingTime()
    {
        var play = Course.Start(Row, "World5-1", mark: "pistol-tutorial");
        Assert.False(IsArmed());
        play.RunUntil(() => play.Shows("Explanation"));

        play.Wait(220);
        // This tap comes too early and is ignored, while the one 12 frames later counts. The two
        // enclose the end of the reading time.
        play.Tap(GameKeys.Enter);
        play.Wait(12);
        Assert.True(play.Shows("Explanation"));
        play.Tap(GameKeys.Enter);
        Assert.False(play.Shows("Explanation"));
        Assert.True(IsArmed());

        Retry(play);
        Assert.True(IsArmed());
        play.RunUntil(play.Hero.DevuelveNivelCompletado);

        bool IsArmed() => play.Shows(PlayerController.PistolName) || play.Shows("PistolArm");
    }

    [Theory]
    [InlineData("World2-1", "dash-tutorial")]
    [InlineData("World5-1", "pistol-tutorial")]
    public void ATutorialCannotBeJumpedOver(string scene, string kind)
    {
        var play = Course.Start(Row, scene, mark: kind);

        // He runs up and jumps where the mark stands, yet must end up paused by the tutorial.
        play.Play("36 -; 30 R; 30 RJ; 60 R");

        Assert.True(play.Hero.DevuelvePausado());
        Assert.True(play.Hero.Node.Position.Y > -4);
    }

    [Theory]
    [InlineData("jump-hint", "Tap to do", 2.5, 10)]
    [InlineData("switch-hint", "Change the color", 2.5, 10)]
    [InlineData("chick-hint", "Jump over", 2.5, 10)]
    [InlineData("barrel-hint", "Blue barrels", 5, 10)]
    [InlineData("gravity-hint", "reverse gravity", 2.5, 5)]
    [InlineData("dash-gem-hint", "reactivate dash", 2, 5)]
    public void AHintShownToItsEndNeverComesAgain(string kind, string words, double delay, double duration)
    {
        var play = Course.Start(Row, mark: kind);

        Assert.Equal(delay, play.Await("Hint"), 0.04);
        Assert.Contains(words, play.Scene.Require("Hint").Child(0).Get<Label>().Text);
        // Counted from when the hint appeared, so this is how long it stays.
        Assert.Equal(duration, play.Await("Hint", shown: false), 0.04);

        Retry(play);
        // The wait of 6 seconds outlasts the longest delay in the table, 5.
        Assert.False(play.WaitUntil(() => play.Shows("Hint"), 6));
    }

    [Theory]
    [InlineData("..PT....G.........", false)]
    [InlineData("..PT..________G...", true)]
    public void AWinCountsAHintAsSeenAndADeathDoesNot(string row, bool comesAgain)
    {
        var play = Course.Start(row, mark: "jump-hint");
        play.Await("Hint");

        // Stops at either ending, since one row leads into a pit and the other to the goal. The
        // hint must be gone a frame later in both cases.
        play.RunUntil(() => play.Hero.DevuelveMuerto() || play.Hero.HasWon);
        play.Wait(1);
        Assert.False(play.Shows("Hint"));

        Retry(play);
        Assert.Equal(comesAgain, play.WaitUntil(() => play.Shows("Hint"), 6));
    }

    /// <summary>Runs on to the level's end, whichever that is, and starts again.</summary>
    private static void Retry(Playthrough play)
    {
        // This button is on the death panel and on the results panel, so the same wait serves both
        // endings.
        play.RunUntil(() => play.Shows("BotonRepetirLevel"));
        play.Tap(GameKeys.Retry);
        // Without this wait the caller could still find nodes of the old scene.
        play.AwaitLoad();
    }
}
