using Brinco.Content.Levels.Format;
using Brinco.Game;

namespace Brinco.Content.Levels;

/// <summary>The colliders of a level's terrain and edges.</summary>
internal static class LevelSolids
{
    /// <summary>How far terrain goes on beyond the map. On the right the hero runs out of the picture on it.</summary>
    private const float Beyond = 30;

    /// <summary>Just out of the smallest view. The screen fit lowers it for the larger ones.</summary>
    private const float KillLineUnderCamera = 13;

    public static Node Terrain(LevelFile file)
    {
        var map = file.Grid.Bounds;
        var outer = map.Grown(Beyond);
        return new Node("Terreno")
        {
            file.Ground.Select(box => Box("Suelo", Tags.Ground, Extended(box, map))),
            file.Grip.Select(box => Box("Pared", Tags.GroundSaltarPared, Extended(box, map))),
            Box("LimiteIzquierda", Tags.Ground, new Rect(map.Min.X - 1, outer.Min.Y, 1, outer.Size.Y)),
            Box("LimiteDerecha", Tags.Ground, new Rect(outer.Max.X, outer.Min.Y, 1, outer.Size.Y)),
        };
    }

    public static Node KillLine(LevelFile file, float lowestCameraY)
    {
        var outer = file.Grid.Bounds.Grown(Beyond);
        return new Node("LimiteMuerteAbajo", Tags.Pinchos)
        {
            new BoxCollider(outer.Size.X, 2) { IsTrigger = true, Offset = new Vector2(0, -1) },
        }.At(outer.Center.X, lowestCameraY - KillLineUnderCamera);
    }

    // The wall sensor reads a wall's side from its object's position, so each box is centred on its object.
    private static Node Box(string name, string tag, Rect box) =>
        new Node(name, tag) { new BoxCollider(box.Size.X, box.Size.Y) }.At(box.Center);

    private static Rect Extended(Rect box, Rect map) => new(
        new Vector2(box.Min.X, box.Min.Y - (box.Min.Y == map.Min.Y ? Beyond : 0)),
        box.Max + new Vector2(box.Max.X == map.Max.X ? Beyond : 0, box.Max.Y == map.Max.Y ? Beyond : 0));
}
