namespace Brinco.Content.Levels.Elements;

/// <summary>Colour blocks and secret areas.</summary>
internal static class SwitchElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
