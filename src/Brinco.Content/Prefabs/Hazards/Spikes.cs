using Brinco.Content.Art;
using Brinco.Game;

namespace Brinco.Content.Prefabs.Hazards;

/// <summary>A run of spikes. It points up from the floor of its cells, and is turned for a ceiling or a wall.</summary>
public static class Spikes
{
    public static Node Create(int length) => new Node("Pinchos", Tags.Pinchos)
    {
        new SpriteView(Sprites.Get("hazards/spikes/run"), Fill.Tiled)
        {
            Size = new(length, 0.7f),
            Offset = new(0, -0.16f),
        },
        new BoxCollider(length - 0.4f, 0.4f) { IsTrigger = true, Offset = new(0, -0.3f) },
    }.OnLayer(Layers.Elements);

    /// <summary>Teeth along one side of a box that is centred on their parent.</summary>
    /// <param name="degrees">0 for the top, 90 for the left side, and so on.</param>
    /// <param name="length">Whole or half units, since a tooth is half a unit wide.</param>
    /// <param name="reach">From the box's centre to that side.</param>
    internal static Node Rim(float degrees, float length, float reach) => new Node("Teeth")
    {
        new SpriteView(Sprites.Get("hazards/spikes/teeth"), Fill.Tiled)
        {
            Size = new(length, 0.45f),
            Offset = new(0, reach + 0.17f),
            Order = -1,
        },
    }.Turned(degrees);
}
