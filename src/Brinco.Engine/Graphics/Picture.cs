namespace Brinco.Engine.Graphics;

/// <summary>How a sprite covers a rectangle of another size.</summary>
public enum Fill
{
    Stretched,

    /// <summary>The sprite's borders keep their size and what lies between them stretches.</summary>
    Sliced,

    /// <summary>The sprite's borders, if it has any, keep their size and what lies between them repeats.</summary>
    Tiled,
}

/// <summary>A sprite over a rectangle, in the world or on a canvas.</summary>
public abstract class Picture(Sprite? sprite, Fill fill) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <param name="artScale">Units of the area per art pixel.</param>
    private protected void Paint(
        DrawList list, Sprite sprite, Rect area, float artScale, in Matrix3x2 toScreen, Color tint)
    {
        if (fill == Fill.Stretched)
        {
            list.Add(sprite, area, Rect.Unit, toScreen, tint);
            return;
        }

        if (!list.Sees(area, toScreen))
            return;
        var stretch = Geometry.Stretch(toScreen);
        var detail = artScale * MathF.Max(stretch.X, stretch.Y);
        var (natural, border, tiled) = (sprite.Size * artScale, sprite.Border, fill == Fill.Tiled);
        var rows = new Cuts(area.Size.Y, natural.Y, border.Bottom * artScale, border.Top * artScale, tiled);
        var columns = new Cuts(area.Size.X, natural.X, border.Left * artScale, border.Right * artScale, tiled);
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < columns.Count; column++)
            {
                var (x, y) = (columns[column], rows[row]);
                if (x.To <= x.From || y.To <= y.From)
                    continue;
                var piece = new Rect(area.Min + new Vector2(x.From, y.From), area.Min + new Vector2(x.To, y.To));
                var source = new Rect(new Vector2(x.SourceFrom, y.SourceFrom), new Vector2(x.SourceTo, y.SourceTo));
                list.Add(sprite, piece, source, toScreen, tint, detail);
            }
        }
    }

    /// <summary>One axis cut into the first border, the middle pieces and the last border.</summary>
    private readonly struct Cuts(float length, float natural, float first, float last, bool tiled)
    {
        public int Count => 2 + (tiled ? (int)MathF.Ceiling((End - Start) / Middle - 1e-3f) : 1);

        private float Middle => natural - first - last;

        private float Squeeze => first + last > length ? length / (first + last) : 1;

        private float Start => first * Squeeze;

        private float End => length - last * Squeeze;

        public (float From, float To, float SourceFrom, float SourceTo) this[int index]
        {
            get
            {
                if (index == 0)
                    return (0, Start, 0, first / natural);
                if (index == Count - 1)
                    return (End, length, 1 - last / natural, 1);
                var from = Start + (index - 1) * Middle;
                var to = index == Count - 2 ? End : Start + index * Middle;
                return (from, to, first / natural, (first + (tiled ? MathF.Min(to - from, Middle) : Middle)) / natural);
            }
        }
    }
}
