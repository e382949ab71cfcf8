namespace Brinco.Engine.UI;

/// <summary>Fills its object's rectangle on a canvas with a sprite, or without one with its plain colour.</summary>
public sealed class Image(Sprite? sprite = null, Fill fill = Fill.Stretched) : Picture(sprite, fill)
{
    /// <summary>Canvas units per art pixel, for borders and tiles.</summary>
    public float ArtScale { get; init; } = 1;

    internal override void Draw(DrawList list, in Placement place, Color tint) =>
        Paint(list, Sprite ?? BlankSprite.Instance, place.Area, ArtScale, place.ToScreen, tint);
}
