using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using Brinco.Content.Sound;
using Brinco.Game.Bosses;
using Brinco.Game.Menus;
using Brinco.Game.Screens;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>A boss's speech bubble. It stands in the world, a hundred canvas units to a world unit.</summary>
public static class SpeechBubble
{
    private const float TextSize = 50;
    private const float LargestPhrase = 120;
    private const float PhraseLineHeight = 1.05f;

    /// <summary>Fits the narrowest close-up, which is 5.5 world units wide.</summary>
    private static readonly Vector2 Size = new(530, 280);

    private static readonly Vector2 TextArea = Size - new Vector2(64, 64);

    private static readonly AnimationSet Nod = new(
        new Clip("nod", loops: true).Position("", (0, -62, 6), (0.35f, -62, -4), (0.7f, -62, 6)));

    /// <summary>A top-level object, to be placed at the bubble's middle. The tail's tip is 1.85 under that.</summary>
    /// <param name="tailX">World units from the middle to the tail, which points down and toward the middle.</param>
    /// <param name="phrases">For a closing phrase: its four languages, with a line break where one is wanted.</param>
    public static Node Create(Typewriter dialogue, float tailX, params string[] phrases) => new(Boss.DialogueName)
    {
        new Node("Bubble")
        {
            dialogue,
            new Canvas { SizeInWorld = Size },
            new Image(Sprites.Get("ui/panels/bubble"), Fill.Sliced),
            new SoundSource(Sounds.Get("effects/type")),
            Widgets.Text("Text", "", TextSize, TextArea.X, TextArea.Y).At(0, 6).AsChild(BubbleParts.Text),
            phrases.Select((phrase, index) => Phrase(phrase).AsChild(BubbleParts.FirstPhrase + index)),
            Widgets.Picture("Tail", "ui/panels/bubble-tail", anchor: Anchor.Bottom)
                .At(tailX * Sprite.ArtPixelsPerUnit, 0).Scaled(tailX < 0 ? -1 : 1, 1),
            Widgets.Picture("More", "bosses/shared/more", anchor: Anchor.BottomRight).Animated(Nod),
        }.PopsIn().OnLayer(Layers.Speech).Hidden().AsChild(BubbleParts.Bubble),
    };

    /// <summary>The same, for a speaker over it.</summary>
    public static Node Hanging(Typewriter dialogue, float tailX)
    {
        var root = Create(dialogue, tailX);
        var tail = root.Child("Bubble/Tail");
        tail.At(tail.LocalPosition with { Y = Size.Y }).Scaled(tail.LocalScale.X, -1);
        return root;
    }

    /// <summary>An object for each letter, as large as the bubble allows.</summary>
    private static Node Phrase(string text)
    {
        var rows = text.Split('\n');
        var size = MathF.Min(LargestPhrase, TextArea.Y / PhraseLineHeight / rows.Length);
        size = MathF.Min(size, TextArea.X / rows.Max(row => row.Sum(Advance)));
        var phrase = new Node("Phrase");
        for (var i = 0; i < rows.Length; i++)
        {
            var pen = new Vector2(-rows[i].Sum(Advance) / 2, ((rows.Length - 1) / 2f - i) * PhraseLineHeight) * size;
            foreach (var letter in rows[i])
            {
                var width = Advance(letter) * size;
                if (letter != ' ')
                    phrase.Add(Letter(letter, size).At(pen.X + width / 2, pen.Y + 6));
                pen.X += width;
            }
        }

        return phrase;
    }

    private static Node Letter(char letter, float size) =>
        Widgets.Heading("Letter", letter.ToString(), size, 2 * size, Color.Hex(0xE8304F))
            .With(new LetrasAnimacionVibrar { cantidad = 3 }).PopsIn().Hidden();

    /// <summary>As a share of the font size, with room for the outline.</summary>
    private static float Advance(char letter) =>
        GameFont.Instance.GlyphOf(letter).Advance / Font.Em + (letter == ' ' ? 0.16f : 0.04f);
}
