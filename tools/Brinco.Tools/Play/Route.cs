using System.Text;

namespace Brinco.Tools.Play;

[Flags]
public enum Held
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,
    Enter = 8,
}

/// <summary>Keys held for a number of frames.</summary>
/// <param name="Line">Its line in the route's text, from 1.</param>
public readonly record struct Move(int Frames, Held Keys, int Line = 0);

/// <summary>Recorded play: one line per change of the held keys, such as "18 RJ  # over the first pit".</summary>
public sealed record Route(IReadOnlyList<Move> Moves)
{
    private const string Letters = "LRJE";

    public int Frames => Moves.Sum(move => move.Frames);

    /// <summary>A file that holds no moves is refused: there is nothing to play.</summary>
    public static Route Load(string file) => Parse(File.ReadAllText(file), file) is { Moves.Count: > 0 } route
        ? route
        : throw new ContentException($"{file}: holds no moves");

    /// <summary>A semicolon also ends a move, so that a short route fits on one line.</summary>
    public static Route Parse(string text, string file = "route") => new(
    [
        .. text.Split('\n').SelectMany((line, index) => line.Split('#')[0]
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(move => ParseMove(move, file, index + 1))),
    ]);

    /// <summary>The keys of each frame in turn.</summary>
    public IEnumerable<Held> EachFrame() => Moves.SelectMany(move => Enumerable.Repeat(move.Keys, move.Frames));

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var move in Moves)
        {
            var keys = LettersOf(move.Keys);
            text.Append($"{move.Frames} {(keys == "" ? "-" : keys)}\n");
        }

        return text.ToString();
    }

    /// <summary>The keys as a route writes them, such as "RJ"; empty for none.</summary>
    public static string LettersOf(Held keys) =>
        string.Concat(Letters.Where((_, bit) => keys.HasFlag((Held)(1 << bit))));

    private static Move ParseMove(string text, string file, int line)
    {
        if (text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries) is not [var count, var keys]
            || !int.TryParse(count, out var frames) || frames <= 0
            || (keys != "-" && !keys.All(Letters.Contains)))
        {
            throw new ContentException($"{file}:{line}: expected a number of frames, then keys out of {Letters} or -");
        }

        var held = keys.Trim('-').Aggregate(Held.None, (sum, key) => sum | (Held)(1 << Letters.IndexOf(key)));
        return new Move(frames, held, line);
    }
}
