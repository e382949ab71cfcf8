using Brinco.Game.Level.Switches;

namespace Brinco.Content.Prefabs.Switches;

/// <summary>A hollow under a cover of false terrain, which a faint glint gives away.</summary>
public static class SecretAreaPrefab
{
    /// <summary>Keeps a hero who walks over a thin roof, or along a wall, from opening it.</summary>
    private const float Inset = 0.15f;

    private static readonly ParticleStyle Glints = Bursts.Twinkle with { Rate = 0.8f, Life = (0.9f, 1.2f) };

    public static Node Create(Vector2 size, IEnumerable<Node> cover) => new Node("BloqueSecreto")
    {
        new Node("Area")
        {
            new BoxCollider(size.X - 2 * Inset, size.Y - 2 * Inset) { IsTrigger = true },
            new BloqueSecretoAreaCollider(),
        },
        new Node("Glints") { new ParticleEmitter(Glints with { Area = size * 0.8f }) { PlayWhenShown = true } }
            .OnLayer(Layers.Effects),
        new Node("Cover") { cover }.AsChild(BloqueSecretoAreaCollider.CoverChild),
    }.OnLayer(Layers.Front);
}
