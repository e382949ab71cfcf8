namespace Brinco.Engine.Graphics;

/// <summary>A piece of a sprite on the screen. Corners are in screen pixels, from the lower left, y up.</summary>
/// <param name="Source">The piece, as shares of the sprite's size from its lower left corner.</param>
/// <param name="Detail">Screen pixels per art pixel: how finely the sprite must be rasterised to look sharp.</param>
public readonly record struct Quad(
    Sprite Sprite,
    Vector2 BottomLeft,
    Vector2 BottomRight,
    Vector2 TopRight,
    Vector2 TopLeft,
    Rect Source,
    Color Tint,
    float Detail);
