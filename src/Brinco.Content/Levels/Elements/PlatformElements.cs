/*
 * Builds platforms from level file values. Blocks and boats go through Patrolling, which sets
 * their waypoint, and then through WithPassengers, which parents what they carry to them. Trays
 * only take passengers, and falling blocks become a row of independent pieces.
 */
using Brinco.Content.Prefabs.Platforms;
using Brinco.Game.Level.Platforms;

namespace Brinco.Content.Levels.Elements;

/// <summary>Moving, carrying and falling platforms.</summary>
internal static class PlatformElements
{
    public const string Tray = "tray";

    /// <summary>Clears a held jump.</summary>
    private const float JumpHeadroom = 4;

    /// <summary>Clears a bounce on the boat's spring.</summary>
    private const float SpringHeadroom = 10;

    public static ElementKind[] Kinds =>
    [
        new("block", BuildBlock) { Extent = Extent.Box },
        new("ancient-block", BuildAncientBlock) { Extent = Extent.Box },
        new("boat", BuildBoat) { Extent = Extent.Box },
        new(Tray, element => WithPassengers(element, TrayPrefab.Create(element.RowWidth()))) { Extent = Extent.Box },
        new("falling-block", BuildFallingBlocks) { Character = '=', Extent = Extent.Box },
        new("descent-floor", BuildDescentFloor) { Extent = Extent.Whole },
    ];

    /// <summary>
    /// Unlike the ancient block and the boat, a plain block has a headroom of 0 when the file gives
    /// none, so it does not go through Headroom.
    /// </summary>
    private static Node BuildBlock(Element element) => Travelling(element, MovingBlockPrefab.Plain(
        element.Size, element.Level.World, element.Get("grip", false), element.Get("headroom", 0f)));

    private static Node BuildAncientBlock(Element element) => Travelling(element, MovingBlockPrefab.Ancient(
        element.Size, element.Get("grip", false), Headroom(element, JumpHeadroom)));

    private static Node BuildBoat(Element element)
    {
        if (element.RowWidth() < BoatPrefab.ShortestDeck)
            throw element.Error($"a boat must be at least {BoatPrefab.ShortestDeck} cells long");
        // The side is settled before Patrolling runs, because that needs the boat already
        // mirrored. Without a waypoint X is 0, and the boat does not face left.
        var facesLeft = element.Get("to", Vector2.Zero).X < 0;
        var boat = BoatPrefab.Create(element.Size.X, Headroom(element, SpringHeadroom), facesLeft);
        return WithPassengers(element, element.Patrolling(boat));
    }

    private static Node BuildFallingBlocks(Element element)
    {
        var width = (int)element.RowWidth();
        // With no piece given, the whole row falls as one.
        var piece = (int)element.Positive("piece", element.Get("piece", width));
        var row = new Node("BloquesCaen");
        for (var left = 0; left < width; left += piece)
        {
            var tiles = Math.Min(piece, width - left);
            var block = element.Fill(new BloqueCaeController { tiempoVibracion = 0.06f, tiempoCaer = 0.25f });
            // Pieces are centred on the row's middle, and the last takes what is left. A width of
            // 5 with pieces of 2 gives 2, 2 and 1 tiles at -1.5, 0.5 and 2.
            row.Add(FallingBlockPrefab.Create(block, tiles, element.Level.World).At(left + (tiles - width) / 2f, 0));
        }

        return row;
    }

    private static Node BuildDescentFloor(Element element) => new("ColisionSuelo")
    {
        new BoxCollider(element.Size.X, element.Size.Y) { IsTrigger = true },
        new ColisionSueloLevel6_8Controller(),
    };

    private static float Headroom(Element element, float usual) =>
        element.Positive("headroom", element.Get("headroom", usual));

    /// <summary>
    /// Passengers are parented to the block before the track goes on, so they hang from the block
    /// itself.
    /// </summary>
    private static Node Travelling(Element element, Node block) =>
        TrackPrefab.Under(WithPassengers(element, element.Patrolling(block)));

    private static Node WithPassengers(Element element, Node platform)
    {
        element.Carry(passenger => passenger.SetParent(platform));
        return platform;
    }
}
