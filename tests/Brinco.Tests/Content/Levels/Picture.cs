using Brinco.Engine.UI;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>What the player sees of a level in one frame, in world units: the view and the buttons drawn over it.</summary>
internal sealed record Picture(Rect View, IReadOnlyList<Rect> Buttons)
{
    /// <summary>The shapes of screen that players hold: 9:16, 3:4 and 9:19.5.</summary>
    public static readonly Vector2[] Screens = [new(540, 960), new(720, 960), new(540, 1170)];

    public static Picture Of(Playthrough play)
    {
        var camera = play.Scene.Require<Camera>();
        var (view, screen) = (camera.View, play.App.Screen);
        var buttons =
            from layout in play.Scene.Require("CanvasBotones")
            where layout.Active
            from button in layout
            select ToWorld(Ui.BoundsOf(button.Child(0)));
        return new Picture(view, [.. buttons]);

        Rect ToWorld(Rect pixels) => new(view.Min + pixels.Min / screen * view.Size, view.Min + pixels.Max / screen * view.Size);
    }

    /// <summary>How far apart two boxes are, along the axis on which they are farther apart; 0 if they overlap.</summary>
    public static float Gap(Rect one, Rect other)
    {
        var apart = Vector2.Max(one.Min - other.Max, other.Min - one.Max);
        return MathF.Max(0, MathF.Max(apart.X, apart.Y));
    }

    public static Rect BoxOf(Collider collider) =>
        new(collider.Outline.Aggregate(Vector2.Min), collider.Outline.Aggregate(Vector2.Max));

    public bool IsUnderButtons(Vector2 point) => Buttons.Any(button => button.Contains(point));
}
