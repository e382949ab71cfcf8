/*
 * Fills each byte of its raster with 255, so that a quad drawn with it shows only its tint.
 */
namespace Brinco.Engine.Graphics;

/// <summary>Plain white, for areas of one colour.</summary>
public sealed class BlankSprite : Sprite
{
    public static readonly BlankSprite Instance = new();

    private BlankSprite()
        : base("blank", new Vector2(4), new Vector2(0.5f))
    {
    }

    public override void Rasterise(Span<byte> pixels, int width, int height) => pixels.Fill(byte.MaxValue);
}
