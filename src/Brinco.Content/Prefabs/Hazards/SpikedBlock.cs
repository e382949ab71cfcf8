/*
 * Builds a spiked hazard as three siblings under one root: a carriage with the block itself, a
 * track, and an empty node that marks the destination. The given controller sits on the block
 * inside the carriage, and its mover flag decides whether a dotted track is drawn or an empty node
 * keeps the place. Everything about the block is worked out from its outer size.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Game;
using Brinco.Game.Level.Hazards;

namespace Brinco.Content.Prefabs.Hazards;

/// <summary>The large spiked block that slides one way, along a dotted track.</summary>
public static class SpikedBlock
{
    /// <summary>How far the teeth stand out from the slab.</summary>
    private const float ToothHeight = 0.35f;

    /// <summary>
    /// Must stay above Moves: static fields are set in the order of the text, and Moves reads this
    /// one.
    /// </summary>
    private static readonly Sprite Face = Sprites.Get("hazards/spikes/face");

    /// <summary>
    /// The last position equals the first, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimationSet Moves = new(new Clip("glower", loops: true)
        .Frames("Face", (0, Face), (2.2f, Sprites.Get("hazards/spikes/face-blink")), (2.33f, Face))
        .Position("Face", (0, 0, 0.05f), (0.6f, 0, -0.03f), (1.2f, 0, 0.05f), (1.8f, 0, -0.03f), (2.4f, 0, 0.05f)));

    /// <param name="size">In cells, teeth included; at least 2 each way.</param>
    /// <param name="way">From its place to its destination.</param>
    public static Node Create(BloqueMoviblePinchosController controller, Vector2 size, Vector2 way) =>
        new Node("BloquePinchos")
        {
            new Node("Carriage") { Block(controller, size) }.OnLayer(Layers.Enemies),
            controller.mover ? TrackPrefab.Create(way) : new Node("Track"),
            new Node("Destination").At(way).AsChild(BloqueMoviblePinchosController.DestinationChild),
        };

    private static Node Block(BloqueMoviblePinchosController controller, Vector2 size)
    {
        // A size of 2 by 2 leaves a slab of 1.3, a trigger of 1.5 and one unit of teeth on each
        // side.
        var slab = size - new Vector2(2 * ToothHeight);
        // The shorter side decides: 1.3 gives about 0.55, and the cap holds from about 4.3 up.
        var faceScale = MathF.Min(MathF.Min(slab.X, slab.Y) * 0.42f, 1.8f);
        return new Node("Block", Tags.Pinchos)
        {
            controller,
            new SpriteView(Sprites.Get("hazards/spikes/slab"), Fill.Sliced) { Size = slab },
            new BoxCollider(slab.X + 0.2f, slab.Y + 0.2f) { IsTrigger = true },
            new Animator(Moves),
            Spikes.Rim(0, size.X - 1, slab.Y / 2),
            Spikes.Rim(90, size.Y - 1, slab.X / 2),
            Spikes.Rim(180, size.X - 1, slab.Y / 2),
            Spikes.Rim(270, size.Y - 1, slab.X / 2),
            new Node("Face") { new SpriteView(Face) }.Scaled(faceScale),
        };
    }
}
