using Brinco.Content.Prefabs.UI;
using Brinco.Game;
using Brinco.Game.Menus;
using Brinco.Game.Menus.LevelSelect;
using Brinco.Game.Screens;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The pieces that several menus have.</summary>
public static class MenuParts
{
    private const string PillLabel = "Face/Label";

    private static readonly AnimationSet Bob = new(
        new Clip("bob", loops: true).Position("", (0, 0, 0), (0.45f, 0, 14), (0.9f, 0, 0)));

    /// <summary>An anchor halfway across the parent, at a share of its height.</summary>
    public static Vector2 AtHeight(float share) => new(0.5f, share);

    /// <summary>Lets a label take its text from these, in the order English, Spanish, French, German.</summary>
    public static Node Saying(this Node label, string[] texts) => label.With(new TranslatedLabel(texts));

    /// <summary>Lets a pill button's label take its text from these.</summary>
    public static Node Labelled(this Node pill, string[] texts)
    {
        pill.Child(PillLabel).Saying(texts);
        return pill;
    }

    /// <summary>Gives a pill button with a pale face plain dark letters.</summary>
    public static Node Inked(this Node pill, float size)
    {
        var label = pill.Child(PillLabel).Get<Label>();
        (label.Outline, label.Color, label.Size) = (null, Palette.Ink, size);
        return pill;
    }

    /// <summary>Draws a piece behind its layer's others, for when a component fixes the children's order.</summary>
    public static Node Behind(this Node node, int steps = 1)
    {
        foreach (var part in node.Tree())
            part.GetOrNull<Drawable>()?.Order -= steps;
        return node;
    }

    /// <summary>Moves up and down around the origin of its parent.</summary>
    public static Node Bobs(this Node node) => node.Animated(Bob);

    /// <summary>Makes a button's body call a handler at each tap.</summary>
    public static Node Calls(this Node body, Action handler)
    {
        var button = new ActionButton(body.Name, PressLook.Nudge(), handler);
        return body.Bound(button, button.TocandoBoton, button.BotonTocado);
    }

    /// <summary>A shade for the whole screen that can be a small panel's child, and open and close with it.</summary>
    public static Node PanelShade() => Box("Shade", 20_000, 20_000)
        .With(new Image { Color = Palette.Ink with { A = 0.6f } }, new PointerTarget())
        .Behind(10);

    /// <summary>The cross at a panel's upper right corner, which Esc presses too.</summary>
    public static Node CloseButton(string name) =>
        Buttons.Disc(name, ButtonColor.Orange, "close", 92, Anchor.TopRight).At(-32, -32).With(new KeyTarget(GameKeys.Back));

    /// <summary>The ribbon over a panel's upper edge.</summary>
    public static Node Ribbon(string color, float width) => Panel("Ribbon", $"ribbon-{color}", width, 120, Anchor.Top);

    /// <summary>That ribbon with a title on it.</summary>
    public static Node Title(string color, string[] texts) =>
        Ribbon(color, 460).Holding(Heading("Title", "", 44, 290).At(0, 14).Saying(texts));

    /// <summary>A tab at the right edge of the screen, which slides out as the number grows.</summary>
    public static Node TotalStars() => Screen("CanvasEstrellasTotales", Layers.Panels).Holding(
        Box("EstrellasTotales", 0, 0, Anchor.TopRight).At(-69, -58).With(new EstrellasTotalesController()).Holding(
            Icon("star", 62).At(-14, 2),
            Heading("Count", "0", 32, 80).At(64, 0).AlignedLeft().AsChild(EstrellasTotalesController.TextChild),
            Panel("Tab", "plate", 240, 60).At(80, 0).Behind()));

    public static Node AlignedLeft(this Node label)
    {
        label.Get<Label>().Align = Anchor.Left;
        return label;
    }
}
