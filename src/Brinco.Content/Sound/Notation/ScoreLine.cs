using System.Globalization;

namespace Brinco.Content.Sound.Notation;

/// <summary>A line of a score, split into words, which knows its place for error messages.</summary>
public sealed record ScoreLine(string File, int Number, string Keyword, string[] Words)
{
    public static IEnumerable<ScoreLine> Split(string file, string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Only a # that begins a word starts a comment: inside one it is a sharp.
            var words = lines[i].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#').ToArray();
            if (words.Length > 0)
                yield return new ScoreLine(file, i + 1, words[0], words[1..]);
        }
    }

    public ContentException Error(string message) => new($"{File}:{Number}: {message}");

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"'{Keyword}' lacks a value");

    public float Value(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number");

    public float Positive(string word) =>
        Value(word) is > 0 and var value ? value : throw Error($"'{word}' must be above 0");

    public int Count(string word) =>
        int.TryParse(word, out var count) && count > 0 ? count : throw Error($"'{word}' is not a count of steps");

    /// <summary>A note such as c4, f#5 or bb2, in semitones: c4 is 60.</summary>
    public int Pitch(string word) =>
        Chord.ReadRoot(word, "c d ef g a b") is (var root, [>= '0' and <= '9' and var octave])
            ? root + 12 * (octave - '0' + 1)
            : throw Error($"'{word}' is not a note");

    /// <summary>The words between bar lines. A bar that is just % repeats the one before it.</summary>
    public IEnumerable<string[]> Bars()
    {
        string[] previous = [];
        foreach (var text in string.Join(' ', Words).Split('|'))
        {
            var bar = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (bar is not ["%"])
                previous = bar;
            yield return previous.Length > 0 ? previous : throw Error("empty bar");
        }
    }
}
