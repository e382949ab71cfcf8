using Brinco.Content.Art;

namespace Brinco.Content.Prefabs.UI;

/// <summary>The pieces that every screen is built from. Sizes are in canvas units.</summary>
public static class Widgets
{
    /// <summary>The top of a piece of user interface that covers the screen.</summary>
    public static Node Screen(string name, int layer) => new Node(name) { new Canvas() }.OnLayer(layer);

    /// <summary>An empty rectangle, to hold others.</summary>
    public static Node Box(string name, float width, float height, Vector2? anchor = null) =>
        new(name) { new UiRect(width, height, anchor) };

    /// <summary>A sprite in its own proportions, with its pivot on the object.</summary>
    public static Node Picture(string name, string sprite, float scale = 1, Color? tint = null, Vector2? anchor = null)
    {
        var art = Sprites.Get(sprite);
        return new Node(name)
        {
            new UiRect(art.Size.X * scale, art.Size.Y * scale, anchor) { Pivot = art.Pivot },
            new Image(art) { Color = tint ?? Color.White },
        };
    }

    /// <summary>A sprite of the sheet ui/icons, at a width.</summary>
    public static Node Icon(string icon, float size, Vector2? anchor = null)
    {
        var path = $"ui/icons/{icon}";
        return Picture(icon, path, size / Sprites.Get(path).Size.X, anchor: anchor);
    }

    /// <summary>A nine-slice of the sheet ui/panels: a panel, ribbon, bubble, well, plate or key.</summary>
    public static Node Panel(string name, string sprite, float width, float height, Vector2? anchor = null) =>
        Box(name, width, height, anchor).With(new Image(Sprites.Get($"ui/panels/{sprite}"), Fill.Sliced));

    /// <summary>Darkens its whole parent, and keeps fingers from what lies under it.</summary>
    public static Node Shade(string name = "Shade", float alpha = 0.6f) =>
        Tint(name, alpha).With(new PointerTarget());

    /// <summary>Darkens its whole parent, and lets fingers through.</summary>
    public static Node Tint(string name, float alpha) =>
        new(name) { new Image { Color = Palette.Ink with { A = alpha } } };

    /// <summary>A tint so large that it covers the screen even from inside a panel that is springing up.</summary>
    public static Node Dimmer() => Tint("Dimmer", 0.55f).With(new UiRect(6000, 6000));

    /// <summary>One line of light, outlined letters that read on any ground. It shrinks to fit its width.</summary>
    public static Node Heading(
        string name, string text, float size, float width, Color? color = null, Vector2? anchor = null) =>
        Box(name, width, size * 1.3f, anchor).With(new Label(text, size)
        {
            Color = color ?? Color.White,
            Outline = Palette.Ink,
            Depth = 0.07f,
            Wraps = false,
        });

    /// <summary>Wrapping text for a panel, in ink unless told otherwise. It shrinks to fit its box.</summary>
    public static Node Text(
        string name, string text, float size, float width, float height, Color? color = null, Vector2? align = null) =>
        Box(name, width, height).With(new Label(text, size)
        {
            Color = color ?? Palette.Ink,
            Align = align ?? Anchor.Center,
        });

    /// <summary>A cap that names the key for something, by a word or an icon.</summary>
    public static Node KeyCap(Node legend, float width = 64) =>
        Panel("Key", "key", width, 64).Holding(legend.At(0, 5));

    /// <summary>Appends children, so that a built piece reads as a tree.</summary>
    public static Node Holding(this Node parent, params ReadOnlySpan<ChildSlot> children)
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }
}
