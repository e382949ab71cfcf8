using Brinco.Content.Art;

namespace Brinco.Content.Levels.Elements;

/// <summary>The bosses, and what dresses their arenas.</summary>
internal static class BossElements
{
    public static ElementKind[] Kinds =>
    [
        new("prop", Prop),
    ];

    private static Node Prop(Element element) => new Node("Prop")
    {
        new SpriteView(Sprites.Get(element.Require<string>("sprite"))),
    }.At(0, -0.5f).Scaled(element.Get("mirrored", false) ? -1 : 1, 1).OnLayer(Layers.Props + 5);
}
