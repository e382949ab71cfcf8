using Brinco.Game.Bosses.Dialogue;

namespace Brinco.Game.Bosses.Twins;

/// <summary>A dialogue of both twins. Camera and bubble go to whoever speaks, at first the right one.</summary>
public abstract class TwinDialogue : BossDialogue<Jefes3GemelosController>
{
    /// <summary>From the bubble's place over one twin to that over the other.</summary>
    public const float Span = 8;

    /// <summary>A line that the other twin speaks.</summary>
    protected Line Reply(string text) => new(text) { Begins = SwapSpeaker };

    /// <summary>The line with which the count begins.</summary>
    protected static Line Count(string text) => new(text) { Size = 70, Y = 0, Align = Anchor.Center };

    protected sealed override void Dismiss(Jefes3GemelosController boss) => boss.QuitarTextoJefe1();

    private void SwapSpeaker()
    {
        var director = Scene.Require<Jefes3GemelosController>();
        var side = Node.LocalScale.X < 0 ? 1 : -1;
        director.TurnTo(side < 0 ? director.Twin1 : director.Twin2);
        Node.Position += new Vector2(side * Span, 0);

        // Quick taps get here while the bubble is still popping in, so its size is set outright.
        Node.Get<Animator>().Enabled = false;
        Node.LocalScale = Text.Node.LocalScale = new Vector2(side, 1);
    }
}
