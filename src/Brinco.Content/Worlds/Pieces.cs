namespace Brinco.Content.Worlds;

/// <summary>Makes the pieces of mosaics.</summary>
internal static class Pieces
{
    /// <summary>The sprite at its own size, with its pivot on a point.</summary>
    /// <param name="flip">-1 on each axis that is mirrored.</param>
    public static Mosaic.Piece At(Sprite sprite, Vector2 point, Vector2? flip = null, Color? tint = null)
    {
        var sign = flip ?? Vector2.One;
        var size = sprite.Size / Sprite.ArtPixelsPerUnit;
        var center = point + (new Vector2(0.5f) - sprite.Pivot) * size * sign;
        return new(sprite, Rect.Around(center, size), Rect.Around(new Vector2(0.5f), sign), tint ?? Color.White);
    }

    public static Mosaic.Piece Flat(Rect area, Color color) => new(BlankSprite.Instance, area, Rect.Unit, color);

    public static Mosaic.Piece Stretched(Sprite sprite, Rect area) => new(sprite, area, Rect.Unit, Color.White);

    /// <summary>Draws out the lowest row of a piece's pixels down to a height.</summary>
    public static Mosaic.Piece Below(Mosaic.Piece piece, float y) => piece with
    {
        Area = new Rect(piece.Area.Min with { Y = y }, piece.Area.At(Vector2.UnitX)),
        Source = new Rect(0, 0, 1, 1 / piece.Sprite.Size.Y),
    };

    /// <summary>Draws out the highest row of a piece's pixels up to a height.</summary>
    public static Mosaic.Piece Above(Mosaic.Piece piece, float y) => piece with
    {
        Area = new Rect(piece.Area.At(Vector2.UnitY), piece.Area.Max with { Y = y }),
        Source = new Rect(0, 1 - 1 / piece.Sprite.Size.Y, 1, 1 / piece.Sprite.Size.Y),
    };

    /// <summary>The piece of a whole sprite as an object of its own.</summary>
    public static Node ToNode(Mosaic.Piece piece) => new Node(piece.Sprite.Name)
    {
        new SpriteView(piece.Sprite)
        {
            Size = piece.Area.Size,
            Offset = (piece.Sprite.Pivot - new Vector2(0.5f)) * piece.Area.Size,
            Color = piece.Tint,
        },
    }.At(piece.Area.Center).Scaled(piece.Source.Size.X, piece.Source.Size.Y);
}
