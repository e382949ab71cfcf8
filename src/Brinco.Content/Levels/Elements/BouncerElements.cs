namespace Brinco.Content.Levels.Elements;

/// <summary>What throws the hero up.</summary>
internal static class BouncerElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
