using Brinco.Content.Prefabs.Bosses;
using Brinco.Content.Prefabs.Bosses.Arenas;
using Brinco.Game.Bosses.Chaser;
using Brinco.Game.Bosses.SecurityCamera;
using Brinco.Game.Player;

namespace Brinco.Content.Levels.Elements;

/// <summary>The bosses, and what dresses their arenas.</summary>
internal static class BossElements
{
    private const string SpikeFloor = "spike-floor";

    public static readonly Vector2 OnFloor = new(0, -0.5f);

    public static ElementKind[] Kinds =>
    [
        new("runner", element => Stage(element, Runner.Create(element.Get("modoHero", false)), Runner.Bubble()))
        {
            EndsLevel = true,
        },
        new("chaser", Shadow),
        new("security-camera", Guard) { IsTarget = true },
        new(SpikeFloor, element => Checkpoint.Floor((int)element.Size.X).At(OnFloor)) { Extent = Extent.Whole },
        new("gunner", element => Stage(element, Gunner.Create(element.Require<Vector2>("to")), Gunner.Bubble()))
        {
            EndsLevel = true,
        },
        new("swordsman", element => Stage(element, Swordsman.Create(), Swordsman.Bubble())) { EndsLevel = true },
        new("brazier", _ => Brazier.Create().At(OnFloor)),
        new("cauldron", _ => Cauldron.Create().At(OnFloor)),
        new("prop", Prop),
    ];

    /// <summary>Gives every component of a boss's own object its values from the level file.</summary>
    public static Node Filled(Element element, Node boss)
    {
        foreach (var component in boss.GetAll<Component>())
            element.Fill(component);
        return boss;
    }

    /// <param name="speaker">The point of the world from which the bubble is placed.</param>
    public static void AddBubble(Element element, Node bubble, Vector2 speaker) =>
        element.Level.Roots.Add(bubble.At(bubble.LocalPosition + speaker));

    /// <summary>Stands a boss on the floor, facing left, with its speech bubble over it.</summary>
    private static Node Stage(Element element, Node boss, Node bubble)
    {
        AddBubble(element, bubble, element.Center + OnFloor);
        return Filled(element, boss).At(OnFloor).Scaled(-boss.LocalScale.X, boss.LocalScale.Y);
    }

    private static Node Shadow(Element element)
    {
        AddBubble(element, Chaser.Bubble(), element.Level.File.HeroStart);
        return Filled(element, Chaser.Create(element.Level.Hero));
    }

    /// <summary>Hangs up the security camera, keeps the view on its arena and wires it to the floor.</summary>
    private static Node Guard(Element element)
    {
        var (boss, level) = (SecurityCamera.Create(), element.Level);
        var view = level.Camera.Get<CameraFollow2>();
        view.XMaxValue = view.XMinValue;
        level.Roots.Add(Checkpoint.Board().At(view.XMinValue, element.Center.Y + 6));
        level.Roots.Add(Checkpoint.Flashes().At(element.Center));
        level.Afterwards(() => boss.Get<Jefe5CamaraController>()._suelos =
            [.. level.Elements.Where(other => other.Spot.Kind.Name == SpikeFloor).SelectMany(floor => floor.Node)]);
        return boss;
    }

    private static Node Prop(Element element) => new Node("Prop")
    {
        new SpriteView(element.NamedSprite()),
    }.At(OnFloor).Scaled(element.Get("mirrored", false) ? -1 : 1, 1).OnLayer(Layers.Props + 5);
}
