using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <summary>
/// Takes the game, and its shadows, to any step of the search: back to a saved moment, and from there by playing.
/// </summary>
internal sealed class Timeline
{
    /// <summary>
    /// A moment of one game takes 200 to 500 KB, and there are nine games. Past the few hundred steps that the search
    /// comes back to soon, a milestone is never more than a few moves away, so more would only take memory.
    /// </summary>
    private const int RecentMoments = 200;

    /// <summary>In moves. Steps at multiples of this keep their moments, so that few must be played again.</summary>
    private const int Milestone = 8;

    /// <summary>
    /// Each holds a moment of every game, its shadows' too: up to 4.5 MB. A long search makes thousands, but seldom goes
    /// back to the oldest: World1-1's search took 40% longer with no milestones at all, and no longer with 300, while
    /// searches without a bound grew to 13 GB.
    /// </summary>
    private const int MostMilestones = 300;

    /// <summary>In frames, over a shadow's lag: how long it may take to reach a coin after the game has.</summary>
    private const int CoinMargin = 30;

    /// <summary>In units: how far a shadow may be from where the game was at the same time.</summary>
    private const float KeepUp = 3;

    /// <summary>In units: shadows further apart than this are all as bad.</summary>
    private const float MostSpread = 3;

    /// <summary>Frames for which a route holds its last keys after its win, for a hand that is a little late.</summary>
    public const int RunIn = Clock.FramesPerSecond;

    private readonly Playthrough _play;
    private readonly Rewinder _rewinder;
    private readonly Queue<Step> _recent = [];
    private readonly Queue<Step> _milestones = [];
    private readonly Shadow[] _shadows;

    /// <param name="first">The step at which the game is now; its shadows are still at the start.</param>
    public Timeline(Playthrough play, Shadow[] shadows, Step first)
    {
        (_play, _shadows) = (play, shadows);
        _rewinder = new Rewinder(play.App);
        foreach (var shadow in shadows)
            shadow.Follow(0, Held.None, first.Moves);
        Keep(first);
    }

    public void GoTo(Step step)
    {
        if (step.Moment is { } moment)
        {
            _rewinder.Restore(moment);
            for (var i = 0; i < _shadows.Length; i++)
                _shadows[i].Restore(step.Shadows![i]);
            return;
        }

        GoTo(step.From!);
        foreach (var move in step.Moves)
            _play.Hold(move.Keys, move.Frames);
        ShadowsFollow(step.From!, step.Moves);
    }

    /// <summary>
    /// Plays the moves that the game has just played from a step in the shadows too. False if one fails, falls behind
    /// the way that the game went, or lacks a coin that the game had taken a little earlier.
    /// </summary>
    public bool ShadowsFollow(Step from, Move[] moves)
    {
        var end = from.Frames + moves.Sum(move => move.Frames);
        Trouble = null;
        foreach (var shadow in _shadows)
        {
            shadow.Follow(from.Frames, from.Keys, moves);
            var (then, earlier) = (StepAt(from, end - (shadow.Lag / 2)), StepAt(from, end - shadow.Lag - CoinMargin));
            var behind = Vector2.Distance(shadow.Position, then.Position);
            var failure = shadow.Failure ?? (shadow.Coins < earlier.Coins ? "misses a coin"
                : behind >= KeepUp ? "strays from the way" : null);
            if (failure is not null)
                Trouble ??= (shadow, failure);
        }

        return Trouble is null;
    }

    /// <summary>The first shadow that failed in the moves last followed, and how; null if none did.</summary>
    public (Shadow Shadow, string Failure)? Trouble { get; private set; }

    /// <summary>The latest step on the way to one that ended by a frame; the first if none did.</summary>
    private static Step StepAt(Step step, int frame)
    {
        while (step.From is not null && step.Frames > frame)
            step = step.From;
        return step;
    }

    /// <summary>How far apart the shadows are, to about half a unit: a tight bunch beats a loose one.</summary>
    public Fingerprint AddSpread(Fingerprint situation)
    {
        if (_shadows.Length == 0)
            return situation;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var shadow in _shadows)
            (low, high) = (Vector2.Min(low, shadow.Position), Vector2.Max(high, shadow.Position));
        var spread = Vector2.Min(high - low, new Vector2(MostSpread));
        return situation.With((int)(spread.X * 2)).With((int)(spread.Y * 2));
    }

    /// <summary>Once the game has won: whether every shadow wins too, with every star.</summary>
    public bool ShadowsWin()
    {
        foreach (var shadow in _shadows)
            shadow.Finish(RunIn);
        return _shadows.All(shadow => shadow.HasWon && !shadow.HasFailed);
    }

    /// <summary>Saves the present moment for the step at which the game is. An older one makes room.</summary>
    public void Keep(Step step)
    {
        if (step.Time % Milestone != 0)
            _recent.Enqueue(step);
        else if (step.From is not null && step.Moment is null)
            _milestones.Enqueue(step);
        if (_recent.Count > RecentMoments)
            _recent.Dequeue().Forget();
        if (_milestones.Count > MostMilestones)
            _milestones.Dequeue().Forget();
        if (step.Moment is not null)
            return;
        step.Moment = _rewinder.Save();
        step.Shadows = [.. _shadows.Select(shadow => shadow.Save())];
    }
}
