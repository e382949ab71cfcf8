using Brinco.Game.Core;

namespace Brinco.Game.Bosses.Dialogue;

/// <summary>A dialogue that closes in large letters, which come one by one and cannot be hurried.</summary>
/// <param name="letterSeconds">Real seconds from one letter to the next.</param>
public abstract class PhraseDialogue<TBoss>(float letterSeconds) : BossDialogue<TBoss> where TBoss : Boss
{
    private bool _phraseShown;

    /// <summary>What the boss does as the phrase begins.</summary>
    protected abstract void Threaten(TBoss boss);

    protected sealed override bool Close()
    {
        if (_phraseShown)
            return base.Close();
        Run(ShowPhrase());
        return true;
    }

    private Routine ShowPhrase()
    {
        TakesTaps = false;
        Node.Child(BubbleParts.Text).Active = false;
        if (Find<TBoss>() is { } boss)
            Threaten(boss);
        var language = App.Preferences.GetInt(PreferenceKeys.Language);
        var phrase = Node.Child(BubbleParts.FirstPhrase + (Languages.IsKnown(language) ? language : Languages.English));
        foreach (var letter in phrase)
        {
            letter.Active = true;
            Blip();
            yield return Wait.Seconds(letterSeconds);
        }

        TakesTaps = _phraseShown = true;
    }
}
