/*
 * Checks what gems do to the hero: turn gravity over for a time, allow another dash or turn him
 * round, and come back after a delay. Each test builds a small map with HeroTrial.In, some with a
 * table that changes the gem's settings, and drives him by key routes. Times are counted in
 * frames, 60 to the second.
 */
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

public sealed class GemTests
{
    /// <summary>
    /// The ceiling's underside is at y = 7, so upside down he stands at 6.5. The grip wall hangs
    /// from it with its left face at x = 7.5 and ends two cells above the floor.
    /// </summary>
    private const string Hall = """
        ####################
        ..........%.........
        ..........%.........
        ..........%.........
        ..........%.........
        ..........%.........
        ....................
        ..P.g...............
        ####################
        """;

    [Fact]
    public void UpsideDownHeLandsJumpsSlidesAndWallJumps()
    {
        // Twenty seconds are 1200 frames, longer than the route, so gravity does not turn back
        // midway.
        var play = In(Hall, tables: "[mark.g]\ntiempoGravedad = 20");
        play.Play("20 R; 70 -");
        Assert.Equal((true, "idle"), (play.Hero.grounded, play.Pose));
        Assert.Equal(6.5, play.Y, 0.02);
        Assert.Equal(3.3, play.Most("70 J", () => 6.5f - play.Y), 0.1);

        play.Play("20 R");
        play.HoldUntil(Held.Right | Held.Jump, () => play.Hero.agarrandoPared);
        // Upside down the signs swap: he slides up the wall at 3 to 3.8, and the jump off it
        // throws him left and down.
        Assert.InRange(play.Most("24 R", () => play.Hero.Velocity.Y), 3, 3.8f);
        Assert.Equal("wall", play.Pose);

        play.Play("4 J");
        Assert.Equal(("jump", -1), (play.Pose, play.Hero.Facing));
        Assert.True(play.Hero.Velocity is { X: < -7, Y: < -9 });
    }

    [Theory]
    [InlineData(5, 15)]
    [InlineData(1.5, 10)]
    public void GravityComesBackOnTimeAfterTheIconHasBlinked(float seconds, int toggles)
    {
        var play = In(Hall, tables: $"[mark.g]\ntiempoGravedad = {seconds}");
        var icon = play.Scene.Require("CanvasIconoGravedad").Child(0).Get<Image>();
        play.HoldUntil(Held.Right, () => play.Hero.Up < 0);
        Assert.Equal(1, icon.Alpha);
        // The icon starts at alpha 1, so the odd toggles hide it: 15 toggles hide it 8 times, 10
        // hide it 5 times. The route is one frame short, 299 or 89 frames, so that the Wait(1)
        // below is the frame of the change.
        Assert.Equal((toggles + 1) / 2, play.Count($"{(int)(seconds * 60) - 1} -", () => icon.Alpha == 0));
        Assert.Equal(-1, play.Hero.Up);
        play.Wait(1);
        Assert.Equal((1, -9.81f, 0), (play.Hero.Up, play.App.Physics.Gravity.Y, icon.Alpha));
    }

    [Theory]
    [InlineData('g')]
    [InlineData('G')]
    public void ASecondGemOrTheGoalTurnsGravityBackForGood(char second)
    {
        // The second mark is in the upper row at x = 6, where he meets it while running along the
        // ceiling at y = 1.5.
        var play = In($"####################\n........{second}...........\n..P.g...............\n####################");
        Assert.Equal(1, play.Count("80 R; 400 -", () => play.Hero.Up < 0));
        Assert.Equal((1, -9.81f), (play.Hero.Up, play.App.Physics.Gravity.Y));
    }

    [Theory]
    [InlineData('.', "", 1, 1)]
    [InlineData('d', "", 2, 1)]
    [InlineData('>', "", 2, 1)]
    [InlineData('<', "", 2, -1)]
    [InlineData('<', "[mark.\"<\"]\nreactivarDash = false", 1, -1)]
    public void AGemMetInADashAllowsAnotherOrTurnsHim(char gem, string table, int dashes, float facing)
    {
        var play = In($"""
            ......{gem}.......
            ..............
            ..............
            ....P.........
            ##############
            """, Snow, table);
        // The first press jumps, the second dashes, and the third dashes again if the gem at x =
        // 2, y = 3.5 allowed it. The pauses matter, since a held key does not count as a new
        // press.
        Assert.Equal(dashes, play.Count("24 J; 3 -; 3 J; 14 -; 3 J", play.Hero.DevuelveDashing));
        Assert.Equal(facing, play.Hero.Facing);
    }

    [Theory]
    [InlineData('d', 3)]
    [InlineData('<', 6)]
    [InlineData('g', 6)]
    public void AGemComesBack(char gem, int seconds)
    {
        var play = In($"############\n............\n..P.{gem}.......\n############");
        var away = play.Scene.Require("GemHolder").Child("Away");
        play.HoldUntil(Held.Right, () => away.Active);
        // The two steps add up to one frame less than the gem's time, 30 + 149 = 179 for 3
        // seconds. After it is back, running left takes it once more.
        play.Play($"30 R; {seconds * 60 - 31} -");
        Assert.True(away.Active);
        play.Wait(1);
        Assert.False(away.Active);
        Assert.Equal(1, play.Count("45 L", () => away.Active));
    }
}
