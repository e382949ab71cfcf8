using Brinco.Content.Art;
using Brinco.Game;

namespace Brinco.Content.Prefabs.Hazards;

/// <summary>A spiked ball, to hang in the air or to be carried along an orbit, a loop or a patrol.</summary>
public static class SpikedBall
{
    private static readonly AnimationSet Moves = new(new Clip("turn", loops: true)
        .Scale("Ball", (0, 1), (0.6f, 1.06f), (1.2f, 1))
        .Eased(Ease.Linear).Rotation("Crown", (0, 0), (1.2f, -135)));

    public static Node Create() => new Node("BolaPinchos", Tags.Pinchos)
    {
        new CircleCollider(0.4f) { IsTrigger = true },
        new Animator(Moves),
        new Node("Crown") { new SpriteView(Sprites.Get("hazards/spikes/crown")) },
        new Node("Ball") { new SpriteView(Sprites.Get("hazards/spikes/ball")) },
    }.OnLayer(Layers.Enemies);
}
