/*
 * Supplies the king's six lines, some with their own size, height or alignment, and ties the
 * dialogue to his body: Threaten moves his intro animation to stage 3, and Dismiss has him take
 * the text away.
 */
using Brinco.Game.Bosses.Dialogue;
using static Brinco.Game.Core.LocalizationGame;

namespace Brinco.Game.Bosses.Swordsman;

/// <summary>The woken king claims his lands.</summary>
public sealed class TextoJefe6Controller() : PhraseDialogue<Jefe6Controller>(letterSeconds: 0.08f)
{
    protected override Line[] Lines =>
    [
        texto1Jefe6,
        new(texto2Jefe6) { Size = 46 },
        new(texto3Jefe6) { Size = 50, Y = 4, Align = Anchor.Center },
        new(texto4Jefe6) { Y = 9, Align = Anchor.TopLeft },
        texto5Jefe6,
        texto6Jefe6,
    ];

    protected override void Threaten(Jefe6Controller boss) =>
        boss.AsignarAnimacionIntro(SwordsmanAnimation.Threatening);

    protected override void Dismiss(Jefe6Controller boss) => boss.QuitarTextoJefe6();
}
