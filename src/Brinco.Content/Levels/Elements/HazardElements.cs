namespace Brinco.Content.Levels.Elements;

/// <summary>Spikes in all their shapes.</summary>
internal static class HazardElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
