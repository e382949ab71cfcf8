/*
 * Supplies the gunner's five localized lines to the shared dialogue, and passes its dismissal on
 * to him through QuitarTextoJefe4.
 */
using Brinco.Game.Bosses.Dialogue;
using static Brinco.Game.Core.LocalizationGame;

namespace Brinco.Game.Bosses.Gunner;

/// <summary>The gunner shows off his new toy.</summary>
public sealed class TextoJefe4Controller : BossDialogue<Jefe4Controller>
{
    protected override Line[] Lines => [texto1Jefe4, texto2Jefe4, texto3Jefe4, texto4Jefe4, texto5Jefe4];

    protected override void Dismiss(Jefe4Controller boss) => boss.QuitarTextoJefe4();
}
