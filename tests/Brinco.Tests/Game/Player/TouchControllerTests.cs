/*
 * Checks how fingers and keys reach the hero through the two arrow buttons of TouchController.
 * Fingers are reported to the app's Touches at an arrow's centre, keys come from play routes, and
 * the tests then read the controller's flags and his motion. They also cover arrows that are
 * switched off, a frozen hero and invisible buttons.
 */
using Brinco.Game.Player;
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

public sealed class TouchControllerTests
{
    /// <summary>
    /// The test runner builds a new instance for each case, so each starts with its own level and
    /// no finger down.
    /// </summary>
    private readonly Playthrough _play = In(Flat);

    private TouchController Touch => _play.Scene.Require<TouchController>();

    /// <summary>Each move is a finger, then v down, > move, ^ up or x cancel, then Left, Right or nowhere.</summary>
    [Theory]
    [InlineData("0vL 1vR", true, true)]
    [InlineData("0v- 0>R", false, false)]
    [InlineData("0vL 0>R", false, true)]
    [InlineData("0vL 0>R 0>L", true, false)]
    [InlineData("0vL 0>- 0^-", false, false)]
    [InlineData("0vR 0x-", false, false)]
    [InlineData("0vR 1vR 1^R", false, true)]
    [InlineData("0vR 1vL 1>R 0^R", false, true)]
    [InlineData("0vR 1vL 1>R 1^R", false, false)]
    public void FingersHoldTheArrows(string moves, bool left, bool right)
    {
        // The cases fix the rules: a finger that went down beside the arrows cannot slide onto
        // one, but one that began on an arrow can change to the other. A finger that slides onto a
        // held arrow takes it over: in "0vR 1vL 1>R" lifting finger 1 lets go of right, lifting
        // finger 0 does not.
        var touches = _play.App.Touches;
        foreach (var move in moves.Split(' '))
        {
            var finger = move[0] - '0';
            var place = move[2] == '-'
                ? _play.App.Screen / 2
                : Ui.CenterOf(_play.Scene.Require(move[2] == 'L' ? "BotonLeft" : "BotonRight"));
            // Cancel takes no place, so it is wrapped to give all four reports the same shape.
            Action<int, Vector2> report = move[1] switch
            {
                'v' => touches.Press,
                '>' => touches.Move,
                '^' => touches.Release,
                _ => (cancelled, _) => touches.Cancel(cancelled),
            };
            report(finger, place);
            // A few frames between moves let the game see each one by itself.
            _play.Wait(3);
        }
        _play.Wait(30);
        Assert.Equal((left, right), (Touch.DevuelveTouchingIzquierda(), Touch.DevuelveTouchingDerecha()));
        Assert.Equal(left ? -1 : right ? 1 : 0, MathF.Sign(_play.Hero.Velocity.X));
    }

    /// <param name="above">How far above the arrow the switched-off object is: itself, its layout, the canvas.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnArrowThatIsSwitchedOffTakesNoFingerAndNoKey(int above)
    {
        var (touch, arrow) = (Touch, _play.Scene.Require("BotonRight"));
        // The centre is taken while the arrow is still on, so the finger lands just where it was.
        var place = Ui.CenterOf(arrow);
        // Climbs to the parent as many times as above says; 0 leaves the arrow itself.
        Enumerable.Range(0, above).Aggregate(arrow, (node, _) => node.Parent!).Active = false;

        _play.App.Touches.Press(0, place);
        _play.Wait(30);
        _play.Play("30 R");

        Assert.False(touch.DevuelveTouchingDerecha());
        // The key "R" moves him no more than the finger does, so keys too depend on the arrow
        // being on.
        Assert.Equal((0, 0), (_play.X, _play.Hero.Velocity.X));
    }

    [Fact]
    public void WhileHeIsFrozenAReleaseCountsAndAPressDoesNot()
    {
        var pause = CheckPause._instance!.Get<CheckPause>();
        _play.Play("20 RJ");
        pause.PausarPlayer();
        var frozenAt = _play.Hero.Node.Position;
        // While he is frozen, right and jump are released and left is pressed.
        _play.Play("10 RJ; 10 -; 10 L");
        Assert.Equal((frozenAt, "frozen"), (_play.Hero.Node.Position, _play.Pose));

        pause.RenaudarPlayer();
        _play.Play("60 L");
        // Left has been held since the freeze without a new press, so it must not move him. Right
        // was released, so he does not go on that way either.
        Assert.Equal(frozenAt.X, _play.X);
        Assert.True(_play.Most("20 J", () => _play.Y) > 2.5f);
    }

    [Fact]
    public void InvisibleButtonsStillWorkAndStayInvisible()
    {
        var arrow = _play.Scene.Require("BotonRight").Child("Face/Arrow").Get<Image>();
        // Hiding twice must not make the hidden state the one that Visible returns to.
        Touch.Invisible();
        Touch.Invisible();
        _play.Play("20 R");
        Assert.True(_play.X > 1);
        Assert.Equal(0, arrow.Alpha);

        Touch.Visible();
        Assert.Equal(TouchController.ArrowAlpha, arrow.Alpha);
        // Visible gives the resting alpha although right is still held; only a release and a new
        // press light the arrow fully.
        _play.Play("3 -; 3 R");
        Assert.Equal(1, arrow.Alpha);
    }
}
