using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Game.Level.Movers;

namespace Brinco.Content.Prefabs.Movers;

/// <summary>
/// Streams and loops: objects that come out of one machine and go into another. Each starts at its own place.
/// </summary>
public static class ConveyorPrefab
{
    private const float DestroyerSize = 0.3f;

    private static readonly AnimationSet Moves = new AnimationSet(
            new Clip("hum", loops: true).Scale("Shell", (0, 1, 1), (0.4f, 1.01f, 1.04f), (0.8f, 1, 1)),
            new Clip("gulp").Scale("Shell", (0, 1, 1), (0.08f, 1.08f, 1.18f), (0.2f, 0.99f, 0.98f), (0.3f, 1, 1)))
        .Then("gulp", "hum");

    private static readonly AnimationSet Spin = new(
        new Clip("spin", loops: true).Eased(Ease.Linear).Rotation("", (0, 0), (2.5f, -360)));

    public static Node Stream(CreadorObjetosMoviblesController spawner, float width, Vector2 way, float speed)
    {
        var velocity = Vector2.Normalize(way) * speed;
        var spacing = spawner.tiempo * speed;
        // It first touches a tray when that is wholly inside the machine.
        var reach = (new Vector2(width, TrayPrefab.Thickness) + new Vector2(DestroyerSize)) / 2;
        var destroyer = new BoxCollider(DestroyerSize, DestroyerSize)
        {
            IsTrigger = true,
            Offset = reach * new Vector2(MathF.Sign(way.X), MathF.Sign(way.Y)) + new Vector2(0, TrayPrefab.Lift),
        };
        return new Node("Corriente")
        {
            TrackPrefab.Create(way),
            new Node("Creador")
            {
                spawner,
                new Animator(Moves),
                Node.FromTemplate(Tray).Hidden().AsChild(CreadorObjetosMoviblesController.TemplateChild),
                new Node("Salida").AsChild(CreadorObjetosMoviblesController.SpawnChild),
                Shell(width, way),
            },
            new Node("Destructor")
            {
                destroyer,
                new DestructorPlataformasMovibles(),
                new Animator(Moves),
                Shell(width, -way),
            }.At(way),
            // The stream is already flowing when the level begins.
            Enumerable.Range(0, (int)MathF.Ceiling(way.Length() / spacing))
                .Select(i => Tray().At(velocity * spawner.tiempo * i)),
        };

        // Only a collider with a body meets the destroyer.
        Node Tray() => TrayPrefab.Create(width).With(new Body { IsKinematic = true }, new Conveyed(velocity));
    }

    /// <param name="objects">Holds what goes round, each made by <see cref="LoopItem"/>.</param>
    public static Node Loop(Node objects, float width, Vector2 way) => new("ObjetosMovibles")
    {
        new ObjetosMoviblesController(),
        objects.AsChild(ObjetosMoviblesController.ObjectsChild),
        new Node("Inicio") { new Animator(Moves), Shell(width, way) }.AsChild(ObjetosMoviblesController.StartChild),
        new Node("Final") { new Animator(Moves), Shell(width, -way) }.At(way)
            .AsChild(ObjetosMoviblesController.EndChild),
        TrackPrefab.Create(way),
    };

    /// <summary>A place on a loop, whose children travel with it.</summary>
    public static Node LoopItem(Vector2 way, float speed) =>
        new("Objeto") { new Conveyed(Vector2.Normalize(way) * speed) { StopsWithHero = true } };

    /// <summary>Hides what is inside it, but not the hero.</summary>
    private static Node Shell(float width, Vector2 opening)
    {
        var size = new Vector2(width + 0.7f, 1.5f);
        var isSideways = MathF.Abs(opening.X) > MathF.Abs(opening.Y);
        var outward = isSideways ? new Vector2(MathF.Sign(opening.X), 0) : new Vector2(0, MathF.Sign(opening.Y));
        return new Node("Shell")
        {
            PlatformArt.Sliced("Housing", Art("housing"), size),
            PlatformArt.Sliced("Lip", Art("lip"), new Vector2(isSideways ? size.Y : size.X, 0.34f))
                .Turned(Geometry.AngleOf(outward) - 90)
                .At(outward * (size / 2 - new Vector2(0.1f))),
            width < 3 ? [] : new[] { Gear(-1), Gear(1) },
            PlatformArt.Show("Face", Art("face")).At(outward * -0.08f),
        }.OnLayer(Layers.Hero - 1);

        Node Gear(int side) => PlatformArt.Show("Gear", Art("gear")).With(new Animator(Spin)).At(side * 1.02f, 0);
    }

    private static Sprite Art(string name) => Sprites.Get($"platforms/machines/{name}");
}
