/*
 * Tests the tools that shake a recorded route and make it sturdier. Slips shifts the frames at
 * which keys change, by a seeded Random, and puts the shortfalls of many replays into words.
 * Hardening takes a route and a test for winning, and moves key changes away from the edge of what
 * works. The refusal of a route file without moves is checked here as well.
 */
using Brinco.Tools.Play;
using Brinco.Tools.Solving;

namespace Brinco.Tests.Tools;

public class SlipsTests
{
    [Fact]
    public void EachChangeOfKeysSlipsOnItsOwnAndKeepsItsPlace()
    {
        var route = Route.Parse("30 -; 2 R; 1 RJ; 40 R; 12 -; 9 J");
        // Running sums of the moves' lengths: 30, 30 + 2, 32 + 1, 33 + 40, 73 + 12. The last move
        // ends the route, so it adds no change.
        int[] changes = [30, 32, 33, 73, 85];

        for (var seed = 0; seed < 200; seed++)
        {
            var slipped = Slips.Slipped(route, 3, new Random(seed));
            var starts = ChangesOf(slipped);

            Assert.Equal(route.Moves.Select(move => move.Keys), slipped.Moves.Select(move => move.Keys));
            Assert.All(slipped.Moves, move => Assert.True(move.Frames >= 1));
            // The last move may start sooner or later but keeps its length, so the route's end
            // shifts with it.
            Assert.Equal(9, slipped.Moves[^1].Frames);
            // A change pushed onto the one before waits a frame for it, and no more.
            for (var i = 0; i < changes.Length; i++)
            {
                // If the change at 32 slips to 35, the one at 33 cannot come before 36, which is
                // also its latest frame. Had the former come at 29, the latter could fall anywhere
                // from 30 to 36.
                var earliest = i == 0 ? changes[0] - 3 : Math.Max(changes[i] - 3, starts[i - 1] + 1);
                Assert.InRange(starts[i], earliest, Math.Max(earliest, changes[i] + 3));
            }
        }
    }

    /// <summary>The frames at which the keys change.</summary>
    private static int[] ChangesOf(Route route) =>
        [.. route.Moves.SkipLast(1).Select((_, i) => route.Moves.Take(i + 1).Sum(move => move.Frames))];

    [Fact]
    public void KeysHeldFromTheFirstFrameArePressedOnTimeOrLateButNeverSooner()
    {
        var route = Route.Parse("40 R; 20 RJ");

        var lateness = Enumerable.Range(0, 200).Select(seed => Slips.Slipped(route, 3, new Random(seed)))
            .Select(slipped => slipped.Moves[0].Keys == Held.None ? slipped.Moves[0].Frames : 0).ToHashSet();

        // Among 200 seeds each lateness from 0 to 3 has to occur, and nothing else.
        Assert.Equal([0, 1, 2, 3], lateness.Order());
    }

    [Theory]
    [InlineData("")]
    [InlineData("# only a note\n\n")]
    public void ARouteFileWithNoMovesIsRefusedByName(string text)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, text);

        var refusal = Assert.Throws<ContentException>(() => Route.Load(file));
        Assert.Equal($"{file}: holds no moves", refusal.Message);
        File.Delete(file);
    }

    [Fact]
    public void NoSlipPlaysTheRouteAsItStands()
    {
        var route = Route.Parse("30 -; 12 R; 18 RJ");

        Assert.Equal(route.Moves, Slips.Slipped(route, 0, new Random(1)).Moves);
    }

    [Fact]
    public void AShortfallIsToldAsADeathOnlyWhereTheHeroDied()
    {
        // Cells are counted from the map's corner: x = 30.5, y = 2.5 is told as 36,9 and the coin
        // at 40.5, 3.5 as 46,10, the whole part plus 6 and 7.
        Replay Ended(int stars, int deaths, params Vector2[] untaken) =>
            new("World1-1", Visit.First, stars, 20, 33, 0, 19, deaths, Line: 7, new Vector2(30.5f, 2.5f), untaken);

        Assert.Equal("2 dead, 2 of them at line 7, cell 36,9", Slips.WorstOf("World1-1", [Ended(0, 1), Ended(0, 1)]));
        // Two runs ended alive and one in death, and the more frequent shortfall is told. A line
        // is named just for deaths.
        Assert.Equal(
            "2 still on the way when the route ends, 2 of them at cell 36,9",
            Slips.WorstOf("World1-1", [Ended(0, 0), Ended(0, 0), Ended(0, 1)]));
        Assert.Equal(
            "1 short of a coin, 1 of them of the coin at 46,10",
            Slips.WorstOf("World1-1", [Ended(2, 0, new Vector2(40.5f, 3.5f)), Ended(3, 0)]));
    }

    [Fact]
    public void HardeningMovesATakeOffFromTheEdgeOfItsWindowToTheMiddle()
    {
        var pit = "time = 20|map = '''|..............|..P..........G|######...#####|'''".Replace('|', '\n');
        bool Wins(Route route)
        {
            var play = Playthrough.InMap(pit, "World1-3");
            play.Play(route);
            return play.Hero.HasWon;
        }

        // Waits 30 frames, runs until the given frame and jumps there. The frame must be above 30,
        // or the run would have no length.
        Route TakingOffAt(int frame) => Route.Parse($"30 -; {frame - 30} R; 20 RJ; 90 R");
        var works = Enumerable.Range(31, 60).Where(frame => Wins(TakingOffAt(frame))).ToList();
        // The count equals the span from first to last, so the winning frames form one window
        // without gaps.
        Assert.Equal(works.Count, works[^1] - works[0] + 1);
        Assert.InRange(works.Count, 8, 40);

        // Starts from the last frame that still wins, where jumping one frame later fails.
        var (hardened, tight) = new Hardening(Wins, 3).Harden(TakingOffAt(works[^1]));

        // The run may start later as well: what counts is how long he runs before he jumps. Twice the slip either way is
        // room enough, for slips that add up.
        var run = hardened.Moves.TakeWhile(move => !move.Keys.HasFlag(Held.Jump)).Sum(move => move.Frames)
            - hardened.Moves[0].Frames;
        // Taking off 30 turns a take-off frame into a length of run. The 6 is twice the slip of 3.
        Assert.InRange(run, works[0] - 30 + 6, works[^1] - 30 - 6);
        Assert.Empty(tight);
    }
}
