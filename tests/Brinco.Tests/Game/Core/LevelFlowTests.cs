/*
 * Checks what surrounds play in a level: slow motion, a retry, the level clock and the fit to the
 * screen. Each case gets its own playthrough of World1-1 in _play, entered as a return visit,
 * calls the scene's components directly and lets frames pass before it looks at the outcome. The
 * screen cases start a second playthrough and measure it against _play, which keeps the default
 * screen.
 */
using Brinco.Game.Core;
using Brinco.Game.Core.Display;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Core;

public sealed class LevelFlowTests
{
    private const string Level = "World1-1";

    private readonly Playthrough _play = Playthrough.At(Level, visit: Visit.Return);

    private Clock Clock => _play.App.Clock;

    [Theory]
    [InlineData(false, 0.05f, 114)]
    [InlineData(true, 0.1f, 228)]
    public void SlowMotionRecoversInRealTime(bool held, float scale, int frames)
    {
        var time = _play.Scene.Require<TimeManager>();
        (held ? time.DoSlowMotionMasLento : (Action)time.DoSlowMotion)();
        Assert.Equal(scale, Clock.Scale);

        // Brackets the recovery to within two frames: with 114, the game is still slow after 112
        // and at full speed after 116. Until then the step stays at its first slowed value,
        // although the scale is already rising.
        _play.Wait(frames - 2);
        Assert.True(Clock.Scale < 1);
        Assert.Equal(scale * 0.02f, Clock.Step);

        _play.Wait(4);
        Assert.Equal((1, 0.02f), (Clock.Scale, Clock.Step));
    }

    [Fact]
    public void ARetryDuringSlowMotionStartsAtFullSpeedAndCountsAsASecondStart()
    {
        _play.Wait(40);
        var flow = _play.Scene.Require<GameControl>();
        _play.Scene.Require<TimeManager>().DoSlowMotionMasLento();

        flow.ReiniciarNivel();

        // The retry loads a level of the same name, so only the destroyed node of the old
        // GameControl tells that the scene has changed.
        Assert.True(_play.WaitUntil(() => flow.Node.IsDestroyed, seconds: 0.5f));
        Assert.Equal((Level, 1, 0.02f), (_play.Scene.Name, Clock.Scale, Clock.Step));
        _play.Wait(40);
        Assert.Equal(2, _play.Progress.DevuelvePartidasTotales());
    }

    [Fact]
    public void TheClockDropsWhatPassesAFullSecondAndKeepsItsValueWhenStopped()
    {
        var clock = _play.Scene.Require<TiempoLevelController>();
        // Before the clock is started its text has the separators but no digits.
        Assert.Equal(":.", clock.DevuelveTiempoFormatoReloj());
        clock.IniciarTiempo();

        // A time scale of 1 and frames of 0.625 s: every second one passes the full second.
        for (var frame = 0; frame < 2 * 125 + 1; frame++)
            _play.App.Frame(0.625f);
        clock.DetenerTiempo();
        _play.Wait(10);

        // Each pair of frames counts as one second, since the 0.25 s beyond it is dropped. 125
        // pairs and one more frame make 125.625 s, reported as 125.62; the ten frames after the
        // stop add nothing.
        Assert.Equal(125.62f, clock.DevuelveSegundos(), 0.001f);
        Assert.Equal("02:05.62", clock.DevuelveTiempoFormatoReloj());
        Assert.Equal("125.62", clock.Node.Child(0).Get<Label>().Text);
        // The maximum keeps 90 in the seconds field, whereas the running time carries 125 s over
        // into 02:05.
        clock.AsignarTiempoMax(90);
        Assert.Equal("00:90.00", clock.DevuelveTiempoMaxFormatoReloj());
    }

    [Theory]
    [InlineData(1080, 1920, 12, 1, 0)]
    [InlineData(1536, 2048, 11, 2, 0)]
    [InlineData(1125, 2436, 13, 0, 40)]
    [InlineData(1080, 2160, 13, 0, 40)]
    [InlineData(1080, 2400, 13, 1, 40)]
    [InlineData(1920, 1080, 13, 1, 40)]
    public void ALevelFitsTheScreen(int width, int height, float cameraSize, int layout, float titleDrop)
    {
        var play = Playthrough.At(Level, screen: new Vector2(width, height), visit: Visit.Return);

        Assert.Equal(cameraSize, play.Scene.Require<Camera>().Size);
        // The kill line moves with the camera's size, measured from 12: size 13 puts it one unit
        // lower, size 11 one unit higher.
        Assert.Equal(KillLine(_play) + 12 - cameraSize, KillLine(play), 0.001f);
        Assert.Equal(Title(_play) - titleDrop, Title(play));
        // Exactly one of the first three children is active, the one whose index is layout.
        Assert.Equal(
            Enumerable.Range(0, 3).Select(child => child == layout),
            play.Scene.Require<CompruebaHudBotones>().Node.Take(3).Select(child => child.Active));

        static float KillLine(Playthrough play) => play.Scene.Require("LimiteMuerteAbajo").Position.Y;

        static float Title(Playthrough play) =>
            play.Scene.Require("CanvasMostrarLevel").Child(0).Child(0).LocalPosition.Y;
    }
}
