/*
 * Builds a static-sized bar whose sprite, trigger and two rows of teeth all follow from one width.
 */
using Brinco.Content.Art;
using Brinco.Game;
using Brinco.Game.Level.Hazards;

namespace Brinco.Content.Prefabs.Hazards;

/// <summary>A floating bar with spikes above and below.</summary>
public static class SpikedPlatform
{
    /// <summary>
    /// A width of 3 gives a bar of 3.16 and a trigger of 2.7, so the ends don't hurt.
    /// </summary>
    public static Node Create(int width) => new Node("PlatPincho", Tags.Pinchos)
    {
        new PlatPinchoController(),
        new SpriteView(Sprites.Get("hazards/spikes/bar"), Fill.Sliced) { Size = new(width + 0.16f, 0.44f) },
        new BoxCollider(width - 0.3f, 0.75f) { IsTrigger = true },
        Spikes.Rim(0, width, 0.2f),
        Spikes.Rim(180, width, 0.2f),
    }.OnLayer(Layers.Enemies);
}
