/*
 * Checks how a level ends for the hero: by spikes, by a crushing block, at the goal or after a
 * boss. Each test builds a map with HeroTrial.In, brings about the ending, then waits or presses
 * keys to see that the outcome stays as it should. The two outcomes exclude each other: a winner
 * cannot be killed, and a dead hero cannot win.
 */
using Brinco.Game.Core;
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

public sealed class HeroEndingTests
{
    [Theory]
    [InlineData(Meadow)]
    [InlineData(Factory)]
    [InlineData(Ruins)]
    public void SpikesKillOnceAndThePanelOpensASecondLater(string scene)
    {
        var play = In("..P..^^^..\n##########", scene);
        var size = play.Scene.Require<Camera>().Size;
        var panel = play.Scene.Require("CanvasMuerto").Child(0);
        play.HoldUntil(Held.Right, play.Hero.DevuelveMuerto);
        var place = play.Hero.Node.Position;

        // The panel must still be shut after 59 frames and open on the 60th. Meanwhile he must not
        // move from where he died, the death must count once, and the clock must have stopped.
        play.Wait(59);
        Assert.False(panel.Active);
        play.Wait(1);
        Assert.True(panel.Active);
        Assert.Equal(0, Vector2.Distance(place, play.Hero.Node.Position), 0.01);
        Assert.Equal(1, play.Progress.DevuelveMuertesTotales());
        Assert.Equal(size, play.Scene.Require<Camera>().Size);
        Assert.False(play.Scene.Require<TiempoLevelController>().DevuelveTiempoIniciado());
        Assert.DoesNotContain(play.Hero.Node.Tree(), node => node.IsShown && node.GetOrNull<SpriteView>() is not null);
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(8, 3, true)]
    [InlineData(3, 2, false)]
    public void ABlockCrushesHimOnlyIfItLeavesLessThanACell(float speed, int drop, bool crushed)
    {
        // The block's underside starts at y = 3. A drop of 3 brings it to the floor and crushes
        // him; a drop of 2 stops it at y = 1, which leaves exactly one cell, and he lives.
        var play = In(
            ".AAA.\n.....\n.....\n..P..\n#####",
            tables: $"[mark.A]\nkind = \"block\"\nspeed = {speed}\nto = [0, {-drop}]");
        // The greatest -Y staying below 0 means that Y was above 0 in all 240 frames, even under
        // the fast block.
        Assert.True(play.Most("240 -", () => -play.Y) < 0, "He was pushed through the floor.");
        Assert.Equal(crushed, play.Hero.DevuelveMuerto());
    }

    [Theory]
    [InlineData(Meadow, "player_anim_nivelCompletado")]
    [InlineData(Snow, "player2_anim_nivelCompletado")]
    [InlineData("World3-3", "player3_anim_nivelCompletado")]
    [InlineData(Ruins, "player6_anim_nivelCompletado")]
    public void AfterTheGoalHeCheersAndRunsOnAndNothingKillsHim(string scene, string cheer)
    {
        var play = In("..P..G..^^^.........\n####################", scene);
        play.HoldUntil(Held.Right, play.Hero.DevuelveNivelCompletado);
        // Left is pressed throughout, yet he must run right, over the spikes at x = 6 to 8, and
        // end beyond x = 10.
        play.Play("240 L");
        Assert.True(play.X > 10);
        Assert.False(play.Hero.DevuelveMuerto());
        Assert.Equal(cheer, play.Pose);
    }

    [Fact]
    public void AfterABossHeIsSafeAtOnceAndStandsStillAfterTheDelay()
    {
        var play = In("..P..^^^" + new string('.', 20) + "\n" + new string('#', 28));
        play.Play("6 R");
        play.Hero.AsignarDuracionSaltoJefeMuerto(2);
        play.Hero.AsignarNivelCompletadoJefe(true);
        // The delay of 2 seconds is 120 frames. This route takes 118, so the level is not yet
        // completed, and the 6 frames below carry it past the mark. On the way he crosses the
        // spikes at x = 3 to 5, and the last 18 frames of left must not turn him.
        play.Play("80 R; 20 -; 18 L");
        Assert.False(play.Hero.DevuelveNivelCompletado());
        Assert.Equal(1, play.Hero.Facing);

        play.Wait(6);
        Assert.True(play.Hero.DevuelveNivelCompletado());
        Assert.True(play.X > 6);
        Assert.False(play.Hero.DevuelveMuerto());
    }

    [Fact]
    public void ADeadHeroDoesNotWin()
    {
        var play = In("..P..^^^..\n##########");
        play.HoldUntil(Held.Right, play.Hero.DevuelveMuerto);
        // The win is reported after his death, and 120 frames later it must still not have taken
        // effect.
        play.Hero.AsignarNivelCompletadoJefe(true);
        play.Wait(120);
        Assert.False(play.Hero.DevuelveNivelCompletado());
    }
}
