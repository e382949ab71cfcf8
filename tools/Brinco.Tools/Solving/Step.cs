using Brinco.Tools.Play;

namespace Brinco.Tools.Solving;

/// <summary>A point that the search has reached, and how. Times are in moves.</summary>
/// <param name="moves">The chosen move, and those that it took to get through any talk after it.</param>
internal sealed class Step(Step? from, Move[] moves)
{
    public Step? From { get; } = from;

    public Move[] Moves { get; } = moves;

    /// <summary>The keys that are held when it ends.</summary>
    public Held Keys => Moves[^1].Keys;

    /// <summary>Frames for which <see cref="Keys"/> have been held when it ends.</summary>
    public int HeldFor { get; } = HeldSince(from, moves);

    /// <summary>Without the time spent on talk.</summary>
    public int Time { get; init; }

    /// <summary>How many waypoints are behind the hero.</summary>
    public int Passed { get; init; }

    public int BossLives { get; init; }

    /// <summary>The time since the boss last lost a life, or since the start.</summary>
    public int SinceHit { get; init; }

    /// <summary>The boss is still to be left alone, as if it could not be hurt.</summary>
    public bool SparesBoss { get; init; }

    /// <summary>What the way here has cost, apart from its time.</summary>
    public float Effort { get; set; }

    /// <summary>Its time and effort, and more for a situation that has been met before.</summary>
    public float Cost { get; set; }

    /// <summary>The length of the way that is left.</summary>
    public float Left { get; set; }

    /// <summary>Where the hero is when it ends.</summary>
    public Vector2 Position { get; init; }

    /// <summary>The coins that the hero has when it ends.</summary>
    public int Coins { get; init; }

    /// <summary>Frames from the level's start to the end of its moves.</summary>
    public int Frames { get; init; }

    /// <summary>The game as it was here, while the <see cref="Timeline"/> keeps it.</summary>
    public Moment? Moment { get; set; }

    /// <summary>The shadows as they were here, kept with <see cref="Moment"/>.</summary>
    public ShadowState[]? Shadows { get; set; }

    private static int HeldSince(Step? from, Move[] moves)
    {
        var frames = 0;
        for (var i = moves.Length - 1; i >= 0; i--)
        {
            if (moves[i].Keys != moves[^1].Keys)
                return frames;
            frames += moves[i].Frames;
        }

        return frames + (from is not null && from.Keys == moves[^1].Keys ? from.HeldFor : 0);
    }

    public void Forget() => (Moment, Shadows) = (null, null);

    public Route WayHere()
    {
        Stack<Step> steps = [];
        for (var step = this; step is not null; step = step.From)
            steps.Push(step);

        List<Move> merged = [];
        foreach (var move in steps.SelectMany(step => step.Moves))
        {
            if (merged is [.., var last] && last.Keys == move.Keys)
                merged[^1] = last with { Frames = last.Frames + move.Frames };
            else
                merged.Add(move);
        }

        return new Route(merged);
    }
}
