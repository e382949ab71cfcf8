/*
 * Tests the solver, which searches for a route through a level, and the helpers it can lean on:
 * Rewinder, Ferry and Advice. Routes found are played again from the start in a new Playthrough,
 * so that they prove themselves apart from the search. The rewinding tests save a moment, play on,
 * go back and compare what follows. Maps are written in the tests, except for the ferries, which
 * need a level with a recorded route.
 */
using Brinco.Content.Levels.Format;
using Brinco.Tools;
using Brinco.Tools.Play;
using Brinco.Tools.Solving;

namespace Brinco.Tests.Tools;

public class SolvingTests
{
    private const string Scene = "World1-3";

    /// <summary>
    /// One coin lies behind the hero and one hangs over the pit, so the shortest way to the goal
    /// would miss the first.
    /// </summary>
    private const string Course = """
        time = 20
        map = '''
        ......o...........
        ..................
        o..P.........e...G
        ######...#########
        '''
        """;

    [Fact]
    public void ASolutionGoesBackForACoinAndWinsWhenPlayedAfresh()
    {
        var solution = Solve(Course, new Advice());

        Assert.Null(solution.Obstacle);
        var play = Playthrough.InMap(Course, Scene);
        play.Play(solution.Route);
        Assert.Equal((true, 2), (play.Hero.HasWon, play.Hero.DevuelveCoins()));
    }

    [Fact]
    public void AShadowedSearchFindsAWayThatHoldsUpWhenKeysSlip()
    {
        // A pillar between pits, with a coin on it. A plain search's way there won 13 times in 20 of these.
        var pillar = "time = 20|map = '''|.......o.......|..P....##.....G|#####......####|'''".Replace('|', '\n');
        const int Slip = 3;

        // The search gets the same slip that the check below uses, and a way to start the level
        // afresh.
        var shadowed = new Solver(
            Playthrough.InMap(pillar, Scene), new LevelFile(Scene, pillar), new Advice(), Slip,
            again: () => Playthrough.InMap(pillar, Scene)).Solve();
        Assert.Null(shadowed.Obstacle);
        Assert.InRange(WinsOfTwenty(shadowed.Route), 18, 20);

        int WinsOfTwenty(Route route) => Enumerable.Range(0, 20).Count(seed =>
        {
            var play = Playthrough.InMap(pillar, Scene);
            play.Play(Slips.Slipped(route, Slip, new Random(seed)));
            // A win without the coin does not count.
            return play.Hero.HasWon && play.Hero.DevuelveCoins() == 1;
        });
    }

    [Fact]
    public void ACoinOutOfReachIsNamed()
    {
        var walledIn = "time = 9|map = '''|###.....|#o#.P..G|########|'''".Replace('|', '\n');

        Assert.EndsWith("to the coin at 1,1", Solve(walledIn, new Advice(Patience: 300)).Obstacle);
    }

    [Fact]
    public void ARewoundGameGoesOnAsItDidEvenAfterADeathAndBackAgain()
    {
        var play = Playthrough.InMap(Course, Scene);
        var rewinder = new Rewinder(play.App);
        play.Play("30 -; 18 R; 6 RJ");
        var inMidJump = rewinder.Save();
        var first = JumpOn();
        // The coin is taken after the saved moment, so going back has to put it in place again for
        // the later runs to match.
        Assert.Equal(1, first[^1].Coins);

        rewinder.Restore(inMidJump);
        // From the same moment, 180 frames without a key end in his death, a future quite unlike
        // the first.
        play.Play("180 -");
        Assert.True(play.Hero.DevuelveMuerto());
        var dead = rewinder.Save();

        rewinder.Restore(inMidJump);
        Assert.Equal(first, JumpOn());
        // Returning to the later, dead moment after an earlier one shows that saved moments can be
        // restored in any order and more than once.
        rewinder.Restore(dead);
        Assert.True(play.Hero.DevuelveMuerto());
        rewinder.Restore(inMidJump);
        Assert.Equal(first, JumpOn());

        List<(Vector2 Position, int Coins, long Frame)> JumpOn()
        {
            List<(Vector2, int, long)> frames = [];
            play.Play("24 RJ; 12 R; 12 -", () =>
                frames.Add((play.Hero.Node.Position, play.Hero.DevuelveCoins(), play.App.Clock.FrameCount)));
            return frames;
        }
    }

    [Fact]
    public void AFerryIsFollowedOnItsWayOutAloneAndRewindsWithTheGame()
    {
        const string Level = "World1-4";
        var play = Playthrough.At(Level);
        var ferries = Ferry.FollowAll(play.Scene);
        var starts = ferries.ToDictionary(ferry => ferry, ferry => ferry.Node.Position);
        var farthest = ferries.ToDictionary(ferry => ferry, _ => 0f);
        var (rewinder, riding, coming) = (new Rewinder(play.App), 0, 0);
        Moment? midRide = null;
        // The 300 idle frames after the route give ferries time to come to rest.
        foreach (var keys in Route.Load(SourceTree.RouteOf(Level)).EachFrame().Concat(Enumerable.Repeat(Held.None, 300)))
        {
            play.Hold(keys);
            foreach (var ferry in ferries)
            {
                var reach = Vector2.Distance(starts[ferry], ferry.Node.Position);
                // A ferry nearer to its start than it has already been is on its way back.
                // IsUnderWay must be false then, so coming has to stay 0.
                var isComingBack = reach < farthest[ferry];
                farthest[ferry] = MathF.Max(farthest[ferry], reach);
                (riding, coming) = ferry.IsUnderWay ? (riding + 1, coming + (isComingBack ? 1 : 0)) : (riding, coming);
            }

            // Saves the first frame with a ferry under way. Once midRide is set, the right side is
            // no longer evaluated.
            midRide ??= ferries.Any(ferry => ferry.IsUnderWay) ? rewinder.Save() : null;
        }

        Assert.Equal((true, 0), (riding > 0, coming));
        Assert.DoesNotContain(ferries, ferry => ferry.IsUnderWay);
        rewinder.Restore(midRide!);
        // All ferries were at rest just before, so the ride can only have come back with the
        // restored moment.
        Assert.Contains(ferries, ferry => ferry.IsUnderWay);
    }

    [Fact]
    public void ARouteRemembersItsAdvice()
    {
        var advice = new Advice("12,3 40,9.5", Breather: 6, Patience: 300_000);
        // The advice is written as comment lines, which Route.Parse passes over, so the route
        // still counts 30 frames.
        var text = advice.AsComments() + "30 R\n";

        Assert.Equal(advice, Advice.In(text));
        Assert.Equal(30, Route.Parse(text).Frames);
    }

    /// <summary>
    /// Gives the solver neither a slip nor a fresh start, so this is the plain search.
    /// </summary>
    private static Solution Solve(string level, Advice advice) =>
        new Solver(Playthrough.InMap(level, Scene), new LevelFile(Scene, level), advice).Solve();
}
