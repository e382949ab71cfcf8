/*
 * Gives TimedHint its text and its seen flag: the card appears after 5 seconds and leaves at 15,
 * and dying earlier leaves the flag unset.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Hints;

/// <summary>The hint that blue barrels fire by themselves.</summary>
public sealed class TutorialBarrilesAutosController() : TimedHint(delay: 5, duration: 10)
{
    protected override string Text => LocalizationGame.tutorialBarrilesAutos;

    protected override bool WasSeen(DataManager progress) => progress.DevuelveTutorialBarrilesAutosMostrado();

    protected override void MarkSeen(DataManager progress) => progress.AsignarTutorialBarrilesAutosMostrado(true);
}
