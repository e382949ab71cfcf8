/*
 * Supplies the element kinds for coins, keys and doors. A coin adds itself to the level's total as
 * it is built, while a door first checks the file's full list of spots, so the order of building
 * does not matter.
 */
using Brinco.Content.Prefabs.Pickups;

namespace Brinco.Content.Levels.Elements;

/// <summary>Coins, the key and its door.</summary>
internal static class PickupElements
{
    private const string KeyKind = "key";

    public static ElementKind[] Kinds =>
    [
        new("coin", BuildCoin) { Character = 'o' },
        new(KeyKind, _ => DoorKey.Create()) { Character = 'k' },
        new("door", BuildDoor) { Character = 'D', Extent = Extent.Whole },
    ];

    private static Node BuildCoin(Element element)
    {
        element.Level.Coins++;
        return Coin.Create();
    }

    private static Node BuildDoor(Element element)
    {
        var spots = element.Level.File.Spots;
        // A column of three door cells merges into one box and counts as one door. Two columns
        // apart give two boxes, and are refused.
        var doors = spots.Where(spot => spot.Kind == element.Spot.Kind).Sum(spot => spot.Boxes.Count);
        if (doors > 1 || element.Size.X != 1)
            throw element.Error("a level has one door, one cell wide");
        if (spots.Count(spot => spot.Kind.Name == KeyKind) != 1)
            throw element.Error("a door needs one key (k)");
        return Door.Create((int)element.Size.Y);
    }
}
