/*
 * Tests the security camera's fight in three ways: its spike protocol frame by frame, its end
 * after the last life is taken directly, and whole fights left to WaveJumper. The floor is a list
 * of segments whose child parts, glows and spikes, are switched on and off, so the tests read the
 * attack from which parts are active.
 */
using Brinco.Game.Bosses.SecurityCamera;
using Brinco.Game.Core;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class SecurityCameraTests
{
    private const string Level = "World5-10";

    [Fact]
    public void TheTenthHitStartsTheProtocolWhoseSpikesRepeatItsGlows()
    {
        var play = Playthrough.At(Level, visit: Visit.Return);
        var boss = play.Scene.Require<Jefe5CamaraController>();
        var caption = play.Scene.Require(Jefe5CamaraController.CaptionName).Child(0);
        play.Play("36 R; 30 -");
        for (var frame = 0; frame < 600 && boss.Lives > 80; frame++)
        {
            // Checked in each frame before the lives reach 80, so the caption may come neither
            // early nor late.
            Assert.False(caption.Active);
            play.Hold(frame % 66 < 30 ? Held.Jump : Held.None);
        }

        Assert.True(caption.Active);
        var unused = boss._suelos.SelectMany(segment => segment).Where(part => !part.Active).ToList();
        List<(int Frame, Node Segment)> firsts = [];
        for (var frame = 1; frame <= 400; frame++)
        {
            play.Hold(Held.None);
            // Noted before the removal below, so each part is logged once, with the frame in which
            // it first lit.
            firsts.AddRange(unused.Where(part => part.Active).Select(part => (frame, part.Parent!)));
            unused.RemoveAll(part => part.Active);
        }

        // The spikes start only after the last glow, so the first 12 entries are the glows. The
        // two lists of segments must then agree in order and in length.
        var (glows, spikes) = (firsts[..12], firsts[12..]);
        Assert.Equal(glows.Select(glow => glow.Segment), spikes.Select(spike => spike.Segment));
        Assert.InRange(glows[0].Frame, 185, 187);
        Assert.Equal(35, spikes[0].Frame - glows[^1].Frame);
        // He has stood still since the protocol began, so the spikes reach him.
        Assert.True(play.Hero.DevuelveMuerto());
    }

    [Fact]
    public void OnlyAHeroInTheAirFinishesItAndThenTheGateAndTheViewOpen()
    {
        var play = Playthrough.At(Level, visit: Visit.Return);
        var (boss, timer) = (play.Scene.Require<Jefe5CamaraController>(), play.Scene.Require<TiempoLevelController>());
        play.Play("150 R; 48 L; 6 R; 12 -");
        Assert.InRange(play.Hero.Node.Position.X, 3, 5);

        boss.QuitarVida(100);
        // With no lives left, it still does not end while he stands on the ground; the jump below
        // sets off the ending.
        Assert.False(play.Hero.DevuelvePausado());
        play.Hold(Held.Jump);
        Assert.True(play.WaitUntil(play.Hero.DevuelvePausado, seconds: 1));

        var held = (play.Hero.Node.Position, timer.DevuelveSegundos());
        play.Play("360 -");
        // Hero and timer are frozen for six seconds, and soon afterwards the keys work again and
        // the clock runs.
        Assert.Equal(held, (play.Hero.Node.Position, timer.DevuelveSegundos()));
        Assert.All(boss._suelos, segment => Assert.False(segment.Child("Spikes").Active));
        play.Play("24 -; 100 R");
        Assert.InRange(play.Hero.Node.Position.X, 11, 20);
        Assert.True(timer.DevuelveTiempoIniciado());
        Assert.Equal(12, play.Scene.Require<Camera>().Size);
        Assert.InRange(play.Scene.Require<Camera>().Node.Position.X, 10, 20);
    }

    /// <summary>The fight is fair if held jumps on one spot, each a little late or early, get through it.</summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(8)]
    public void APlayerWhoJumpsTheWavesFromTheMiddleWinsWhateverPatternsAreDrawn(int lateFrames)
    {
        for (var seed = 1ul; seed <= 4; seed++)
        {
            var play = Playthrough.At(Level, visit: Visit.Return, seed: seed);
            Assert.True(new WaveJumper(play, lateFrames).Fight(), $"Seed {seed}");
        }
    }
}
