/*
 * Builds the spike hazards of a level. Fixed spikes look for neighbouring terrain and turn to
 * stand on it, while the ball and the platform hang in a carrier node that does the patrolling.
 * Shapes and angles that do not fit are refused through the element's Error.
 */
using Brinco.Content.Prefabs.Hazards;
using Brinco.Content.Worlds;
using Brinco.Game.Level.Hazards;

namespace Brinco.Content.Levels.Elements;

/// <summary>Spikes in all their shapes.</summary>
internal static class HazardElements
{
    public static ElementKind[] Kinds =>
    [
        new("spikes", BuildSpikes) { Character = '^', Extent = Extent.Box },
        new("spiked-ball", element => Carried(element, SpikedBall.Create())) { Character = 'x' },
        new("spiked-platform", BuildPlatform) { Extent = Extent.Box },
        new("spiked-block", BuildBlock) { Extent = Extent.Box },
    ];

    private static Node BuildSpikes(Element element)
    {
        // The order matters, because MaxBy keeps the first of equals: a lone cell with terrain
        // both below and above takes 0, as does one with no terrain round it.
        int[] angles = element.Size switch
        {
            { X: 1, Y: 1 } => [0, 180, 270, 90],
            { Y: 1 } => [0, 180],
            { X: 1 } => [270, 90],
            _ => throw element.Error($"the spikes around {element.Center} must be one cell thick"),
        };
        var length = (int)MathF.Max(element.Size.X, element.Size.Y);
        // An angle from the table replaces the one found, but must still suit the shape: a run
        // three wide takes only 0 or 180.
        var angle = element.Get("angle", angles.MaxBy(angle => CellsBehind(element, length, angle)));
        if (!angles.Contains(angle))
            throw element.Error($"the angle of these spikes must be {string.Join(" or ", angles)}", "angle");
        return Spikes.Create(length).Turned(angle);
    }

    /// <summary>How many cells of terrain a run of spikes would stand on at an angle.</summary>
    private static int CellsBehind(Element element, int length, int angle)
    {
        var grid = element.Level.File.Grid;
        // For a length of 3 the points lie at -1, 0 and 1 along the run, one cell below it, and
        // are then turned about the centre. Subtracting the lower bounds makes them grid indices.
        return Enumerable.Range(0, length)
            .Select(i => element.Center + new Vector2(i - (length - 1) / 2f, -1).Turned(angle) - grid.Bounds.Min)
            .Count(cell => grid[(int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y)] != Material.Air);
    }

    /// <summary>
    /// A single cell matches the first case and so lies flat.
    /// </summary>
    private static Node BuildPlatform(Element element) => element.Size switch
    {
        { Y: 1 } => Carried(element, SpikedPlatform.Create((int)element.Size.X)),
        { X: 1 } => Carried(element, SpikedPlatform.Create((int)element.Size.Y).Turned(90)),
        _ => throw element.Error("a spiked platform must be one cell thick"),
    };

    private static Node BuildBlock(Element element)
    {
        if (element.Size is not { X: >= 2, Y: >= 2 })
            throw element.Error("a spiked block must be at least two cells each way");
        // The block counts as a mover if the table has a "to", and Way is then asked for its path
        // on the same condition.
        var block = element.Fill(new BloqueMoviblePinchosController { mover = element.Has("to") });
        return SpikedBlock.Create(block, element.Size, element.Way(block.mover, block.speed));
    }

    /// <summary>
    /// The patrol goes to the carrier, so a platform turned by 90 keeps that turn to itself.
    /// </summary>
    private static Node Carried(Element element, Node hazard) =>
        element.Patrolling(new Node("Carrier")
        {
            new HazardCarrier(),
            hazard,
            new Node("Waypoint").AsChild(HazardCarrier.WaypointChild),
        });
}
