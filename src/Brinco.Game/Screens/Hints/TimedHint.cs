using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Screens.Hints;

/// <summary>
/// A line of advice shown for a while as a level begins, until it has been shown to its end or the level is won.
/// </summary>
/// <param name="delay">Real seconds until it appears.</param>
/// <param name="duration">Real seconds for which it stays.</param>
public abstract class TimedHint(float delay, float duration) : Component
{
    public const int CardChild = 0;
    public const int TextChild = 0;

    protected abstract string Text { get; }

    private Node Card => Node.Child(CardChild);

    protected abstract bool WasSeen(DataManager progress);

    protected abstract void MarkSeen(DataManager progress);

    protected override void OnStart()
    {
        Card.Child(TextChild).Get<Label>().Text = Text;
        if (Find<DataManager>() is { } progress && !WasSeen(progress))
            Run(MostrarTexto());
        else
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Find<PlayerController>() is { } hero && (hero.DevuelveNivelCompletado() || hero.DevuelveMuerto()))
            End(seen: hero.DevuelveNivelCompletado());
    }

    private Routine MostrarTexto()
    {
        yield return Wait.Seconds(delay);
        Card.Active = true;
        yield return Wait.Seconds(duration);
        End(seen: true);
    }

    private void End(bool seen)
    {
        StopRoutines();
        Enabled = false;
        Card.Active = false;
        if (seen && Find<DataManager>() is { } progress)
            MarkSeen(progress);
    }
}
