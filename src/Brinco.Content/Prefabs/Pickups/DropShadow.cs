using Brinco.Game.Level.Pickups;

namespace Brinco.Content.Prefabs.Pickups;

/// <summary>The soft shadow that lifts a coin or a key off the scenery.</summary>
internal static class DropShadow
{
    public static Node Create(Sprite firstFrame, FrameShadow follower) =>
        new Node("Shadow") { follower, new SpriteView(firstFrame) { Alpha = 0.2f, Order = -1 } }.At(0.07f, -0.09f);
}
