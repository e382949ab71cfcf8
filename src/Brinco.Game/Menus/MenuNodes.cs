using Brinco.Game.Screens;

namespace Brinco.Game.Menus;

/// <summary>What the menus' components do to the objects that they dress.</summary>
internal static class MenuNodes
{
    /// <summary>The part of a button that sinks when it is pressed.</summary>
    public static Node Face(this Node button) => button.Child(PressLook.NudgedFace);

    /// <summary>The label or icon on a button's face.</summary>
    public static Node Legend(this Node button) => button.Face().Child(TouchButton.FaceLabelChild);

    public static void Write(this Node node, string text) => node.Get<Label>().Text = text;

    /// <summary>Changes the colour and keeps the alpha.</summary>
    public static void Paint(this Node node, Color color)
    {
        var drawable = node.Get<Drawable>();
        drawable.Color = color with { A = drawable.Alpha };
    }

    public static void ShowChildren(this Node node, bool shown)
    {
        foreach (var child in node)
            child.Active = shown;
    }
}
