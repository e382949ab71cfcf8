/*
 * Builds blocks that switch between a solid picture with a collider and a ghost without one, and
 * the sets that group them. The public Create and Timed choose the look and the starting state,
 * then hand over to the private Create, which assembles the node. Set supplies the empty groups
 * that blocks and switches are put into.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Level.Switches;

namespace Brinco.Content.Prefabs.Switches;

/// <summary>Colour blocks and the sets that hold them.</summary>
public static class ColorBlockPrefab
{
    /// <summary>
    /// The place of the Switches node in Set, counted from zero after the two block groups. A node
    /// inserted ahead of it there would make this index wrong.
    /// </summary>
    public const int SwitchesChild = 2;

    /// <summary>
    /// Both clips flash: the colour starts at 1.4, brighter than the picture itself, and falls back
    /// to white, which is no tint. Appear works on the solid picture and vanish on the ghost left
    /// behind, so the paths must match the names given in Create.
    /// </summary>
    private static readonly AnimationSet Moves = new(
        new Clip("still"),
        new Clip("appear").Color("Solid/Picture", (0, new Color(1.4f, 1.4f, 1.4f)), (0.22f, Color.White)),
        new Clip("vanish").Color("Ghost", (0, new Color(1.4f, 1.4f, 1.4f)), (0.3f, Color.White)));

    /// <summary>A block of colour 1, which is solid at first, or of colour 2.</summary>
    public static Node Create(int color, Vector2 size) => Create(color == 1 ? "one" : "two", size, color == 1, null);

    /// <summary>A block of the set that comes and goes.</summary>
    public static Node Timed(Vector2 size)
    {
        var warning = PlatformArt.Tiled("Warning", Sprites.Get("platforms/switches/warning"), size);
        // Starts fully transparent instead of hidden, so raising its alpha is enough to make it
        // visible.
        warning.Get<SpriteView>().Alpha = 0;
        return Create("timed", size, true, warning);
    }

    /// <summary>A set with empty groups: the two colours, and the switches.</summary>
    public static Node Set(string name, ColorSet set) => new(name)
    {
        set,
        new SoundSource(Sounds.Get("effects/tick")),
        new Node("Bloques1").AsChild(ColorSet.FirstGroupChild),
        new Node("Bloques2").AsChild(ColorSet.FirstGroupChild + 1),
        new Node("Switches"),
    };

    /// <summary>
    /// The solid flag sets picture, ghost and collider together, so a block never starts looking
    /// solid without a floor, or the reverse. Colour 2 gives "two" with the picture hidden, the
    /// ghost shown and the collider off. Only timed blocks bring a warning; for the others it is
    /// null.
    /// </summary>
    private static Node Create(string look, Vector2 size, bool solid, Node? warning)
    {
        var picture = PlatformArt.Tiled("Picture", Sprites.Get($"platforms/switches/{look}"), size);
        var ghost = PlatformArt.Tiled("Ghost", Sprites.Get($"platforms/switches/{look}-ghost"), size);
        (solid ? ghost : picture).Hidden();
        return new Node("Bloque")
        {
            new ColorBlock(),
            new Animator(Moves) { InRealTime = true },
            new Node("Solid")
            {
                new Node("Surface", Tags.Ground) { new BoxCollider(size.X, size.Y) { Enabled = solid } }
                    .AsChild(ColorBlock.SurfaceChild),
                picture.AsChild(ColorBlock.PictureChild),
                warning.AsChild(ColorBlock.WarningChild),
            }.AsChild(ColorBlock.SolidChild),
            ghost.AsChild(ColorBlock.GhostChild),
        }.OnLayer(Layers.Elements);
    }
}
