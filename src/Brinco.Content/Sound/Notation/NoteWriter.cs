/*
 * Turns the words of a track's bars into timed notes. Write must get the bars in order, because
 * the step, the last length and the count of sounding notes carry over. It sends words made of x,
 * o and . to WriteHits and others to WriteNote; both add notes through Add, which takes its times
 * from Meter. The step moves on only afterwards, as Add and Tie measure from the current one.
 */
namespace Brinco.Content.Sound.Notation;

/// <summary>How steps become seconds.</summary>
/// <param name="Bar">Steps in a bar; 0 leaves bars unchecked.</param>
/// <param name="Swing">The share of a step by which every second step comes late.</param>
internal readonly record struct Meter(double Step, int Bar, double Swing)
{
    /// <summary>
    /// With Step 0.125 and Swing 0.2, step 2 starts at 0.25 s and step 3 at 3.2 * 0.125 = 0.4 s.
    /// </summary>
    public double Time(int step) => (step + step % 2 * Swing) * Step;
}

/// <summary>Turns one track's bars into notes, from a given step on.</summary>
internal sealed class NoteWriter(Track track, Meter meter, int step)
{
    private const float SoftHit = 0.45f;

    /// <summary>
    /// Stays until a word gives another, even in later bars: after A:4, a plain B also lasts 4
    /// steps.
    /// </summary>
    private int _length = 1;
    /// <summary>
    /// How many notes at the end of the list a '-' lengthens. A rest leaves it at 0; a new bar does
    /// not reset it, so a note can be held across.
    /// </summary>
    private int _sounding;
    private int _barStart;

    public void Write(Bar bar, Chord[] chords)
    {
        _barStart = step;
        foreach (var word in bar.Words)
        {
            if (word.AsSpan().ContainsAnyExcept("xo."))
                WriteNote(bar.Line, word, chords);
            else
                WriteHits(word);
        }
        if (meter.Bar > 0 && step - _barStart != meter.Bar)
            throw bar.Line.Error($"bar '{string.Join(' ', bar.Words)}' has {step - _barStart} steps, not {meter.Bar}");
    }

    private void WriteHits(string hits)
    {
        foreach (var hit in hits)
        {
            _sounding = 0;
            if (hit != '.')
                Add(track.Instrument.Note, track.Instrument.Note, 1, hit == 'x' ? 1 : SoftHit);
            step++;
        }
    }

    private void WriteNote(ScoreLine line, string word, Chord[] chords)
    {
        if (word.Split(':') is [var name, var steps])
            (word, _length) = (name, line.Count(steps));

        if (word == "-")
        {
            Tie(line);
        }
        else
        {
            _sounding = 0;
            var notes = Pitches(line, word, chords);
            // Dividing by the root of the count keeps the sum of the squared strengths at 1: four
            // notes get 0.5 each.
            foreach (var (from, to) in notes)
                Add(from, to, _length, 1 / MathF.Sqrt(notes.Length));
        }
        step += _length;
    }

    /// <summary>
    /// A word such as A&gt;B+C gives the pairs (A, B) and (C, C), since a note without '&gt;' is
    /// its own first and last part. Chord tones use the chord at the current step: with 3 chords in
    /// a bar of 16, step 10 gives 10 * 3 / 16 = 1, the second chord.
    /// </summary>
    private (int From, int To)[] Pitches(ScoreLine line, string word, Chord[] chords) => word switch
    {
        "r" => [],
        "*" => [.. Current(line, chords).Voicing(track.Instrument.Note).Select(pitch => (pitch, pitch))],
        [>= '1' and <= '9', ..] => Current(line, chords).Tone(word, track.Instrument.Note) is { } pitch
            ? [(pitch, pitch)]
            : throw line.Error($"'{word}' is not a tone of a chord"),
        _ => [.. word.Split('+').Select(note => note.Split('>', 2))
            .Select(ends => (line.Pitch(ends[0]), line.Pitch(ends[^1])))],
    };

    /// <summary>The chords of a bar share it evenly.</summary>
    private Chord Current(ScoreLine line, Chord[] chords) => chords.Length > 0 && meter.Bar > 0
        ? chords[(step - _barStart) % meter.Bar * chords.Length / meter.Bar]
        : throw line.Error("chord tones need a 'chords' line and a 'bar' line");

    private void Add(int from, int to, int steps, float strength)
    {
        track.Notes.Add(new Note(meter.Time(step), Seconds(steps), from, to, strength));
        _sounding++;
    }

    private void Tie(ScoreLine line)
    {
        if (_sounding == 0)
            throw line.Error("'-' has no note to hold");
        for (var i = track.Notes.Count - _sounding; i < track.Notes.Count; i++)
            track.Notes[i] = track.Notes[i] with { Length = track.Notes[i].Length + Seconds(_length) };
    }

    /// <summary>
    /// Swing makes steps unequal, so the start matters: with Step 0.125 and Swing 0.2, one step
    /// lasts 0.15 s from an even step and 0.1 s from an odd one.
    /// </summary>
    private float Seconds(int steps) => (float)(meter.Time(step + steps) - meter.Time(step));
}
