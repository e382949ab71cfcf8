/*
 * Turns a text with colour tags into letters with pen positions inside a rectangle. Update first
 * reads the markup into the letter list, then breaks it into lines at ever smaller sizes until
 * they fit, and last places each letter. The steps share the two lists and Size, so their order
 * matters: placing relies on the lines left by the last fit test.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brinco.Engine.UI;

/// <summary>The places of a text's letters in a rectangle, worked out again only when something has changed.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;
    private const string ColorStart = "<color=";
    private const string ColorEnd = "</color>";

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private (string, float, Rect, Vector2) _laidOut;

    public float Size { get; private set; }

    /// <summary>
    /// A view of the list's own storage, so writes through it change the stored letters. Take it
    /// anew after an Update, which clears and refills the list.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public void Update(Font font, string text, float size, Rect area, Vector2 align, bool wraps)
    {
        if (_laidOut == (text, size, area, align))
            return;
        _laidOut = (text, size, area, align);
        ReadMarkup(font, text.AsSpan().TrimEnd());
        Size = size;
        // Fits also rebuilds the lines, and it runs again after each shrink, so they match the
        // final Size. The last step may end just under the smallest size: 4.1 becomes about 3.94,
        // and is kept even if it does not fit.
        while (!Fits(area.Size, wraps) && Size > SmallestSize)
            Size *= ShrinkStep;
        PlaceLetters(font, area, align);
    }

    private static Color ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "yellow" => Color.Hex(0xFFEB04),
        ['#', .. var digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => throw new ContentException($"A text names the unknown colour {name}."),
    };

    private void ReadMarkup(Font font, ReadOnlySpan<char> text)
    {
        _letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            // A tag adds no letter. Without a closing bracket it is laid out as plain text.
            if (text.StartsWith(ColorStart) && text.IndexOf('>') is > 0 and var end)
                (color, length) = (ReadColor(text[ColorStart.Length..end]), end + 1);
            else if (text.StartsWith(ColorEnd))
                (color, length) = (null, ColorEnd.Length);
            else
                _letters.Add(new Letter(text[0], font.GlyphOf(text[0] == '\n' ? ' ' : text[0]), color, default));
            text = text[length..];
        }
    }

    private bool Fits(Vector2 room, bool wraps)
    {
        // Widths are summed in font units, so the room is converted instead: 200 wide at size 20
        // is 10 ems.
        var limit = room.X * Font.Em / Size;
        _lines.Clear();
        var widest = 0f;
        // Skips the space or line break that ended the line; it belongs to no line and gets no
        // pen.
        for (var start = 0; start < _letters.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(TakeLine(start, wraps ? limit : float.MaxValue));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        return widest <= limit && Size * (1 + (_lines.Count - 1) * LineSpacing) <= room.Y;
    }

    /// <summary>As many whole words as fit, and at least one.</summary>
    private (int Start, int End, float Width) TakeLine(int start, float limit)
    {
        (int, int, float)? line = null;
        var width = 0f;
        for (var i = start; ; i++)
        {
            // The end of the text counts as a line break, which returns before the index below can
            // overrun.
            var letter = i < _letters.Count ? _letters[i].Character : '\n';
            if (letter is ' ' or '\n')
            {
                // Falls back to the last word end that fitted; a first word that is too wide stays
                // whole.
                if (width > limit && line is not null)
                    return line.Value;
                line = (start, i, width);
                if (letter == '\n')
                    return line.Value;
            }

            width += _letters[i].Glyph.Advance;
        }
    }

    private void PlaceLetters(Font font, Rect area, Vector2 align)
    {
        var scale = Size / Font.Em;
        var capHeight = font.CapHeight * scale;
        var height = Size + (_lines.Count - 1) * Size * LineSpacing;
        // Y grows upwards: align.Y 1 puts the block's top on the area's top, 0 its bottom on the
        // area's bottom.
        var top = area.Min.Y + (area.Size.Y - height) * align.Y + height;
        // The capitals, not the whole line, are centred: that is what looks centred on a button.
        var baseline = top - (Size + capHeight) / 2;
        foreach (var (start, end, width) in _lines)
        {
            var x = area.Min.X + (area.Size.X - width * scale) * align.X;
            foreach (ref var letter in Letters[start..end])
            {
                letter.Pen = new Vector2(x, baseline);
                x += letter.Glyph.Advance * scale;
            }

            baseline -= Size * LineSpacing;
        }
    }

    internal record struct Letter(char Character, Glyph Glyph, Color? Color, Vector2 Pen);
}
