using Brinco.Content.Art;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game;

/// <summary>Measures texts by the letters that are really drawn.</summary>
internal static class Lettering
{
    public static readonly Vector2[] Screens = [new(540, 960), new(720, 960), new(450, 975)];

    /// <summary>A text shrinks rather than spills, so one that is too long shows as small print.</summary>
    public const float SmallestShare = 0.75f;

    public static TheoryData<string> LanguageCodes => ["en", "es", "fr", "de"];

    /// <summary>Every shown text in these trees is legible, in view, on its panel and clear of the rest.</summary>
    public static void AssertTextsFit(this Playthrough play, params IEnumerable<Node> roots)
    {
        var shown = roots.SelectMany(root => root.Tree()).Where(node => node.IsShown && node.Scale.X != 0).ToList();
        var texts = shown.SelectMany(node => node.GetAll<Label>()).ToDictionary(label => label, play.InkOf);
        var buttons = shown.Where(node => node.GetOrNull<PointerTarget>() is not null && node.ChildCount > 0);
        Assert.NotEmpty(texts);
        foreach (var (label, ink) in texts)
        {
            Expect(label.FittedSize >= label.Size * SmallestShare, $"shrinks to {label.FittedSize:0} of {label.Size}");
            Expect(new Rect(Vector2.Zero, play.App.Screen).Holds(ink), "leaves the screen");
            if (PanelUnder(label.Node) is { } panel)
                Expect(IsOn(Ui.BoundsOf(panel), ink, label.Wraps), $"leaves {panel.Name}");
            foreach (var (other, otherInk) in texts.Where(text => text.Key != label))
                Expect(!ink.Overlaps(otherInk), $"runs into \"{other.Text}\"");
            foreach (var button in buttons.Where(button => !button.Tree().Contains(label.Node)))
                Expect(!ink.Overlaps(Ui.BoundsOf(button)), $"runs into {button.Name}");

            void Expect(bool holds, string otherwise) => Assert.True(
                holds, $"{play.Scene.Name} on {play.App.Screen}: \"{label.Text}\" in {label.Node.Path} {otherwise}");
        }
    }

    public static bool Holds(this Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The box around a label's letters, in screen pixels: what is gone from the picture without it.</summary>
    public static Rect InkOf(this Playthrough play, Label label)
    {
        // A line that is being typed keeps the room of all its letters, and is measured as it will stand.
        var typed = label.ShownLetters;
        label.ShownLetters = int.MaxValue;
        var list = new DrawList(GameFont.Instance);
        play.App.Draw(list);
        var quads = list.Quads.ToArray();
        label.Enabled = false;
        play.App.Draw(list);
        (label.Enabled, label.ShownLetters) = (true, typed);

        var corners = quads.Except(list.Quads.ToArray())
            .SelectMany(quad => new[] { quad.BottomLeft, quad.TopRight }).ToList();
        Assert.True(corners.Count > 0, $"{label.Node.Path} shows nothing");
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A heading, which does not wrap, may stand over or under its panel's edge.</summary>
    private static bool IsOn(Rect panel, Rect ink, bool wraps) =>
        wraps ? panel.Holds(ink) : ink.Min.X >= panel.Min.X && ink.Max.X <= panel.Max.X;

    private static Node? PanelUnder(Node node) =>
        node.Parent is not { } parent ? null
        : parent.GetOrNull<Image>() is { Sprite.Border: var border } && border != default ? parent
        : PanelUnder(parent);
}
