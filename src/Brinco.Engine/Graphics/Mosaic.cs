namespace Brinco.Engine.Graphics;

/// <summary>Many pieces of sprites that never change, such as a level's terrain, drawn in the order given.</summary>
public sealed class Mosaic(IReadOnlyList<Mosaic.Piece> pieces) : Drawable
{
    internal override void Draw(DrawList list, in Placement place, Color tint)
    {
        if (!Matrix3x2.Invert(place.ToScreen, out var toLocal))
            return;
        var seen = list.Screen.Transformed(toLocal);
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (seen.Overlaps(piece.Area))
                list.Add(piece.Sprite, piece.Area, piece.Source, place.ToScreen, tint * piece.Tint);
        }
    }

    /// <param name="Area">In the object's space.</param>
    /// <param name="Source">As shares of the sprite's size from its lower left corner. Swapped ends mirror it.</param>
    public readonly record struct Piece(Sprite Sprite, Rect Area, Rect Source, Color Tint);
}
