namespace Brinco.Content.Levels.Elements;

/// <summary>The bosses.</summary>
internal static class BossElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
