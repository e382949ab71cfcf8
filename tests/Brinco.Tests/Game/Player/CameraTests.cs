/*
 * Checks two cameras by driving the hero with key routes and comparing node positions:
 * CameraFollow in the developer scene, which centres on him up to a limit and stops at his death,
 * and CameraFollow2 in a level, which looks ahead of him until told not to.
 */
using Brinco.Content.Scenes;
using Brinco.Game.Player;
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

public sealed class CameraTests
{
    [Fact]
    public void ThePlainCameraFollowsWithinItsBoxUntilHeDies()
    {
        var play = Playthrough.At(DeveloperScene.Name);
        var follow = play.Scene.Require<CameraFollow>();

        play.Play("30 R; 90 -");
        Assert.InRange(play.X, 2, 4);
        Assert.Equal(play.X, follow.Node.Position.X, 0.01f);

        play.Play("120 R; 30 RJ; 60 R");
        Assert.True(play.Hero.grounded);
        Assert.InRange(play.X, 10, 11);
        // However far he has run, the camera must stand exactly at its limit, so no tolerance is
        // given.
        Assert.Equal(follow.maxCamPos, follow.Node.Position);

        play.Play("120 L");
        play.Hero.AsignarMuerto();
        var frozenAt = follow.Node.Position;
        play.Wait(30);
        Assert.Equal(frozenAt, follow.Node.Position);
    }

    [Fact]
    public void TheLevelCameraGivesUpItsLeadOnRequest()
    {
        var play = In(Flat);
        var follow = play.Scene.Require<CameraFollow2>();
        play.Play("90 R; 90 -");
        // After 90 idle frames the lead has settled at 2.754 to the right; the call below must
        // bring it to 0 within another 90.
        Assert.Equal(2.754f, follow.Node.Position.X - play.X, 0.01f);

        follow.AdelantarPlayerAMedio();
        play.Wait(90);
        Assert.Equal(play.X, follow.Node.Position.X, 0.01f);
    }
}
