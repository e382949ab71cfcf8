/*
 * Holds the settings of a track's sound and reads them from text. ParseAll starts with a plain
 * instrument for each wave, then adds one per line; Parse finds the base that a line names, and
 * With applies the settings one at a time. Each step makes a copy, so the base stays as it was.
 * NoteWriter uses Note as the pitch of hits and as the lowest pitch for chord tones.
 */
namespace Brinco.Content.Sound.Notation;

/// <summary>
/// These names in lower case are also instrument names, so renaming a wave breaks the files that
/// use it as a base.
/// </summary>
public enum Wave { Sine, Triangle, Saw, Pulse, Pluck, Noise }

/// <summary>How a track sounds. docs/sound.md gives each setting's meaning and unit.</summary>
public sealed record Instrument(
    Wave Wave,
    float Attack = 0.003f, float Decay = 0.2f, float Sustain = 1, float Release = 0.03f,
    float Width = 0.5f, float Detune = 0, float Drive = 0,
    float Bite = 0.1f, float Fm = 0, float Ratio = 1, float Hiss = 0, float Sweep = 0,
    float Cutoff = 12000, float Q = 0.7f,
    float Vibrato = 0, float Rate = 5.5f, float Drop = 0, float Fall = 0.02f,
    int Note = 60, float Transpose = 0,
    float Gain = 0, float Pan = 0, float Echo = 0, float Room = 0)
{
    /// <summary>Reads a file of `instrument` lines. The bare waves are instruments too.</summary>
    public static IReadOnlyDictionary<string, Instrument> ParseAll(string file, string text)
    {
        var known = Enum.GetValues<Wave>()
            .ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new Instrument(wave));
        foreach (var line in ScoreLine.Split(file, text))
        {
            if (line.Keyword != "instrument")
                throw line.Error($"expected 'instrument', not '{line.Keyword}'");
            // Parse runs before the name is added, so a base must be a wave or stand on an earlier
            // line, and a new instrument cannot build on itself. A name that equals a wave, such
            // as saw, counts as defined twice.
            if (!known.TryAdd(line.Word(0), Parse(line, known)))
                throw line.Error($"'{line.Word(0)}' is defined twice");
        }
        return known;
    }

    /// <summary>Reads `KEYWORD NAME BASE setting=value…`.</summary>
    public static Instrument Parse(ScoreLine line, IReadOnlyDictionary<string, Instrument> known)
    {
        if (!known.TryGetValue(line.Word(1), out var instrument))
            throw line.Error($"no instrument '{line.Word(1)}'");
        // Works from left to right, so the last of two values for one setting stays. In
        // "instrument bass saw cutoff=800 gain=2", the plain saw gets Cutoff 800, and that copy
        // then gets Gain 2.
        return line.Words.Skip(2).Aggregate(instrument, (sofar, setting) => sofar.With(line, setting));
    }

    /// <summary>
    /// Needs exactly one '=': gain and gain=1=2 split into the wrong number of parts and end as
    /// unknown settings. The wave has no setting, so it comes from the base alone.
    /// </summary>
    private Instrument With(ScoreLine line, string setting) => setting.Split('=') switch
    {
        ["attack", var text] => this with { Attack = line.Positive(text) },
        ["decay", var text] => this with { Decay = line.Positive(text) },
        ["sustain", var text] => this with { Sustain = line.Value(text) },
        ["release", var text] => this with { Release = line.Positive(text) },
        ["width", var text] => this with { Width = line.Positive(text) },
        ["detune", var text] => this with { Detune = line.Value(text) },
        ["drive", var text] => this with { Drive = line.Value(text) },
        ["bite", var text] => this with { Bite = line.Positive(text) },
        ["fm", var text] => this with { Fm = line.Value(text) },
        ["ratio", var text] => this with { Ratio = line.Positive(text) },
        ["hiss", var text] => this with { Hiss = line.Value(text) },
        ["sweep", var text] => this with { Sweep = line.Value(text) },
        ["cutoff", var text] => this with { Cutoff = line.Positive(text) },
        ["q", var text] => this with { Q = line.Positive(text) },
        ["vibrato", var text] => this with { Vibrato = line.Value(text) },
        ["rate", var text] => this with { Rate = line.Positive(text) },
        ["drop", var text] => this with { Drop = line.Value(text) },
        ["fall", var text] => this with { Fall = line.Positive(text) },
        ["note", var text] => this with { Note = line.Pitch(text) },
        ["transpose", var text] => this with { Transpose = line.Value(text) },
        ["gain", var text] => this with { Gain = line.Value(text) },
        ["pan", var text] => this with { Pan = line.Value(text) },
        ["echo", var text] => this with { Echo = line.Value(text) },
        ["room", var text] => this with { Room = line.Value(text) },
        _ => throw line.Error($"unknown setting '{setting}'"),
    };
}
