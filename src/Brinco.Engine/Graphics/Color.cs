namespace Brinco.Engine.Graphics;

/// <summary>A tint, not premultiplied. A channel above 1 bleaches the picture, which is pure white at 2.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, float alpha = 1) => new(r / 255f, g / 255f, b / 255f, alpha);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16, (rgb >> 8) & 255, rgb & 255, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
