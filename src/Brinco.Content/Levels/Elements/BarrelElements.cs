namespace Brinco.Content.Levels.Elements;

/// <summary>The barrel cannons.</summary>
internal static class BarrelElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
