using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Game.Level.Movers;

namespace Brinco.Content.Prefabs.Movers;

/// <summary>A hub that swings things round on chains.</summary>
public static class OrbitPrefab
{
    private static readonly Sprite Hub = Sprites.Get("platforms/machines/hub");
    private static readonly Sprite Link = Sprites.Get("platforms/machines/chain");

    public static Node Create() =>
        new Node("Orbita") { new SpriteView(Hub) { Order = 1 } }.OnLayer(Layers.Terrain + 1);

    /// <summary>Adds a chain to a hub, and gives the object at its end, whose children go round.</summary>
    public static Node AddArm(Node hub, CircularMovement movement, Vector2 reach)
    {
        movement.center = hub;
        var end = new Node("Extremo") { movement }.At(reach).OnLayer(Layers.Elements);
        hub.Add(PlatformArt.Strip("Cadena", Link, reach.Length()).With(new Tether(end)));
        hub.Add(end);
        return end;
    }
}
