/*
 * Checks by measurement that boss dialogue can be read in each language and on each screen size of
 * Lettering. Each case starts a playthrough, follows the level's recorded route until the talk or
 * caption begins, and then compares the bounds of bubble, tail, text and buttons. A scene with a
 * named dialogue runs from an altered level text instead of the level itself.
 */
using Brinco.Game;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.SecurityCamera;
using Brinco.Game.Bosses.Twins;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class SpeechBubbleTests
{
    /// <summary>A closing phrase counts as a line.</summary>
    private static readonly (string Scene, int Lines, string? Dialogue)[] Dialogues =
    [
        ("World1-5", 7, null),
        ("World2-10", 3, null),
        ("World3-10", 10, null),
        ("World3-10", 10, nameof(TextoJefe3GemelosController)),
        ("World3-11", 7, null),
        ("World4-10", 5, null),
        ("World6-10", 7, null),
        ("World101-10", 7, null),
    ];

    [Theory]
    [MemberData(nameof(Lettering.LanguageCodes), MemberType = typeof(Lettering))]
    public void EveryLineIsInsideItsBubbleAndEveryBubbleInViewOnEveryScreen(string language)
    {
        foreach (var (scene, lines, dialogue) in Dialogues)
        {
            foreach (var screen in Lettering.Screens)
            {
                var play = Start(scene, dialogue, language, screen);
                var boss = play.Scene.Require<Boss>();
                PlayUntil(play, () => boss.IsTalking);
                // The count is exact: he must be talking before each line and silent after the
                // last, so a line added or lost in the game fails here.
                for (var line = 0; line < lines; line++)
                {
                    Assert.True(boss.IsTalking, $"{scene} ends after {line} lines");
                    // Four seconds let the line type itself out, so the whole text is measured and
                    // the one tap moves on to the next line.
                    play.Wait(4 * Clock.FramesPerSecond);
                    CheckBubble(play);
                    play.Tap(GameKeys.Enter);
                }

                Assert.False(boss.IsTalking);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Lettering.LanguageCodes), MemberType = typeof(Lettering))]
    public void TheSecurityCamerasCaptionIsOnItsBoardAndInViewOnEveryScreen(string language)
    {
        foreach (var screen in Lettering.Screens)
        {
            var play = Playthrough.At("World5-10", language, screen);
            var board = play.Scene.Require(Jefe5CamaraController.CaptionName);
            PlayUntil(play, () => board.Child(0).Active);
            play.Wait(30);
            play.AssertTextsFit(board);
        }
    }

    private static void CheckBubble(Playthrough play)
    {
        var bubble = play.Scene.Require(Boss.DialogueName).Child(0);
        var (view, bounds) = (new Rect(Vector2.Zero, play.App.Screen), Ui.BoundsOf(bubble));
        var where = $"{play.Scene.Name} on {play.App.Screen}";
        Assert.True(view.Holds(bounds) && view.Holds(Ui.BoundsOf(bubble.Child("Tail"))), where);
        // A button with a horizontal scale of 0 takes up no room, so it cannot be in the bubble's
        // way.
        Assert.DoesNotContain(play.Scene.FindAll<PointerTarget>(), button =>
            button.Node.Scale.X != 0 && Ui.BoundsOf(button.Node).Overlaps(bounds));

        // An ordinary line is one text node. When that is inactive, the bubble holds a closing
        // phrase built from single letter nodes, which is checked below.
        if (bubble.Child("Text").Active)
        {
            play.AssertTextsFit(bubble);
            return;
        }

        // The letters of a phrase tremble, and may touch.
        var letters = bubble.Tree().Where(node => node is { Name: "Letter", IsShown: true }).ToList();
        // The visible letters must be all the children of their parent, so a letter still hidden
        // after the wait fails.
        Assert.Equal(letters[0].Parent!.ChildCount, letters.Count);
        // Measures the drawn ink of each letter, not its node, and asks only that it stay in the
        // bubble.
        Assert.All(letters, letter => Assert.True(bounds.Holds(play.InkOf(letter.Get<Label>())), where));
    }

    private static Playthrough Start(string scene, string? dialogue, string language, Vector2 screen)
    {
        if (dialogue is null)
            return Playthrough.At(scene, language, screen);
        // InMap takes no language here, so the host carries it.
        var host = new Host { Language = language };
        return Playthrough.InMap(TwinsTests.LevelWith(dialogue), scene, host: host, screen: screen);
    }

    /// <summary>Follows the level's route until something happens, and lets the keys go.</summary>
    private static void PlayUntil(Playthrough play, Func<bool> condition)
    {
        var route = Route.Load(SourceTree.RouteOf(play.Scene.Name, Visit.First));
        // The condition is tested before each frame, so the route stops once it holds. If the
        // route runs out first, the assertion at the end fails.
        foreach (var keys in route.EachFrame().TakeWhile(_ => !condition()))
            play.Hold(keys);
        play.Hold(Held.None);
        Assert.True(condition());
    }
}
