using Brinco.Content.Worlds;
using Brinco.Game.Core;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>What lies behind a level-select screen: the world's scenery, and the rabbit dressed for it.</summary>
public static class WorldStage
{
    private const float CameraSize = 12;

    /// <summary>The top of the ground, which leaves a strip of soil for the arrows to stand on.</summary>
    private const float Ground = -9;

    public static IEnumerable<Node> Create(int world)
    {
        var look = WorldLook.Of(world);
        var camera = new Node("Main Camera") { new Camera { Size = CameraSize, Background = look.Sky } };
        var backdrop = Backdrop.Create(look, camera, Rect.Around(Vector2.Zero, Vector2.Zero));
        var mascot = Mascot.Create(GameWorlds.IsHero(world) ? 1 : world).At(-3.7f, Ground).Scaled(2);
        return [camera, .. backdrop, Terrain.Paint(look, Floor()), mascot];
    }

    private static TerrainGrid Floor()
    {
        const int Width = 24;
        const int Depth = 4;
        var grid = new TerrainGrid(Width, 4 * Depth, new Vector2(-Width / 2, Ground - Depth));
        for (var column = 0; column < Width; column++)
        {
            for (var row = 0; row < Depth; row++)
                grid[column, row] = Material.Ground;
        }

        return grid;
    }
}
