/*
 * Replays recorded routes and short key scripts in one level and judges the chaser from outside,
 * by his position, his figure and his labels. The figure is child 0 of the boss's node; it may be
 * inactive at first, and an opacity of 0 means that he has vanished. The tests cover the chase
 * itself, the catch, and the closing phrase of his dialogue.
 */
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Chaser;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class ChaserTests
{
    private const string Level = "World2-10";

    [Theory]
    [InlineData(Visit.First)]
    [InlineData(Visit.Return)]
    public void ItKeepsToTheHerosPathAndMostlyInViewAndGoesASecondAfterTheGoal(Visit visit)
    {
        var play = Playthrough.At(Level, visit: visit);
        var (chaser, camera) = (play.Scene.Require<Jefe2FollowStepsPlayer>().Node, play.Scene.Require<Camera>());
        var figure = chaser.Child(0);
        // Seeded with the starting place, because the loop adds a point only after each held
        // frame. He may stand on any point up to the current one, however far he lags, but a cut
        // corner fails.
        List<Vector2> path = [play.Hero.Node.Position];
        List<bool> inView = [];
        using var keys = Route.Load(SourceTree.RouteOf(Level, visit)).EachFrame().GetEnumerator();
        while (!play.Hero.HasWon && keys.MoveNext())
        {
            play.Hold(keys.Current);
            path.Add(play.Hero.Node.DrawnPosition);
            if (!figure.Active)
                continue;
            Assert.Contains(path, point => Vector2.Distance(point, chaser.Position) < 0.01f);
            inView.Add(camera.View.Contains(chaser.Position));
        }

        // The mean of ones and zeros is the share of frames in view, so 90 of 100 passes. An empty
        // list would throw, so the figure must have appeared.
        Assert.InRange(inView.Average(seen => seen ? 1.0 : 0), 0.9, 1);
        var end = chaser.Position;
        // Still opaque after 55 frames and gone after 65: at 60 frames a second he vanishes
        // between 0.92 and 1.08 s after the goal.
        play.Wait(55);
        Assert.Equal((end, 1), (chaser.Position, figure.Opacity));
        play.Wait(10);
        Assert.Equal(0, figure.Opacity);
    }

    [Theory]
    [InlineData("90 -; 60 R; 300 -", false)]
    [InlineData("400 R", false)]
    [InlineData("60 R; 60 -; 60 L", true)]
    [InlineData("60 R; 60 -; 90 J", true)]
    public void ItWaitsBehindAHeroWhoStandsAndCatchesOneWhoCrossesHisOwnPath(string moves, bool caught)
    {
        var play = Playthrough.At(Level, visit: Visit.Return);
        var figure = play.Scene.Require<Boss>().Node.Child(0);

        play.Play(moves);

        Assert.True(figure.Active);
        Assert.Equal((caught, caught ? 0 : 1), (play.Hero.DevuelveMuerto(), figure.Opacity));
    }

    [Theory]
    [InlineData("en", "RUN,RABBIT!")]
    [InlineData("es", "¡CORRE,CONEJO!")]
    [InlineData("fr", "COURS,LAPIN!")]
    [InlineData("de", "LAUF,HASE!")]
    public void NoTapCutsItsClosingPhraseShort(string language, string phrase)
    {
        var play = Playthrough.At(Level, language);
        var (boss, bubble) = (play.Scene.Require<Boss>(), play.Scene.Require(Boss.DialogueName));
        play.Play("60 R; 120 -");
        var shown = "";

        for (var taps = 0; boss.IsTalking && taps < 100; taps++)
        {
            var labels = bubble.Tree().Where(node => node.IsShown).SelectMany(node => node.GetAll<Label>());
            // Read before the tap, so the text that the last tap dismisses is what remains.
            // Joining the labels leaves out the spaces between words.
            shown = string.Concat(labels.Select(label => label.Text));
            play.Play("3 E; 3 -");
        }

        Assert.Equal((phrase, false), (shown, boss.IsInIntro));
    }
}
