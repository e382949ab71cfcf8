/*
 * Supplies the runner's seven localized lines to the shared dialogue, the last with its own Size
 * and Y, and passes its dismissal on through QuitarTextoJefe1.
 */
using Brinco.Game.Bosses.Dialogue;
using static Brinco.Game.Core.LocalizationGame;

namespace Brinco.Game.Bosses.Runner;

/// <summary>The runner invites the hero to dinner.</summary>
public sealed class TextoJefe1Controller : BossDialogue<Jefe1Controller>
{
    protected override Line[] Lines =>
    [
        texto1Jefe1, texto2Jefe1, texto3Jefe1, texto4Jefe1, texto5Jefe1, texto6Jefe1,
        new(texto7Jefe1) { Size = 60, Y = 0 },
    ];

    protected override void Dismiss(Jefe1Controller boss) => boss.QuitarTextoJefe1();
}
