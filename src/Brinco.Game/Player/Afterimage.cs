namespace Brinco.Game.Player;

/// <summary>The blue picture that a figure leaves where it just was.</summary>
public static class Afterimage
{
    internal static readonly Color Blue = new(0.3f, 0.5f, 1, 0.8f);

    /// <summary>Leaves it behind the figure.</summary>
    public static Node Leave(Scene scene, string name, Node figure, Sprite? sprite)
    {
        var image = new Node(name) { new SpriteView(sprite) { Color = Blue, Order = -1 } }
            .At(figure.DrawnPosition).Scaled(figure.LocalScale.X, figure.LocalScale.Y);
        image.Layer = figure.Layer;
        return scene.Add(image);
    }

    /// <summary>Fades it out by some alpha every so many real seconds, and then removes it.</summary>
    public static Routine Fade(Node image, float fade, float seconds)
    {
        var view = image.Get<SpriteView>();
        while (view.Alpha > 0)
        {
            view.Alpha = MathF.Max(0, view.Alpha - fade);
            yield return Wait.Seconds(seconds);
        }

        image.Destroy();
    }
}
