using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Game;
using Brinco.Game.Player;

namespace Brinco.Content.Prefabs.Player;

/// <summary>A walled floor on which a developer can try the hero, his buttons and the plain camera.</summary>
internal static class Playpen
{
    private const float HalfWidth = 11;
    private const float Floor = -8;

    /// <summary>Higher than he can jump.</summary>
    private const float WallHeight = 5;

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
        new Node("Personaje") { Hero.Create(1).At(0, Floor + 0.5f) },
        HeroHud.Buttons(),
    ];

    private static Node Wall(int side) =>
        PlatformArt.Tiled("Wall", Tile, new Vector2(1, WallHeight)).At(side * (HalfWidth + 0.5f), WallHeight / 2);
}
