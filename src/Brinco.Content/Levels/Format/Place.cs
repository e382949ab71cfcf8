using Tomlyn.Syntax;

namespace Brinco.Content.Levels.Format;

/// <summary>A place in a level file. Lines and columns count from 1.</summary>
public readonly record struct Place(string File, int Line, int Column)
{
    public static Place Of(string file, SourceSpan span) => new(file, span.Start.Line + 1, span.Start.Column + 1);

    public ContentException Error(string problem) => new($"{File}:{Line}:{Column}: {problem}");
}
