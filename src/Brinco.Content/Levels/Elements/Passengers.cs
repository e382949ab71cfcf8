using Brinco.Content.Levels.Format;
using Brinco.Game.Level.Switches;

namespace Brinco.Content.Levels.Elements;

/// <summary>How a level file puts elements on one that moves.</summary>
internal static class Passengers
{
    private const string Field = "carries";

    /// <summary>
    /// Hands a carrier the objects of the marks that it <c>carries</c>, once they are built. Of several carriers that
    /// name a mark, each object takes the nearest.
    /// </summary>
    public static void Carry(this Element carrier, Action<Node> board)
    {
        var marks = carrier.OtherMarks(Field);
        var level = carrier.Level;
        level.Afterwards(() =>
        {
            foreach (var passenger in level.Elements.Where(element => marks.Contains(element.Spot.Mark)))
            {
                if (!CanRide(passenger))
                    throw carrier.Error($"{passenger.Spot.Mark} cannot be carried", Field);
                if (CarrierOf(passenger) != carrier)
                    continue;
                if (passenger.Node.Tree().Contains(carrier.Node))
                    throw carrier.Error($"{passenger.Spot.Mark} cannot ride on what it carries", Field);
                board(passenger.Node);
            }
        });
    }

    public static bool HasPassengers(this Element carrier) => carrier.Has(Field);

    /// <summary>Builds an element of the kind that <c>of</c> names, as it is without a table, at the origin.</summary>
    public static Node BuildItem(this Element carrier, string usualKind, float width)
    {
        var kind = ElementCatalog.Named(carrier.Get("of", usualKind)) ?? throw carrier.Error("unknown kind", "of");
        var area = Rect.Around(carrier.Center, new Vector2(width, 1));
        var spot = new Spot(carrier.Spot.Mark, kind, [area], carrier.Spot.Table with { Fields = [] });
        var item = new Element(spot, carrier.Level);
        item.Node = kind.Build(item);
        return CanRide(item) ? item.Node : throw carrier.Error($"a {kind.Name} cannot be carried", "of");
    }

    private static Element CarrierOf(Element passenger) => passenger.Level.Elements
        .Where(element => element.Get<string[]>(Field, []).Contains(passenger.Spot.Mark))
        .MinBy(element => Vector2.Distance(
            passenger.Center, Vector2.Clamp(passenger.Center, element.Spot.Area.Min, element.Spot.Area.Max)))!;

    // A waypoint stays where it is in the world; the pistol and a colour set look for theirs under one parent.
    private static bool CanRide(Element passenger) =>
        !passenger.Has("to")
        && passenger.Spot.Kind is { IsTarget: false, Extent: not Extent.Whole }
        && passenger.Node.GetOrNull<ColorBlock>() is null
        && passenger.Node.GetOrNull<BloquesSwitchController>() is null;
}
