/*
 * Builds what sets other objects moving, along with drifting sprites and the remover. Streams and
 * loops take their checked path and speed from RunOf; loops and orbits make items of their own and
 * also take passengers. Work that needs other elements is put off through Carry or Afterwards
 * until their nodes exist.
 */
using Brinco.Content.Prefabs.Movers;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Game.Level.Hazards;
using Brinco.Game.Level.Movers;

namespace Brinco.Content.Levels.Elements;

/// <summary>Streams, loops and orbits.</summary>
internal static class MoverElements
{
    private const float UsualSpeed = 2;

    /// <summary>Any faster, and an object could step over the end of its run.</summary>
    private const float TopSpeed = 9;

    public static ElementKind[] Kinds =>
    [
        new("stream", BuildStream) { Extent = Extent.Box },
        new("loop", BuildLoop) { Extent = Extent.Box },
        new("orbit", BuildOrbit),
        new("remover", BuildRemover),
        new("drifter", BuildDrifter),
    ];

    private static Node BuildStream(Element element)
    {
        // Positive serves only as a check here, since the spawner already holds tiempo.
        var spawner = element.Fill(new CreadorObjetosMoviblesController());
        element.Positive("tiempo", spawner.tiempo);
        var (way, speed) = RunOf(element);
        return ConveyorPrefab.Stream(spawner, element.RowWidth(), way, speed);
    }

    private static Node BuildLoop(Element element)
    {
        var (way, speed) = RunOf(element);
        var count = element.ItemCount(2);
        var objects = new Node("Objetos");
        // Spaces the items evenly and leaves the end free: two on a path 8 long start at 0 and 4.
        for (var i = 0; i < count; i++)
            AddSeat(way * i / count).Add(element.BuildItem(PlatformElements.Tray, element.RowWidth()));

        // A passenger keeps its distance from the line, so a coin drawn over a tray stays over it.
        element.Carry(passenger =>
        {
            // Projects the passenger onto the path as a share of its length: 3 along a path of 6
            // gives 18 / 36 = 0.5. The clamp seats one from before the start at 0, and one from
            // beyond the end at 0.95, just short of it.
            var share = Vector2.Dot(passenger.Position - element.Center, way) / way.LengthSquared();
            passenger.SetParent(AddSeat(way * Math.Clamp(share, 0, 0.95f)));
        });
        // Seats for passengers join this same objects node later, when Carry acts.
        return ConveyorPrefab.Loop(objects, element.RowWidth(), way);

        Node AddSeat(Vector2 place)
        {
            var seat = ConveyorPrefab.LoopItem(way, speed).At(place);
            objects.Add(seat);
            return seat;
        }
    }

    private static Node BuildOrbit(Element element)
    {
        var hub = OrbitPrefab.Create();
        // An orbit with passengers makes no items unless the table gives a count; one without
        // makes a single item.
        var count = element.ItemCount(element.HasPassengers() ? 0 : 1);
        var reach = Vector2.UnitY * element.Positive("radius", element.Get("radius", 3f));
        var angle = element.Get("angle", 0f);
        var width = element.Get("width", element.Get("of", "") == PlatformElements.Tray ? 3f : 1);
        // Three items at angle 0 get arms turned by 0, 120 and 240 degrees from straight up.
        for (var i = 0; i < count; i++)
            AddArm(reach.Turned(angle + 360f * i / count)).Add(element.BuildItem("spiked-ball", width));
        // Radius and angle do not apply to passengers: each arm reaches to where its passenger was
        // drawn.
        element.Carry(passenger => passenger.SetParent(AddArm(passenger.Position - element.Center)));
        return hub;

        // Each arm gets its own CircularMovement, filled from the one table, so that all arms
        // share its settings.
        Node AddArm(Vector2 to) => OrbitPrefab.AddArm(hub, element.Fill(new CircularMovement()), to);
    }

    private static Node BuildRemover(Element element)
    {
        // The marks are checked at once, but their nodes can only be looked up after all elements
        // are built.
        var marks = element.OtherMarks("_objetos");
        var remover = new EliminarObjetosMovibles();
        element.Level.Afterwards(() => remover._objetos =
        [
            .. element.Level.Elements.Where(other => marks.Contains(other.Spot.Mark))
                .Select(other => MovingPart(other.Node)),
        ]);
        return new Node("EliminarObjetos") { remover };
    }

    /// <summary>An element with a track stands still itself, and holds what moves.</summary>
    private static Node MovingPart(Node element) => element.Name == TrackPrefab.HolderName
        ? element.Child(0)
        : element.Tree().FirstOrDefault(node => node.GetOrNull<BloqueMoviblePinchosController>() is not null, element);

    private static Node BuildDrifter(Element element)
    {
        var slide = element.Fill(new DiagonalMove());
        element.Positive("clamppos", slide.clamppos);
        return new Node("Deriva") { slide, new SpriteView(element.NamedSprite()) }
            .Turned(element.Get("angle", 0f))
            .OnLayer(Layers.Props);
    }

    /// <summary>
    /// Both limits are inclusive: a path exactly 2 long and a speed of exactly 9 pass.
    /// </summary>
    private static (Vector2 Way, float Speed) RunOf(Element element)
    {
        var speed = element.Get("speed", UsualSpeed);
        var way = element.Way(moves: true, speed);
        if (way.Length() < 2)
            throw element.Error("the run must be at least 2 long", "to");
        return speed <= TopSpeed ? (way, speed) : throw element.Error($"speed must be {TopSpeed} at most", "speed");
    }
}
