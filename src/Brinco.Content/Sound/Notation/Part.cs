namespace Brinco.Content.Sound.Notation;

/// <summary>A section of a song, or the whole of an effect: the bars of each track, by the track's name.</summary>
internal sealed class Part : Dictionary<string, List<Bar>>
{
    private readonly HashSet<string> _written = [];

    /// <summary>A part that plays as this one does, except for the tracks that it goes on to write itself.</summary>
    public Part Variation()
    {
        var variation = new Part();
        foreach (var (track, bars) in this)
            variation[track] = bars;
        return variation;
    }

    public void Append(string track, ScoreLine line)
    {
        if (_written.Add(track))
            this[track] = [];
        this[track].AddRange(line.Bars().Select(words => new Bar(line, words)));
    }
}

/// <summary>The words of one bar, and the line they stand on.</summary>
internal sealed record Bar(ScoreLine Line, string[] Words);
