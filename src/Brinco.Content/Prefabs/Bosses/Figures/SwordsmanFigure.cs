using Brinco.Content.Art;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Figures;

/// <summary>The swordsman's rig, which stands on its object and faces right.</summary>
internal static class SwordsmanFigure
{
    /// <summary>The angle at which he holds his sword, in degrees from upright.</summary>
    public const float Guard = -14;

    /// <summary>Where his sword paw is.</summary>
    public static readonly Vector2 Grip = new(0.62f, 0.52f);

    private static readonly ParticleStyle Snores = new(Drawing("snore"))
    {
        Rate = 1.6f,
        HeadStart = 2,
        Life = (1.8f, 1.8f),
        Speed = (0.7f, 0.8f),
        Direction = (55, 70),
        Size = (0.18f, 0.2f),
        EndSize = 2.4f,
        Fade = (0.1f, 0.3f),
    };

    public static Sprite Drawing(string name) => Sprites.Get($"bosses/swordsman/{name}");

    public static Node Create() => new("Figure")
    {
        Part("FarFoot", Drawing("foot"), -1),
        new Node("Trunk")
        {
            new SpriteView(Drawing("trunk")),
            Part("Cape", Drawing("cape"), -3).At(-0.22f, 0.68f),
            new Node("Face")
            {
                new SpriteView(Drawing("stern")) { Order = 1 },
                Part("FarEar", Drawing("ear"), -2).At(-0.12f, 0.76f),
                Part("NearEar", Drawing("ear"), -2).At(-0.34f, 0.64f),
                Part("Crown", Drawing("crown"), 1),
            }.At(0, 0.64f),
            Part("Paw", Drawing("paw"), 2),
            Part("Sword", Drawing("sword"), 3).At(Grip - new Vector2(0, 0.18f)),
        },
        Part("NearFoot", Drawing("foot"), 1),
        // Mirrored once more, so that the letters read the right way while he faces left on his throne.
        new Node("Snores") { new ParticleEmitter(Snores) { PlayWhenShown = true, Order = 5 } }
            .At(-0.7f, 1.3f).Scaled(-1, 1).Hidden(),
    };
}
