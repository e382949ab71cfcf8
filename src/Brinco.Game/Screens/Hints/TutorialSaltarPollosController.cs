/*
 * Gives TimedHint the chick text and its own seen flag, which is set once the card has stayed its
 * 10 seconds or the level is won.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Hints;

/// <summary>The hint that chicks can be bounced on.</summary>
public sealed class TutorialSaltarPollosController() : TimedHint(delay: 2.5f, duration: 10)
{
    protected override string Text => LocalizationGame.tutorialSaltarPollos;

    protected override bool WasSeen(DataManager progress) => progress.DevuelveTutorialSaltarPollosMostrado();

    protected override void MarkSeen(DataManager progress) => progress.AsignarTutorialSaltarPollosMostrado(true);
}
