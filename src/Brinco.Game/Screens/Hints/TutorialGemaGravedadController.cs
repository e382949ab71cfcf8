/*
 * Gives TimedHint the gravity text and its own seen flag; the card shows from 2.5 to 7.5 seconds,
 * and winning earlier also sets the flag.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Hints;

/// <summary>The hint that a gem turns gravity over.</summary>
public sealed class TutorialGemaGravedadController() : TimedHint(delay: 2.5f, duration: 5)
{
    protected override string Text => LocalizationGame.tutorialGravedad;

    protected override bool WasSeen(DataManager progress) => progress.DevuelveTutorialGemaGravedadMostrado();

    protected override void MarkSeen(DataManager progress) => progress.AsignarTutorialGemaGravedadMostrado(true);
}
