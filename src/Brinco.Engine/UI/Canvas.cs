namespace Brinco.Engine.UI;

/// <summary>
/// Makes its object the top of a piece of user interface. Objects below it are laid out by their <see cref="UiRect"/>,
/// and one without fills its parent. It covers the screen, unless it is given a size in the world.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The width of the screen in canvas units.</summary>
    public const float Width = 720;

    /// <summary>Canvas units, a hundred to a world unit: the canvas stands in the world, at its object.</summary>
    public Vector2? SizeInWorld { get; init; }

    /// <param name="inWorld">From the object's own space to the screen, through the camera.</param>
    internal Placement Place(in Matrix3x2 inWorld)
    {
        if (SizeInWorld is { } size)
        {
            var toUnits = Matrix3x2.CreateScale(1 / Sprite.ArtPixelsPerUnit);
            return new Placement(toUnits * inWorld, Rect.Around(default, size));
        }

        var scale = App.Screen.X / Width;
        return new Placement(
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(App.Screen / 2),
            Rect.Around(default, App.Screen / scale));
    }
}
