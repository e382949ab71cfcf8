using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <summary>Takes the game to any step of the search: back to a saved moment, and from there by playing.</summary>
internal sealed class Timeline
{
    private const int RecentMoments = 2000;

    /// <summary>In moves. Steps at multiples of this keep their moments, so that few must be played again.</summary>
    private const int Milestone = 8;

    private readonly Playthrough _play;
    private readonly Rewinder _rewinder;
    private readonly Queue<Step> _recent = [];

    /// <param name="first">The step at which the game is now.</param>
    public Timeline(Playthrough play, Step first)
    {
        _play = play;
        _rewinder = new Rewinder(play.App);
        Keep(first);
    }

    public void GoTo(Step step)
    {
        if (step.Moment is { } moment)
        {
            _rewinder.Restore(moment);
            return;
        }

        GoTo(step.From!);
        foreach (var move in step.Moves)
            _play.Hold(move.Keys, move.Frames);
    }

    /// <summary>Saves the present moment for the step at which the game is. An older one makes room.</summary>
    public void Keep(Step step)
    {
        if (step.Time % Milestone != 0)
            _recent.Enqueue(step);
        if (_recent.Count > RecentMoments)
            _recent.Dequeue().Moment = null;
        step.Moment ??= _rewinder.Save();
    }
}
