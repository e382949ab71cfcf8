/*
 * Measures the hero's run, jumps, bounces and wall jumps in cells and seconds and holds them to
 * fixed figures. Each test builds a map with HeroTrial.In, plays a route frame by frame, and
 * compares positions before and after it, or the highest point that Most finds. If a figure
 * changes here, maps built to the old reach may become impossible or too easy.
 */
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

/// <summary>The figures of docs/hero.md, on which every level is built.</summary>
public sealed class HeroMeasureTests
{
    private const float Tolerance = 0.06f;

    [Fact]
    public void HeRunsEvenlyAndStopsShort()
    {
        var play = In(Flat);
        // The first 30 frames bring him up to speed and are not measured. The next 120 are two
        // seconds, hence the division by 2.
        play.Play("30 R");
        var start = play.X;
        play.Play("120 R");
        Assert.Equal(6.7, (play.X - start) / 2, Tolerance);

        start = play.X;
        play.Play("30 -");
        Assert.Equal(0.2, play.X - start, Tolerance);
        Assert.Equal(0, play.Hero.Velocity.X);
    }

    [Theory]
    [InlineData("2 RJ", 1.4, 3.8)]
    [InlineData("6 RJ", 1.7, 4.2)]
    [InlineData("30 RJ", 3.25, 6.15)]
    [InlineData("24 RJ; 5 R; 6 RJ", 3.25, 9.2)]
    public void AJumpAtARunRisesAndCarries(string keys, float rise, float carry)
    {
        var play = In(Flat, Snow);
        play.Play("30 R");
        var (start, floor) = (play.X, play.Y);
        // The 18 extra frames let a short hop reach its top after the key is released. The last
        // case releases and presses again in the air, which dashes: the same rise of 3.25, but a
        // carry of 9.2 instead of 6.15.
        var top = play.Most($"{keys}; 18 R", () => play.Y);
        play.HoldUntil(Held.Right, () => play.Hero.grounded);
        Assert.Equal((rise, carry), (top - floor, play.X - start), Near);
    }

    [Theory]
    [InlineData('e', Meadow, 1.4)]
    [InlineData('b', Meadow, 3.3)]
    [InlineData('v', Ruins, 3.3)]
    [InlineData('s', Meadow, 7.6)]
    [InlineData('m', Meadow, 7.6)]
    public void ABounceLiftsHimAndDoesNotHurt(char element, string scene, float rise)
    {
        var play = In($"..P..\n.....\n.....\n.....\n..{element}..\n#####", scene);
        play.HoldUntil(Held.None, () => play.Hero.Velocity.Y > 0);
        // The rise is counted from the first frame in which he moves up, not from the floor or
        // from where he was dropped.
        var start = play.Y;
        Assert.Equal(rise, play.Most("45 -", () => play.Y) - start, Tolerance);
        Assert.False(play.Hero.DevuelveMuerto());
    }

    [Fact]
    public void ABarrelThrowsHimUp()
    {
        var play = In("..P..\n.....\n..B..\n#####", tables: "[mark.B]\nkind = \"auto-barrel\"");
        const float Barrel = 0.5f;
        Assert.Equal(12.6, play.Most("120 -", () => play.Y) - Barrel, Tolerance);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 1.65)]
    [InlineData(5, 0.7)]
    [InlineData(6, -1.4)]
    public void EachWallJumpInAShaftGains(int width, float gain)
    {
        var row = $"%{new string('.', width)}%\n";
        // P replaces the first open cell of the lowest row, so the right wall's face is at x =
        // width - 0.5. He takes off about 3 cells from it, or at once in the narrowest shaft.
        var play = In(string.Concat(Enumerable.Repeat(row, 14)) + $"%P{row[2..]}{new string('#', width + 2)}");
        play.HoldUntil(Held.Right, () => play.X > width - 3.5f);
        play.HoldUntil(Held.Right | Held.Jump, () => play.Hero.agarrandoPared);
        play.Play("2 -");
        var start = play.Y;
        play.Play("3 LJ");
        play.HoldUntil(Held.Left, () => play.Hero.agarrandoPared);
        // From one wall to the other he gains 2 cells at a width of 3, but a width of 6 costs him
        // 1.4, so such a shaft cannot be climbed.
        Assert.Equal(gain, play.Y - start, Tolerance);
    }

    [Fact]
    public void ASingleWallCannotBeClimbed()
    {
        var play = In($"{string.Concat(Enumerable.Repeat(".....%\n", 8))}....P%\n######");
        play.Play("6 R; 26 RJ; 2 R");
        var start = play.Y;
        // He jumps off the wall and steers back to the same one, arriving half a cell lower each
        // time.
        play.Play("3 RJ");
        play.HoldUntil(Held.Right, () => play.Hero.agarrandoPared);
        Assert.Equal(-0.5, play.Y - start, Tolerance);
    }

    [Theory]
    [InlineData(3, 32, 67)]
    [InlineData(4, 22, 56)]
    [InlineData(5, 14, 42)]
    [InlineData(6, 4, 32)]
    [InlineData(7, 0, 24)]
    [InlineData(8, 0, 14)]
    [InlineData(9, 0, 6)]
    public void TakeOffsThatClearAGap(int width, int withJump, int withDash)
    {
        var gap = new string('.', width);
        var map = $"""
            ..P..............................{gap}
            #############{gap}####################
            """;
        Assert.Equal((withJump, withDash), (Frames(Meadow, "30 RJ"), Frames(Snow, "24 RJ; 5 R; 6 RJ")));

        // Tries each run-up from 30 to 111 frames in a new level and counts those that clear the
        // gap. A gap of 6 leaves 4 good take-off frames for a jump and 32 with a dash; from 7 on
        // only the dash gets across.
        int Frames(string scene, string jump) => Enumerable.Range(30, 82).Count(runUp =>
        {
            var play = In(map, scene);
            play.Play($"{runUp} R; {jump}; 90 R");
            // The near ground ends at x = 10.5, so the far side starts at 10.5 + width. Standing
            // there he is at y = 0.5, and a lower y means that he fell in.
            return play.X > 10.5f + width && play.Y > 0.4f;
        });
    }

    /// <summary>
    /// Lets Assert.Equal compare a pair of figures at once; both must lie within Tolerance.
    /// </summary>
    private static bool Near((float, float) a, (float, float) b) =>
        MathF.Abs(a.Item1 - b.Item1) <= Tolerance && MathF.Abs(a.Item2 - b.Item2) <= Tolerance;
}
