using Brinco.Content.Art;
using Brinco.Game.Level.Platforms;

namespace Brinco.Content.Prefabs.Platforms;

/// <summary>A thin platform on rotors. It carries the hero wherever a stream, a loop or an orbit takes it.</summary>
public static class TrayPrefab
{
    public const float Thickness = 0.56f;

    /// <summary>From the middle of its cell to its own, which leaves its top flush with the cell's.</summary>
    public const float Lift = (1 - Thickness) / 2;

    private static readonly Sprite Slab = Sprites.Get("platforms/blocks/tray");
    private static readonly Sprite Mount = Sprites.Get("platforms/blocks/rotor-mount");
    private static readonly Sprite Blades = Sprites.Get("platforms/blocks/rotor");

    private static readonly AnimationSet Whirl = new(
        new Clip("whirl", loops: true).Scale("Blades", (0, 1, 1), (0.09f, 0.15f, 1), (0.18f, 1, 1)));

    public static Node Create(float width)
    {
        var size = new Vector2(width, Thickness);
        var rotors = Math.Max(1, (int)(width / 1.5f));
        return new Node("Plataforma")
        {
            new BloqueMovibleController(),
            Enumerable.Range(0, rotors)
                .Select(i => Rotor().At(width * ((i + 0.5f) / rotors - 0.5f), Lift - Thickness / 2 + 0.04f)),
            PlatformArt.Sliced("Slab", Slab, size).At(0, Lift),
            MovingBlockPrefab.Surface(size, grip: true).With(new BloqueMovibleCollider()).At(0, Lift),
        }.OnLayer(Layers.Elements);
    }

    private static Node Rotor() => new("Rotor")
    {
        new Animator(Whirl),
        new SpriteView(Mount),
        PlatformArt.Show("Blades", Blades).At(0, -0.3f),
    };
}
