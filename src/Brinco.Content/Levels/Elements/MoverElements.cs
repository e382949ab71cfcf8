namespace Brinco.Content.Levels.Elements;

/// <summary>Streams, loops and orbits.</summary>
internal static class MoverElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
