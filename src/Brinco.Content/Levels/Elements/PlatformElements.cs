namespace Brinco.Content.Levels.Elements;

/// <summary>Moving, carrying and falling platforms.</summary>
internal static class PlatformElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
