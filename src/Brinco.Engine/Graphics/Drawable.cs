namespace Brinco.Engine.Graphics;

/// <summary>Something in the picture. Drawn by layer, then by order, then parents and earlier siblings first.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Within its object's layer; higher is nearer.</summary>
    public int Order { get; set; }

    internal abstract void Draw(DrawList list, in Placement place, Color tint);
}

/// <summary>Where an object is in the picture.</summary>
/// <param name="Area">On a canvas, its rectangle in its own space.</param>
internal readonly record struct Placement(Matrix3x2 ToScreen, Rect Area);
