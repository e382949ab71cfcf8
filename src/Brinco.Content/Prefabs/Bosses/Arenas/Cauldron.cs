using Brinco.Content.Art;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Arenas;

/// <summary>The pot that the runner has put on for the hero. It is only scenery.</summary>
public static class Cauldron
{
    private static readonly ParticleStyle Vapour =
        Steam with { HeadStart = 2, Area = new(1, 0.1f), Life = (1.4f, 1.9f), Size = (0.3f, 0.4f) };

    public static Node Create() => new Node("Cauldron")
    {
        new SpriteView(Sprites.Get("bosses/kitchen/cauldron")),
        Flame(Sprites.Get("bosses/kitchen/flame"), phase: 0.5f).At(-0.28f, 0.2f),
        Flame(Sprites.Get("bosses/kitchen/flame")).At(0.24f, 0.2f),
        new Node("Steam") { new ParticleEmitter(Vapour) { PlayWhenShown = true } }.At(0, 2.1f),
    }.OnLayer(Layers.Props + 5);
}
