namespace Brinco.Desktop.Rendering;

/// <summary>How finely a sprite is rasterised: level 0 is a texel per art pixel, and two levels double that.</summary>
public static class DetailLevel
{
    /// <summary>A picture this many levels finer than needed still shrinks without shimmering.</summary>
    public const int Slack = 1;

    private const int Coarsest = -6;
    private const float LongestSide = 4000;

    /// <summary>In levels: a stretch of 7% cannot be seen, so it is not worth a finer picture.</summary>
    private const float Tolerance = 0.2f;

    /// <param name="detail">Window pixels per art pixel.</param>
    /// <param name="mostTexels">The largest picture that is worth its memory.</param>
    public static int For(Vector2 size, float detail, float mostTexels)
    {
        var wanted = MathF.Max(Coarsest, MathF.Ceiling(2 * MathF.Log2(detail) - Tolerance));
        var limit = MathF.Min(LongestSide / MathF.Max(size.X, size.Y), MathF.Sqrt(mostTexels / (size.X * size.Y)));
        return (int)MathF.Min(wanted, MathF.Floor(2 * MathF.Log2(limit)));
    }

    public static PixelSize SizeAt(Vector2 size, int level)
    {
        var texels = size * MathF.Pow(2, level / 2f);
        return new PixelSize((int)MathF.Ceiling(texels.X), (int)MathF.Ceiling(texels.Y));
    }
}
