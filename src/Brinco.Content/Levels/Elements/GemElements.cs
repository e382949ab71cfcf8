namespace Brinco.Content.Levels.Elements;

/// <summary>The three gems.</summary>
internal static class GemElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
