using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses;

namespace Brinco.Content.Levels.Elements;

/// <summary>The bosses, and what dresses their arenas.</summary>
internal static class BossElements
{
    private static readonly Vector2 OnFloor = new(0, -0.5f);

    public static ElementKind[] Kinds =>
    [
        new("runner", element => Stage(element, Runner.Create(element.Get("modoHero", false)), Runner.Bubble()))
        {
            EndsLevel = true,
        },
        new("gunner", element => Stage(element, Gunner.Create(element.Require<Vector2>("to")), Gunner.Bubble()))
        {
            EndsLevel = true,
        },
        new("swordsman", element => Stage(element, Swordsman.Create(), Swordsman.Bubble())) { EndsLevel = true },
        new("brazier", _ => Brazier.Create().At(OnFloor)),
        new("cauldron", _ => Cauldron.Create().At(OnFloor)),
        new("prop", Prop),
    ];

    /// <summary>Stands a boss on the floor, facing left, with its speech bubble over it.</summary>
    private static Node Stage(Element element, Node boss, Node bubble)
    {
        foreach (var component in boss.GetAll<Component>())
            element.Fill(component);
        element.Level.Roots.Add(bubble.At(bubble.LocalPosition + element.Center + OnFloor));
        return boss.At(OnFloor).Scaled(-boss.LocalScale.X, boss.LocalScale.Y);
    }

    private static Node Prop(Element element) => new Node("Prop")
    {
        new SpriteView(Sprites.Get(element.Require<string>("sprite"))),
    }.At(OnFloor).Scaled(element.Get("mirrored", false) ? -1 : 1, 1).OnLayer(Layers.Props + 5);
}
