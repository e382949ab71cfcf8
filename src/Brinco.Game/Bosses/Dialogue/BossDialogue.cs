using Brinco.Game.Screens;

namespace Brinco.Game.Bosses.Dialogue;

/// <summary>Types a boss's lines into its bubble, and hands back to the boss at the tap after the last.</summary>
public abstract class BossDialogue<TBoss> : Typewriter where TBoss : Boss
{
    private Line[] _lines = [];
    private int _line;

    /// <summary>Read once, when the bubble is shown.</summary>
    protected abstract Line[] Lines { get; }

    protected override Label Text => Node.Child(BubbleParts.Text).Get<Label>();

    protected override string FirstLine => _lines[0].Text;

    protected override void OnStart()
    {
        _lines = Lines;
        Prepare(_lines[0]);
        base.OnStart();
    }

    /// <summary>Has the boss hide the bubble.</summary>
    protected abstract void Dismiss(TBoss boss);

    /// <summary>The tap after the last line. True if the dialogue has more to show.</summary>
    protected virtual bool Close()
    {
        if (Find<TBoss>() is { } boss)
        {
            Dismiss(boss);
            boss.IniciarRenaudarJuego();
        }

        return false;
    }

    protected sealed override bool MoveOn()
    {
        if (++_line >= _lines.Length)
            return Close();
        Prepare(_lines[_line]);
        Type(_lines[_line].Text);
        return true;
    }

    private void Prepare(Line line)
    {
        Text.Size = line.Size ?? Text.Size;
        Text.Align = line.Align ?? Text.Align;
        if (line.Y is { } y)
            Text.Node.LocalPosition = Text.Node.LocalPosition with { Y = y };
        line.Begins?.Invoke();
    }
}
