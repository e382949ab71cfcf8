namespace Brinco.Content.Levels.Elements;

/// <summary>Coins, the key and its door.</summary>
internal static class PickupElements
{
    public static ElementKind[] Kinds =>
    [
    ];
}
