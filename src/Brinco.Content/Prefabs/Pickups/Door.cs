/*
 * Builds a door of any whole height around its middle, with picture, lock point, barrier and burst
 * as separate children. The child keys and the node's name all come from LlaveController, the
 * key's component, so it can deal with each part by itself. Only the parts that depend on the
 * height are stretched or moved.
 */
using Brinco.Content.Art;
using Brinco.Game;
using Brinco.Game.Level.Pickups;

namespace Brinco.Content.Prefabs.Pickups;

/// <summary>The locked door, one cell wide.</summary>
public static class Door
{
    private static readonly ParticleStyle Dust = Bursts.Puffs.In(0xfff6e0, 0xe6cfb4);
    private static readonly ParticleStyle Splinters = Bursts.Shards.In(0xb9773e, 0xdba062, 0x8f5530, 0x8b99bb);
    private static readonly ParticleStyle Glints = Bursts.Glints.In(0xffd23f, 0xffffff);

    public static Node Create(int height) => new Node(LlaveController.DoorName)
    {
        new Node("Planks")
        {
            // The planks repeat instead of stretching. At height 3 the shoes sit at 1.35 and
            // -1.35, 0.15 inside the ends; the 2f keeps the half that whole-number division would
            // drop.
            new SpriteView(Art("planks"), Fill.Tiled) { Size = new(1, height) },
            new Node("Top") { new SpriteView(Art("shoe")) }.At(0, height / 2f - 0.15f),
            new Node("Foot") { new SpriteView(Art("shoe")) }.At(0, 0.15f - height / 2f),
            new Node("Plate") { new SpriteView(Art("lock")) }.Scaled(1.2f),
        }.AsChild(LlaveController.DoorPictureChild),
        new Node("Lock").AsChild(LlaveController.DoorLockChild),
        new Node("Barrier", Tags.Ground) { new BoxCollider(1, height) }.AsChild(LlaveController.DoorBarrierChild),
        Bursts.Of("Burst", AllAlong(Dust, height), AllAlong(Splinters, height), Glints)
            .AsChild(LlaveController.DoorBurstChild),
    }.OnLayer(Layers.Elements);

    private static Sprite Art(string name) => Sprites.Get($"pickups/door/{name}");

    /// <summary>
    /// Spreads the burst over the whole door and keeps it equally dense: 6 particles per cell, so
    /// 18 at height 3. The glints skip this and stay the same for every door.
    /// </summary>
    private static ParticleStyle AllAlong(ParticleStyle style, int height) =>
        style with { Area = new(0.8f, height), Burst = 6 * height };
}
