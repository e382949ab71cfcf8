/*
 * Gives TimedHint the colour block text and its own seen flag; the card shows from 2.5 to 12.5
 * seconds unless that flag is already set.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Hints;

/// <summary>The hint that a switch swaps the colour blocks.</summary>
public sealed class TutorialCambiarBloquesController() : TimedHint(delay: 2.5f, duration: 10)
{
    protected override string Text => LocalizationGame.tutorialCambiarBloques;

    protected override bool WasSeen(DataManager progress) => progress.DevuelveTutorialCambiarBloquesMostrado();

    protected override void MarkSeen(DataManager progress) => progress.AsignarTutorialCambiarBloquesMostrado(true);
}
