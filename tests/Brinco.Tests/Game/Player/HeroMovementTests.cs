/*
 * Checks the hero's movement where it could go wrong: over seams in the ground, at ledges, in
 * narrow gaps, along walls, in dashes and under random keys. The tests share the maps and helpers
 * of HeroTrial, and many try a whole range of run-ups, each in a new level, because such faults
 * may show at a single frame of take-off. Count tells how often a state begins, Most how high a
 * value gets.
 */
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

public sealed class HeroMovementTests
{
    /// <summary>
    /// The ground alternates between two kinds of cell, so there is a seam at nearly each cell he
    /// crosses.
    /// </summary>
    private const string Seamed = """
        ..P.....................................
        ###%#%#%#%#%#%#%#%#%#%#%#%#%#%#%#%#%#%##
        """;

    [Theory]
    [InlineData(Flat)]
    [InlineData(Seamed)]
    public void HeAndTheSceneryMoveEvenlyInEveryDrawnFrame(string map)
    {
        var play = In(map);
        var camera = play.Scene.Require<Camera>().Node;
        // 130 frames let both his speed and the camera's lead settle. The keys stay held during
        // the Wait(1) calls below, so he runs on.
        play.Play("130 R");
        for (var frame = 0; frame < 60; frame++)
        {
            var (hero, view) = (play.Hero.Node.DrawnPosition, camera.DrawnPosition);
            play.Wait(1);
            // At 6.7 a second a frame is worth about 0.112. The whole vector is compared, so a
            // bump up or down at a seam fails as well as a stutter.
            Assert.Equal(0, Vector2.Distance(play.Hero.Node.DrawnPosition - hero, new Vector2(6.7f / 60, 0)), 0.006);
            Assert.Equal(6.7 / 60, camera.DrawnPosition.X - view.X, 0.006);
            Assert.Equal("run", play.Pose);
        }
    }

    [Fact]
    public void NoSeamCutsAJumpShort()
    {
        for (var runUp = 20; runUp < 45; runUp++)
        {
            var play = In(Seamed);
            play.Play($"{runUp} R");
            // A full jump rises 3.25 from y = 0.5, to about 3.75. One that is cut short by a seam
            // stays under 3.6.
            Assert.InRange(play.Most("40 RJ", () => play.Y), 3.6f, 4);
        }
    }

    [Theory]
    [InlineData('#')]
    [InlineData('%')]
    public void PushingAtALedgeEndsOnItOrUnderItButNeverInBetween(char ground)
    {
        var map = """
            ......XXXXXXXXXXXXXXXXXXXX
            ......XXXXXXXXXXXXXXXXXXXX
            ..P...XXXXXXXXXXXXXXXXXXXX
            ##########################
            """;
        // The ledge is 3 cells high, so he must end at 0.5 on the floor or at 3.5 on top. The set
        // must hold exactly these two, so the 140 tries must also produce each outcome at least
        // once.
        var heights = new HashSet<float>();
        for (var runUp = 1; runUp < 40; runUp += 2)
        {
            for (var held = 5; held < 12; held++)
            {
                var play = In(map.Replace('X', ground));
                play.Play($"{runUp} R; {held} RJ; 100 R");
                heights.Add(MathF.Round(play.Y, 1));
            }
        }
        Assert.Equal([0.5f, 3.5f], heights.Order());
    }

    [Theory]
    [InlineData('.')]
    [InlineData('g')]
    public void RandomKeysInRoughCountryNeverKillHimOrLeaveHimHanging(char gem)
    {
        var play = In($"""
            ####################
            %........#.........#
            %..#.%.......%#.#..#
            %.......#.%........#
            %.%..#{gem}....#...%.%.#
            %#.....%.P..%.{gem}.#..#
            ###.#%##%###%#.##%##
            ####################
            """, Snow);
        // The fixed seed makes each run press the same keys, so a failing move can be repeated.
        var random = new Random(1);
        var hanging = 0;
        for (var move = 0; move < 3000; move++)
        {
            // The values 0 to 7 cover each mix of three key bits, opposite directions included.
            var keys = (Held)random.Next(8);
            for (var frames = random.Next(2, 40); frames > 0; frames--)
            {
                var before = play.Hero.Node.Position;
                play.Hold(keys);
                // Standing, he is half a cell above a whole height.
                var isOffTheGrid = MathF.Abs(play.Y % 1 - 0.5f) > 0.1f;
                var isStill = Vector2.Distance(before, play.Hero.Node.Position) < 0.001f;
                // Counts frames in a row in which he is still without properly standing. Any
                // movement or a proper stand sets it back to 0, so the short halt at the top of a
                // jump passes, while 20 such frames fail.
                hanging = isStill && (isOffTheGrid || !play.Hero.grounded) ? hanging + 1 : 0;
                Assert.True(hanging < 20 && !play.Hero.DevuelveMuerto(), $"Move {move}, at {play.Hero.Node.Position}.");
            }
        }
    }

    [Fact]
    public void ALedgeOfFourIsOutOfReach()
    {
        for (var runUp = 1; runUp < 40; runUp++)
        {
            var play = In("......####\n......####\n......####\n..P...####\n##########");
            // The ledge's top is at y = 4, and he would stand on it at 4.5. The second press tries
            // for a jump off the wall, which this kind of wall must not give.
            Assert.True(play.Most($"{runUp} R; 30 RJ; 2 R; 30 RJ", () => play.Y) < 4);
        }
    }

    [Theory]
    [InlineData('#')]
    [InlineData('%')]
    public void HeFitsThroughGapsOfOneCellAndCanJumpInThem(char ground)
    {
        var play = In("""
            ....XXXXXXXXXX
            .P.........XXX
            XXXXXXXXXX.XXX
            XXXXXXXXXX.XXX
            XXXXXXXXXX.XXX
            XXXXXXXXXXXXXX
            """.Replace('X', ground));
        // He jumps inside the tunnel, which is one cell high, then drops into the shaft at x = 9,
        // one cell wide. Its floor puts him at y = 0.5, three below his start, so ending there
        // proves that he passed both.
        play.Play("36 R; 7 RJ; 4 R; 3 RJ; 5 R; 12 RJ; 120 R");
        Assert.False(play.Hero.DevuelveMuerto());
        Assert.Equal(0.5, play.Y, 0.02);
    }

    [Theory]
    [InlineData('#', "fall", 12, 16)]
    [InlineData('%', "wall", 3, 3.8)]
    public void OnlyAGripWallSlowsHisFall(char wall, string pose, float slowest, float fastest)
    {
        var play = In($"..P.{wall}\n###.{wall}\n{string.Concat(Enumerable.Repeat($"....{wall}\n", 12))}#####");
        // He runs off a ledge at y = 13.5 and keeps pressing against the wall, so that after a
        // fall of 4 cells his speed is well established.
        play.HoldUntil(Held.Right, () => play.Y < 9.5f);
        Assert.InRange(-play.Hero.Velocity.Y, slowest, fastest);
        Assert.Equal(pose, play.Pose);
    }

    [Fact]
    public void AJumpHeldThroughTheLandingDoesNotRepeat()
    {
        var play = In(Flat);
        // In 180 frames there would be time for several jumps, but rising above y = 1 must happen
        // once.
        Assert.Equal(1, play.Count("180 J", () => play.Y > 1));
    }

    [Theory]
    [InlineData(Snow, "20 J; 3 -; 3 J; 14 -; 3 J; 14 -", 1)]
    [InlineData(Snow, "20 J; 3 -; 3 J; 60 -; 20 J; 3 -; 3 J", 2)]
    [InlineData(Snow, "2 J; 29 -; 3 J; 6 -", 0)]
    [InlineData(Meadow, "20 J; 3 -; 3 J; 14 -", 0)]
    public void HeDashesOnceAFlightOnceLearnedAndNotJustOverTheFloor(string scene, string keys, int dashes)
    {
        // The cases in turn: a second press in the same flight gives nothing; after a landing he
        // may dash again; a press at the end of a short hop is too near the floor; and in Meadow
        // he has no dash.
        var play = In(Flat, scene);
        Assert.Equal(dashes, play.Count(keys, play.Hero.DevuelveDashing));
    }

    [Fact]
    public void ADashIsLevelAndLeavesThreeAfterimagesThatGo()
    {
        var play = In(Flat, Snow);
        // The 6 frames of left turn him, so the dash goes at -13. Its height must match exactly,
        // as gravity must not pull during a dash.
        play.Play("6 L; 20 J; 3 -; 2 J");
        var height = play.Y;
        Assert.Equal(3, play.Most("9 -", Afterimages));
        Assert.Equal(new Vector2(-13, 0), play.Hero.Velocity);
        Assert.Equal(height, play.Y);
        play.Play("40 -");
        Assert.Equal(0, Afterimages());

        // Returns a float because Most takes values of that type.
        float Afterimages() => play.Scene.Roots.Count(root => root.Name == "imgDash");
    }

    [Fact]
    public void TheCameraLeadsHimEitherWay()
    {
        var play = In(Flat);
        var camera = play.Scene.Require<Camera>().Node;
        play.Play("150 R; 90 -");
        Assert.Equal(2.754, camera.Position.X - play.X, 0.01);
        play.Play("110 L; 90 -");
        // The lead to the left settles less exactly than to the right, hence the wider tolerance.
        Assert.Equal(-2.8, camera.Position.X - play.X, 0.06);
    }
}
