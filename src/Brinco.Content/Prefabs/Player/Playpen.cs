using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Game;
using Brinco.Game.Level.Platforms;
using Brinco.Game.Player;

namespace Brinco.Content.Prefabs.Player;

/// <summary>A walled floor on which a developer can try the hero, his buttons and the plain camera.</summary>
internal static class Playpen
{
    private const float HalfWidth = 11;
    private const float Floor = -8;

    /// <summary>Higher than he can jump from the block.</summary>
    private const float WallHeight = 7;

    private static readonly Sprite Tile = Sprites.Get("platforms/switches/timed");

    /// <summary>It only pans, so that the pen stays at the bottom of the picture.</summary>
    public static CameraFollow Follower() =>
        new() { minCamPos = new Vector2(-5, 0), maxCamPos = new Vector2(5, 0), smoothTime = 0.2f };

    public static Node[] Create() =>
    [
        new Node("Pen", Tags.Ground)
        {
            new EdgeCollider(
                new(-HalfWidth, WallHeight), new(-HalfWidth, 0), new(HalfWidth, 0), new(HalfWidth, WallHeight)),
            PlatformArt.Tiled("Floor", Tile, new Vector2(2 * HalfWidth + 2, 1)).At(0, -0.5f),
            Wall(-1),
            Wall(1),
        }.At(0, Floor).OnLayer(Layers.Terrain),
        Block().At(-9, Floor + 1.75f),
        new Node("Personaje") { Hero.Create(1).At(0, Floor + 0.5f).AsChild(CameraFollow.HeroChild) },
        HeroHud.Buttons(),
    ];

    /// <summary>The kind that takes him along while he jumps on it.</summary>
    private static Node Block()
    {
        var block = MovingBlockPrefab.Plain(new Vector2(3, 1), world: 1, grip: false, headroom: 4);
        var patrol = block.Get<BloqueMovibleController>();
        patrol.mover = true;
        block.Child(patrol.WaypointIndex).At(4, 0);
        return block;
    }

    private static Node Wall(int side) =>
        PlatformArt.Tiled("Wall", Tile, new Vector2(1, WallHeight)).At(side * (HalfWidth + 0.5f), WallHeight / 2);
}
