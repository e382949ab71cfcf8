using System.Globalization;
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Screens;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.UI;

/// <summary>The colours that buttons come in. White is for tinting.</summary>
public enum ButtonColor
{
    Green,
    Blue,
    Orange,
    Purple,
    White,
}

/// <summary>The bodies of buttons, with their children where <see cref="PressLook"/> expects them.</summary>
public static class Buttons
{
    /// <summary>How far a face stands over its base.</summary>
    private const float Rise = 10;

    /// <summary>For shrinking and darkening: the face holds the icon.</summary>
    public static Node Disc(string name, ButtonColor color, string icon, float size, Vector2? anchor = null) =>
        Box(name, size, size, anchor).Holding(
            Part("Face", "disc-{0}", color, Fill.Stretched).Holding(Icon(icon, size * 0.6f).At(0, size * 0.03f))
                .AsChild(PressLook.DarkenedFace));

    /// <summary>For nudging: the face over the base holds the icon.</summary>
    public static Node Round(string name, ButtonColor color, string icon, float size, Vector2? anchor = null) =>
        Raised(Box(name, size, size, anchor), "round", color, Fill.Stretched, Icon(icon, size * 0.62f));

    /// <summary>For nudging: the face over the base holds the label.</summary>
    public static Node Pill(
        string name, ButtonColor color, string text, float width, float height = 96, Vector2? anchor = null) =>
        Pill(name, color, width, height, Heading("Label", text, height * 0.44f, width - 48).At(0, 5), anchor);

    /// <summary>A pill with any legend in the place of its label.</summary>
    public static Node Pill(
        string name, ButtonColor color, float width, float height, Node legend, Vector2? anchor = null) =>
        Raised(Box(name, width, height, anchor), "pill", color, Fill.Sliced, legend);

    /// <summary>Gives a body its component, its click, and the handlers for a finger's press and release.</summary>
    public static Node Bound(this Node body, Component button, Action press, Action release, string sound = "click") =>
        body.With(new SoundSource(Sounds.Get($"effects/{sound}")), button, new PointerTarget(press, release));

    private static Node Raised(Node body, string shape, ButtonColor color, Fill fill, Node legend) => body.Holding(
        Part("Base", shape + "-{0}-base", color, fill).At(0, -Rise / 2),
        Part("Face", shape + "-{0}-face", color, fill).At(0, Rise / 2)
            .Holding(legend.AsChild(TouchButton.FaceLabelChild))
            .AsChild(PressLook.NudgedFace));

    private static Node Part(string name, string pattern, ButtonColor color, Fill fill) =>
        new(name) { new Image(Sprites.Get($"ui/buttons/{string.Format(CultureInfo.InvariantCulture, pattern, color).ToLowerInvariant()}"), fill) };
}
