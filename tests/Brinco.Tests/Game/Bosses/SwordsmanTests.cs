/*
 * Tests the swordsman of World6-10 from his opening lines to his special attack, in which he
 * hovers at a height of 9 and two volleys of five balls fall. Some tests replay the whole winning
 * route and record what appears; others follow it only until he hovers or his ghost shows, then
 * release the keys and watch. UntilHeHovers prepares that second state.
 */
using Brinco.Content.Art;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Swordsman;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class SwordsmanTests
{
    private const string Hall = "World6-10";

    /// <summary>
    /// Columns in the order in which the balls appear, 2.5 apart. The second row mirrors the first,
    /// so the two volleys fall a unit apart: -5.5 against -4.5, -3 against -2.
    /// </summary>
    private static readonly float[] LeftToRight = [-5.5f, -3, -0.5f, 2, 4.5f];
    private static readonly float[] RightToLeft = [5.5f, 3, 0.5f, -2, -4.5f];

    [Theory]
    [InlineData("en", "ORFACEMYBLADE!")]
    [InlineData("es", "¡OPROBADMIACERO!")]
    [InlineData("fr", "OUGOÛTEÀMALAME!")]
    [InlineData("de", "ODERSPÜRMEINEKLINGE!")]
    public void HisLinesAreLegibleAndFastTapsCannotSkipHisClosingPhrase(string language, string phrase)
    {
        var (play, list) = (Playthrough.At(Hall, language), new DrawList(GameFont.Instance));
        var (boss, bubble) = (play.Scene.Require<Boss>(), play.Scene.Require(Boss.DialogueName));
        Assert.True(play.WaitUntil(() => boss.IsTalking));
        var shown = "";

        for (var taps = 0; boss.IsTalking && taps < 50; taps++)
        {
            play.App.Draw(list);
            var labels = bubble.Tree().Where(node => node.IsShown).SelectMany(node => node.GetAll<Label>()).ToList();
            // Empty labels are exempt, since they have no text to read.
            Assert.All(labels, label => Assert.True(label.Text == "" || label.FittedSize >= 40, label.Text));
            // Overwritten before each tap, so the closing phrase is left at the end, without
            // spaces because its labels are simply joined.
            shown = string.Concat(labels.Select(label => label.Text));
            play.Play("3 E; 3 -");
        }

        Assert.Equal(phrase, shown);
        Assert.True(play.WaitUntil(() => !boss.IsInIntro, seconds: 2.1f));
    }

    [Fact]
    public void AtSixAndThreeLivesHeRainsTwoVolleysThatFallStraightAndBurstHarmlessly()
    {
        var play = Playthrough.At(Hall, visit: Visit.Return);
        var boss = play.Scene.Require<Jefe6Controller>();
        // Keeps the balls in order of appearance, which the comparison with the volleys relies on.
        OrderedDictionary<Node, (int Lives, Vector2 Boss, float X)> balls = [];

        play.Play(Route.Load(SourceTree.RouteOf(Hall, Visit.Return)), () =>
        {
            foreach (var ball in play.Scene.FindAll<Jefe6BolaAtaqueEspecial>().Select(ball => ball.Node))
            {
                // Only the first sighting is stored, so lives, his place and the column are those
                // of the ball's first frame.
                balls.TryAdd(ball, (boss.Lives, boss.Node.Position, ball.Position.X));
                // The core marks a burning ball: its collider is on just as long, and only then
                // must it keep to its column. What is left after the burst can neither touch
                // anyone nor has to fall straight.
                var burns = ball.Child("Core").Active;
                Assert.Equal(burns, ball.Get<Collider>().Enabled);
                Assert.True(!burns || ball.Position.X == balls[ball].X, $"A ball strays to {ball.Position}");
            }
        });

        // Twenty balls in all. At six lives he hovers on the right and begins from the left; at
        // three, both are reversed.
        Assert.Equal(
            [
                .. LeftToRight.Concat(RightToLeft).Select(x => (6, new Vector2(4, 9), x)),
                .. RightToLeft.Concat(LeftToRight).Select(x => (3, new Vector2(-4, 9), x)),
            ],
            balls.Values);
        Assert.All(balls.Keys, ball => Assert.True(ball.IsDestroyed));
        Assert.Equal((8, 17), (boss.Node.Get<Body>().GravityScale, boss.jumpPower));
    }

    [Fact]
    public void HisGhostStaysWhereHeLandedAndFadesInAboutOneAndAHalfSeconds()
    {
        var play = Playthrough.At(Hall, visit: Visit.Return);
        var boss = play.Scene.Require<Jefe6Controller>();
        // Looks through the scene's roots anew at each call, so the test keeps the node it finds
        // and follows that one until it is destroyed.
        Node? Ghost() => play.Scene.Roots.FirstOrDefault(root => root.Name == "imgAtaqueEspecial");
        var route = Route.Load(SourceTree.RouteOf(Hall, Visit.Return));
        foreach (var keys in route.EachFrame().TakeWhile(_ => Ghost() is null))
            play.Hold(keys);
        play.Hold(Held.None);
        var ghost = Ghost()!;
        var landing = ghost.Position;

        var frames = 0;
        for (; !ghost.IsDestroyed; frames++)
        {
            Assert.Equal(landing, ghost.Position);
            play.Wait(1);
        }

        Assert.Equal(new Vector2(4, 9), boss.Node.Position);
        // At 60 frames a second this allows 93 to 102 frames.
        Assert.InRange(frames, 1.55f * Clock.FramesPerSecond, 1.7f * Clock.FramesPerSecond);
    }

    [Fact]
    public void ABallKillsAndHeThenStaysAloft()
    {
        var (play, boss) = UntilHeHovers();

        // The cornice over the left wall takes the first ball; the second comes down beside him where he stands.
        play.Hold(Held.None);

        Assert.True(play.WaitUntil(play.Hero.DevuelveMuerto, seconds: 6));
        play.Wait(8 * Clock.FramesPerSecond);
        Assert.Equal(new Vector2(4, 9), boss.Node.Position);
    }

    [Fact]
    public void AHitWhileHeHoversSparesTheHeroTheVolleysAndBringsHimDown()
    {
        var (play, boss) = UntilHeHovers();
        // The hit waits until his head is active.
        Assert.True(play.WaitUntil(() => boss.Node.Child("Head").Active));

        boss.AsignarTocado();

        // Stops at whichever comes first, the end of his hurt state or a ball. The next assertion
        // tells them apart, as no ball may exist.
        play.WaitUntil(() => !boss.DevuelveTocado() || play.Scene.Find<Jefe6BolaAtaqueEspecial>() is not null);
        Assert.Null(play.Scene.Find<Jefe6BolaAtaqueEspecial>());
        // One life fewer than the six at which he hovers, and he is back on the ground.
        Assert.Equal((5, 13, true), (boss.Lives, boss.jumpPower, boss.grounded));
    }

    private static (Playthrough Play, Jefe6Controller Boss) UntilHeHovers()
    {
        var play = Playthrough.At(Hall, visit: Visit.Return);
        var boss = play.Scene.Require<Jefe6Controller>();
        var route = Route.Load(SourceTree.RouteOf(Hall, Visit.Return));
        // Stops as soon as he is at hovering height, before the first ball has hit anyone, and
        // hands over with the keys released.
        foreach (var keys in route.EachFrame().TakeWhile(_ => boss.Node.Position.Y < 9))
            play.Hold(keys);
        play.Hold(Held.None);
        return (play, boss);
    }
}
