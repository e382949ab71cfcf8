/*
 * Gives TimedHint the dash gem text and its own seen flag; the card shows from 2 to 7 seconds,
 * unless the hero wins or dies first.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Hints;

/// <summary>The hint that a gem gives the dash back.</summary>
public sealed class TutorialGemaReactivarDashController() : TimedHint(delay: 2, duration: 5)
{
    protected override string Text => LocalizationGame.tutorialReactivarDash;

    protected override bool WasSeen(DataManager progress) => progress.DevuelveTutorialGemaReactivarDashMostrado();

    protected override void MarkSeen(DataManager progress) => progress.AsignarTutorialGemaReactivarDashMostrado(true);
}
