namespace Brinco.Engine.UI;

/// <summary>
/// Text in its object's rectangle on a canvas. It wraps between words, shrinks until it fits,
/// and takes &lt;color=#RRGGBB&gt; markup.
/// </summary>
/// <param name="size">The font size in canvas units.</param>
public sealed class Label(string text, float size) : Drawable
{
    private TextLayout? _layout;

    public string Text { get; set; } = text;

    public float Size { get; set; } = size;

    /// <summary>An <see cref="Anchor"/>: where the text stands in the rectangle.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    public Color? Outline { get; set; }

    /// <summary>How far a copy of the outline lies under the text, as a share of the font size.</summary>
    public float Depth { get; init; }

    /// <summary>How many characters are drawn. The rest keep their room, so that a typed line does not jump.</summary>
    public int ShownLetters { get; set; } = int.MaxValue;

    /// <summary>The font size at which the text was last drawn.</summary>
    public float FittedSize => _layout?.Size ?? Size;

    internal override void Draw(DrawList list, in Placement place, Color tint)
    {
        _layout ??= new TextLayout();
        _layout.Update(list.Font, Text, Size, place.Area, Align, Wraps);
        if (Outline is { } outline)
        {
            outline = outline with { A = outline.A * tint.A };
            if (Depth != 0)
                DrawLetters(list, Matrix3x2.CreateTranslation(0, -Depth * FittedSize) * place.ToScreen, outline, true);
            DrawLetters(list, place.ToScreen, outline, true);
        }

        DrawLetters(list, place.ToScreen, tint, false);
    }

    private void DrawLetters(DrawList list, in Matrix3x2 toScreen, Color tint, bool asOutline)
    {
        var scale = FittedSize / Font.Em;
        var letters = _layout!.Letters;
        foreach (var letter in letters[..Math.Clamp(ShownLetters, 0, letters.Length)])
        {
            if ((asOutline ? letter.Glyph.Outline : letter.Glyph.Face) is not { } sprite)
                continue;
            var corner = letter.Pen - sprite.Pivot * sprite.Size * scale;
            var color = !asOutline && letter.Color is { } marked ? marked with { A = tint.A } : tint;
            list.Add(sprite, new Rect(corner, corner + sprite.Size * scale), Rect.Unit, toScreen, color);
        }
    }
}
