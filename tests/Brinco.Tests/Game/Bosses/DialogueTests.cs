/*
 * Drives the dialogue before the first boss's fight with taps of a few frames, and reads the
 * label, the boss's state and the level clock to see that lines, fight and timer start when they
 * should. Each test begins its own playthrough.
 */
using Brinco.Game.Bosses;
using Brinco.Game.Core;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class DialogueTests
{
    [Fact]
    public void FastTapsNeverLeaveHalfALineAndTheLastOneStartsTheFight()
    {
        var play = Playthrough.At("World1-5", "de");
        var boss = play.Scene.Require<Boss>();
        // The two waits bracket the opening: silence for 2.5 s, then speech within another 0.2 s.
        Assert.False(play.WaitUntil(() => boss.IsTalking, seconds: 2.5f));
        Assert.True(play.WaitUntil(() => boss.IsTalking, seconds: 0.2f));
        var text = play.Scene.Require(Boss.DialogueName).Child(0).Child(0).Get<Label>();

        // Two taps before the first line has begun: the second line must then be typed once, and whole.
        play.Play("2 E; 2 -; 2 E; 2 -");
        List<int> shown = [];
        play.Play("150 -", () => shown.Add(text.ShownLetters));
        Assert.Equal(LocalizationGame.texto2Jefe1, text.Text);
        // Equal to its own sorted copy, the count of letters never fell, so the typing did not
        // start over.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(text.Text.Length, shown[^1]);

        for (var tap = 0; tap < 10; tap++)
            play.Play("2 E; 2 -");
        Assert.Equal((LocalizationGame.texto7Jefe1, 60), (text.Text, text.Size));
        Assert.True(boss.IsInIntro);
        play.Play("2 E; 20 -");
        Assert.False(boss.IsInIntro || boss.IsTalking);
        Assert.True(boss.Node.Get<Body>().Velocity.X < 0);
    }

    [Fact]
    public void AStepBeforeTheIntroDoesNotLeaveTheClockRunning()
    {
        var play = Playthrough.At("World1-5");

        play.Play("600 R");

        // Ten seconds of walking, yet the clock reads a tenth of a second at most.
        Assert.InRange(play.Scene.Require<TiempoLevelController>().DevuelveSegundos(), 0.01f, 0.1f);
    }
}
