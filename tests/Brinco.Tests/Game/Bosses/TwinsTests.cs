/*
 * Follows the twins' level through its two dialogues and its fight. The dialogue test swaps the
 * script in the level's text and checks that camera and bubble move to the speaker's side; the
 * fight test replays a route and inspects sky, cloud and twins in chosen frames. LevelWith also
 * serves the speech bubble tests.
 */
using Brinco.Content.Art;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Twins;
using Brinco.Game.Level.Scenery;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class TwinsTests
{
    private const string Level = "World3-10";

    /// <summary>The level's file, with the named dialogue.</summary>
    internal static string LevelWith(string dialogue) =>
        File.ReadAllText(Path.Combine(SourceTree.Root, "src/Brinco.Content/Levels", $"{Level}.toml"))
            .Replace("[mark.T]", $"[mark.T]\ndialogue = \"{dialogue}\"");

    [Theory]
    [InlineData(nameof(TextoJefe3QuentaroController), "Game over, Davavi!")]
    [InlineData(nameof(TextoJefe3GemelosController), "¿Pero qué haces, colega?")]
    public void CameraAndBubbleGoToWhoeverSpeaksHoweverFastTheTaps(string dialogue, string firstLine)
    {
        var play = Playthrough.InMap(LevelWith(dialogue), Level);
        var (boss, camera) = (play.Scene.Require<Boss>(), play.Scene.Require<Camera>().Node);
        var bubble = play.Scene.Require(Boss.DialogueName).Child(0);
        Assert.True(play.WaitUntil(() => boss.IsTalking));
        Assert.Equal(firstLine, bubble.Child(0).Get<Label>().Text);

        // One entry for each line: 1 for a speaker on the right, at x = 4, and -1 for one on the
        // left, at x = -4. Both dialogues share this order.
        foreach (var side in (int[])[1, 1, -1, -1, 1, -1, 1, 1, 1, 1])
        {
            Assert.True(boss.IsTalking);
            Assert.Equal((4 * side, 4 * side), (camera.Position.X, bubble.Position.X));
            // On the left the bubble is mirrored by a scale of -1. Its text must be turned back to
            // a total scale of 1, or it would read backwards.
            if (side < 0)
                Assert.Equal((new Vector2(-1, 1), Vector2.One), (bubble.LocalScale, bubble.Child(0).Scale));
            // Two quick taps take the dialogue on by one line.
            play.Play("2 E; 1 -; 2 E; 1 -");
        }

        Assert.False(boss.IsInIntro);
        Assert.Equal(0, camera.Position.X);
    }

    [Theory]
    [InlineData(Visit.First)]
    [InlineData(Visit.Return)]
    public void TheFightIsAtNightUnderDriftingCloudsAndEndsWithTheSecondTwin(Visit visit)
    {
        var play = Playthrough.At(Level, visit: visit);
        var director = play.Scene.Require<Jefes3GemelosController>();
        var cloud = play.Scene.Require(CreadorNubes.Holder).Child(0);
        var retry = visit == Visit.Return;
        var frame = 0;

        play.Play(Route.Load(SourceTree.RouteOf(Level, visit)), () =>
        {
            // Compared in each frame, so the win may come neither after the first twin's death nor
            // late after the second's.
            Assert.Equal(director.DevuelveJefe1Muerto() && director.DevuelveJefe2Muerto(), play.Hero.HasWon);
            // On a retry the night scene is complete by the third frame; on a first visit none of
            // it may have begun.
            if (++frame == 3)
                Assert.Equal((retry, retry, retry), Look());
            // By the time 5 lives are left, either visit must show the full night scene. On a
            // first visit this cannot be so in frame 3, where the check above demands the
            // opposite.
            if (director.Lives == 5)
                Assert.Equal((true, true, true), Look());
        });

        Assert.True(play.Hero.HasWon);

        (bool Night, bool Drifting, bool TwinsShown) Look() => (
            play.Scene.Require("Cielo").Opacity == 0
                && cloud.Get<SpriteView>().Sprite == Sprites.Get("bosses/nursery/cloud-1"),
            cloud.Get<Body>().Velocity.X < 0,
            director.Twin1.Animator.Node.Opacity == 1 && director.Twin2.Animator.Node.Opacity == 1);
    }
}
