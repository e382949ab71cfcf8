namespace Brinco.Content.Sound.Notation;

/// <summary>Reads the text of a score, in the format of docs/sound.md.</summary>
public sealed class ScoreParser
{
    private const string Chords = "chords";
    private const float SongLevel = -36;
    private const float EffectLevel = -25;

    /// <summary>The seconds that an effect is given for its reverberation to fade.</summary>
    private const double RoomTail = 0.6;

    private readonly Dictionary<string, Track> tracks = [];
    private readonly Dictionary<string, Part> parts = [];
    private Part part = [];
    private Meter meter = new(Step: 0.05, Bar: 0, Swing: 0);
    private ScoreLine? form;
    private float volume = 1;
    private float? level;
    private float echoSteps = 3;

    public static Score Parse(string file, string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var parser = new ScoreParser();
        foreach (var line in ScoreLine.Split(file, text))
            parser.Read(line, instruments);

        var songLength = parser.WriteNotes();
        Track[] sounding = [.. parser.tracks.Values.Where(track => track.Notes.Count > 0)];
        if (sounding.Length == 0)
            throw new ContentException($"{file}: no notes are played");

        var isSong = parser.form is not null;
        var echoDelay = parser.echoSteps * parser.meter.Step;
        var length = isSong ? songLength : sounding.Max(track => End(track, echoDelay));
        var level = parser.level ?? (isSong ? SongLevel : EffectLevel);
        return new Score(sounding, isSong, length, echoDelay, parser.volume, level);
    }

    private static double End(Track track, double echoDelay) =>
        track.Notes.Max(note => note.Start + note.Length) + track.Instrument.Release + Math.Max(
            track.Instrument.Echo > 0 ? Score.Echoes * echoDelay : 0, track.Instrument.Room > 0 ? RoomTail : 0);

    private void Read(ScoreLine line, IReadOnlyDictionary<string, Instrument> instruments)
    {
        switch (line.Keyword)
        {
            case "step":
                meter = meter with { Step = line.Positive(line.Word(0)) };
                break;
            case "tempo":
                meter = meter with { Step = 60.0 / line.Positive(line.Word(0)) / line.Count(line.Word(1)) };
                break;
            case "bar":
                meter = meter with { Bar = line.Count(line.Word(0)) };
                break;
            case "swing":
                meter = meter with { Swing = line.Value(line.Word(0)) };
                break;
            case "echo":
                echoSteps = line.Positive(line.Word(0));
                break;
            case "volume":
                volume = line.Positive(line.Word(0));
                break;
            case "level":
                level = line.Value(line.Word(0));
                break;
            case "play":
                form = line;
                break;
            case "track":
                if (!tracks.TryAdd(line.Word(0), new Track(Instrument.Parse(line, instruments), [])))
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
        part = line.Words switch
        {
            [_] => [],
            [_, "from", var name] => FindPart(line, name).Variation(),
            _ => throw line.Error("expected 'part NAME' or 'part NAME from OTHER'"),
        };
        if (!parts.TryAdd(line.Word(0), part))
            throw line.Error($"part '{line.Word(0)}' is defined twice");
    }

    private void AddToPart(ScoreLine line)
    {
        foreach (var name in line.Keyword.Split(','))
        {
            if (name != Chords && !tracks.ContainsKey(name))
                throw line.Error($"no track or keyword '{name}'");
            part.Append(name, line);
        }
    }

    private Part FindPart(ScoreLine line, string name) =>
        parts.GetValueOrDefault(name) ?? throw line.Error($"no part '{name}'");

    /// <summary>Gives the tracks their notes, and returns the seconds that the parts' bars take.</summary>
    private double WriteNotes()
    {
        if (form is not null && meter.Bar == 0)
            throw form.Error("a song needs a 'bar' line");

        var step = 0;
        foreach (var played in form?.Words.Select(name => FindPart(form, name)) ?? [part])
        {
            var barCount = played.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();
            var chords = played.GetValueOrDefault(Chords, []).ConvertAll(
                bar => Array.ConvertAll(bar.Words, word => Chord.Parse(bar.Line, word)));
            foreach (var (name, bars) in played)
            {
                if (barCount % bars.Count != 0)
                    throw bars[^1].Line.Error($"the {bars.Count} bars of '{name}' do not fill a part of {barCount}");
                if (name == Chords)
                    continue;
                var writer = new NoteWriter(tracks[name], meter, step);
                for (var i = 0; i < barCount; i++)
                    writer.Write(bars[i % bars.Count], chords.Count > 0 ? chords[i % chords.Count] : []);
            }
            step += barCount * meter.Bar;
        }
        return step * meter.Step;
    }
}
