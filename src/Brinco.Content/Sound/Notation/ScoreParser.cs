/*
 * Turns a score's text into a Score in two passes. Parse first hands the lines in order to Read,
 * which stores settings and tracks and gathers bars into the current part; WriteNotes then walks
 * the parts that are played and passes their bars to a NoteWriter for each track. Because notes
 * wait for the last line, the final step, bar and swing govern the whole score, wherever they
 * stand. A track, though, must be defined before its bars, and a part before another is made from
 * it.
 */
namespace Brinco.Content.Sound.Notation;

/// <summary>Reads the text of a score, in the format of docs/sound.md.</summary>
public sealed class ScoreParser
{
    private const string Chords = "chords";
    private const float SongLevel = -36;
    private const float EffectLevel = -25;

    /// <summary>The seconds that an effect is given for its reverberation to fade.</summary>
    private const double RoomTail = 0.6;

    private readonly Dictionary<string, Track> _tracks = [];
    private readonly Dictionary<string, Part> _parts = [];
    /// <summary>
    /// Bars that come before any 'part' line land in this unnamed part, which is not in _parts, so
    /// 'play' cannot name it.
    /// </summary>
    private Part _part = [];
    private Meter _meter = new(Step: 0.05, Bar: 0, Swing: 0);
    private ScoreLine? _form;
    private float _volume = 1;
    /// <summary>
    /// Null until a 'level' line is read, since the default depends on whether a 'play' line turns
    /// up.
    /// </summary>
    private float? _level;
    private float _echoSteps = 3;

    public static Score Parse(string file, string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var parser = new ScoreParser();
        foreach (var line in ScoreLine.Split(file, text))
            parser.Read(line, instruments);

        var songLength = parser.WriteNotes();
        Track[] sounding = [.. parser._tracks.Values.Where(track => track.Notes.Count > 0)];
        if (sounding.Length == 0)
            throw new ContentException($"{file}: no notes are played");

        var isSong = parser._form is not null;
        var echoDelay = parser._echoSteps * parser._meter.Step;
        var length = isSong ? songLength : sounding.Max(track => End(track, echoDelay));
        var level = parser._level ?? (isSong ? SongLevel : EffectLevel);
        return new Score(sounding, isSong, length, echoDelay, parser._volume, level);
    }

    /// <summary>
    /// Echoes and room fade at the same time, so the longer tail counts, not their sum. By default
    /// echoes are 3 * 0.05 = 0.15 s apart, and the fourth ends 0.6 s after the note.
    /// </summary>
    private static double End(Track track, double echoDelay) =>
        track.Notes.Max(note => note.Start + note.Length) + track.Instrument.Release + Math.Max(
            track.Instrument.Echo > 0 ? Score.Echoes * echoDelay : 0, track.Instrument.Room > 0 ? RoomTail : 0);

    private void Read(ScoreLine line, IReadOnlyDictionary<string, Instrument> instruments)
    {
        switch (line.Keyword)
        {
            case "step":
                _meter = _meter with { Step = line.Positive(line.Word(0)) };
                break;
            case "tempo":
                // 'tempo 120 4' gives 60 / 120 / 4 = 0.125 s a step.
                _meter = _meter with { Step = 60.0 / line.Positive(line.Word(0)) / line.Count(line.Word(1)) };
                break;
            case "bar":
                _meter = _meter with { Bar = line.Count(line.Word(0)) };
                break;
            case "swing":
                _meter = _meter with { Swing = line.Value(line.Word(0)) };
                break;
            case "echo":
                _echoSteps = line.Positive(line.Word(0));
                break;
            case "volume":
                _volume = line.Positive(line.Word(0));
                break;
            case "level":
                _level = line.Value(line.Word(0));
                break;
            case "play":
                _form = line;
                break;
            case "track":
                if (!_tracks.TryAdd(line.Word(0), new Track(Instrument.Parse(line, instruments), [])))
                    throw line.Error($"track '{line.Word(0)}' is defined twice");
                break;
            case "part":
                BeginPart(line);
                break;
            default:
                AddToPart(line);
                break;
        }
    }

    private void BeginPart(ScoreLine line)
    {
        // The source is looked up before the new part is added, so a part can only vary one that
        // stands above it.
        _part = line.Words switch
        {
            [_] => [],
            [_, "from", var name] => FindPart(line, name).Variation(),
            _ => throw line.Error("expected 'part NAME' or 'part NAME from OTHER'"),
        };
        if (!_parts.TryAdd(line.Word(0), _part))
            throw line.Error($"part '{line.Word(0)}' is defined twice");
    }

    private void AddToPart(ScoreLine line)
    {
        // A keyword such as 'a,b' gives the same bars to both tracks.
        foreach (var name in line.Keyword.Split(','))
        {
            if (name != Chords && !_tracks.ContainsKey(name))
                throw line.Error($"no track or keyword '{name}'");
            _part.Append(name, line);
        }
    }

    private Part FindPart(ScoreLine line, string name) =>
        _parts.GetValueOrDefault(name) ?? throw line.Error($"no part '{name}'");

    /// <summary>Gives the tracks their notes, and returns the seconds that the parts' bars take.</summary>
    private double WriteNotes()
    {
        // Count refuses 0, so a Bar of 0 means that none was set, and every part of the song would
        // start at step 0.
        if (_form is not null && _meter.Bar == 0)
            throw _form.Error("a song needs a 'bar' line");

        var step = 0;
        // Without a 'play' line, only the part begun last is played.
        foreach (var played in _form?.Words.Select(name => FindPart(_form, name)) ?? [_part])
        {
            // The longest track sets the length; a part without bars counts 0 and adds nothing.
            var barCount = played.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();
            var chords = played.GetValueOrDefault(Chords, []).ConvertAll(
                bar => Array.ConvertAll(bar.Words, word => Chord.Parse(bar.Line, word)));
            foreach (var (name, bars) in played)
            {
                // Shorter tracks repeat to fill the part: 2 bars go four times into 8, but 3 are
                // refused. Append never leaves a list empty, so this cannot divide by zero.
                if (barCount % bars.Count != 0)
                    throw bars[^1].Line.Error($"the {bars.Count} bars of '{name}' do not fill a part of {barCount}");
                if (name == Chords)
                    continue;
                var writer = new NoteWriter(_tracks[name], _meter, step);
                for (var i = 0; i < barCount; i++)
                    writer.Write(bars[i % bars.Count], chords.Count > 0 ? chords[i % chords.Count] : []);
            }
            // An effect may have a Bar of 0 here: it has just one part, and Parse takes its length
            // from its notes instead.
            step += barCount * _meter.Bar;
        }
        return step * _meter.Step;
    }
}
