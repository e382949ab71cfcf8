namespace Brinco.Content.Levels.Elements;

/// <summary>Tutorials and hints.</summary>
internal static class TutorialElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
