/*
 * Supplies two lines to type; the tap after them starts the closing phrase with the boss's attack
 * animation, and the next hides the bubble and resumes play.
 */
using Brinco.Game.Bosses.Dialogue;
using static Brinco.Game.Core.LocalizationGame;

namespace Brinco.Game.Bosses.Chaser;

/// <summary>The shadow gives the hero a head start.</summary>
public sealed class TextoJefe2Controller() : PhraseDialogue<Jefe2FollowStepsPlayer>(letterSeconds: 0.2f)
{
    protected override Line[] Lines => [texto1Jefe2, texto2Jefe2];

    protected override void Threaten(Jefe2FollowStepsPlayer boss) => boss.AnimacionEnfadado();

    protected override void Dismiss(Jefe2FollowStepsPlayer boss) => boss.QuitarTextoJefe2();
}
