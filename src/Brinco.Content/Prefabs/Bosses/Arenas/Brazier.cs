using Brinco.Content.Art;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Arenas;

/// <summary>A bowl of cold fire in the swordsman's hall. It is only scenery.</summary>
public static class Brazier
{
    public static Node Create() => new Node("Brazier")
    {
        Flame(Sprites.Get("bosses/throne-room/flame")).At(0, 1.42f),
        Part("Bowl", Sprites.Get("bosses/throne-room/brazier")),
    }.OnLayer(Layers.Props + 6);
}
