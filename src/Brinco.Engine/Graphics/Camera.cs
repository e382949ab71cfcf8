namespace Brinco.Engine.Graphics;

/// <summary>Shows the world around its object.</summary>
public sealed class Camera : Component
{
    private const float DefaultSize = 12;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world in this frame's picture.</summary>
    public Rect View => Rect.Around(Node.DrawnPosition, App.Screen / App.Screen.Y * Size * 2);

    /// <summary>From the world to the screen.</summary>
    internal static Matrix3x2 ViewOf(App app)
    {
        var camera = app.Scene.Find<Camera>();
        return ViewOf(camera?.Node.DrawnPosition ?? default, camera?.Size ?? DefaultSize, app.Screen);
    }

    internal static Matrix3x2 ViewOf(Vector2 center, float size, Vector2 screen) =>
        Matrix3x2.CreateTranslation(-center)
        * Matrix3x2.CreateScale(screen.Y / 2 / size)
        * Matrix3x2.CreateTranslation(screen / 2);
}
