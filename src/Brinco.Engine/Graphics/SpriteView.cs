namespace Brinco.Engine.Graphics;

/// <summary>A sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null, Fill fill = Fill.Stretched) : Picture(sprite, fill)
{
    private const float UnitsPerArtPixel = 1 / Sprite.ArtPixelsPerUnit;

    /// <summary>In world units; null is the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Moves the picture away from the object, which other components and children do not notice.</summary>
    public Vector2 Offset { get; set; }

    internal override void Draw(DrawList list, in Placement place, Color tint)
    {
        if (Sprite is not { } shown)
            return;
        var size = Size ?? shown.Size * UnitsPerArtPixel;
        var corner = Offset - shown.Pivot * size;
        Paint(list, shown, new Rect(corner, corner + size), UnitsPerArtPixel, place.ToScreen, tint);
    }
}
