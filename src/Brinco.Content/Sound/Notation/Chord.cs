namespace Brinco.Content.Sound.Notation;

/// <summary>A chord symbol such as C, F#m or Bbmaj7, from which an accompaniment takes its notes.</summary>
/// <param name="Root">In semitones above C.</param>
/// <param name="Tones">In semitones above the root.</param>
internal sealed record Chord(int Root, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(ScoreLine line, string word) =>
        ReadRoot(word, "C D EF G A B") is var (root, kind) && Kinds.TryGetValue(kind, out var tones)
            ? new Chord(root, tones)
            : throw line.Error($"'{word}' is not a chord");

    /// <summary>Splits off a letter and its sharp or flat.</summary>
    /// <param name="letters">The seven letters, each at its semitone.</param>
    public static (int Root, string Suffix)? ReadRoot(string word, string letters)
    {
        var root = word.Length > 0 ? letters.IndexOf(word[0]) : -1;
        if (root < 0)
            return null;
        return word switch
        {
            [_, '#', .. var suffix] => (root + 1, suffix),
            [_, 'b', .. var suffix] => (root - 1, suffix),
            _ => (root, word[1..]),
        };
    }

    /// <summary>Every tone, folded into the octave from a pitch up, so that voices move little.</summary>
    public int[] Voicing(int lowest) => [.. Tones.Select(tone => Fold(Root + tone, lowest))];

    /// <summary>One tone, counted from the first root at or above a pitch. A triad's 7 is its octave.</summary>
    public int? Tone(string degree, int lowest) => Fold(Root, lowest) + degree switch
    {
        "1" => 0,
        "3" => Tones[1],
        "5" => Tones[2],
        "7" => Tones.Length > 3 ? Tones[3] : 12,
        "8" => 12,
        "10" => Tones[1] + 12,
        "12" => Tones[2] + 12,
        _ => (int?)null,
    };

    private static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
