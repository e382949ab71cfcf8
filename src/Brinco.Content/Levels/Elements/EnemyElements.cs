namespace Brinco.Content.Levels.Elements;

/// <summary>The enemies.</summary>
internal static class EnemyElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
