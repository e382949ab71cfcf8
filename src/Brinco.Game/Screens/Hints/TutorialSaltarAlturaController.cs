using Brinco.Game.Core;

namespace Brinco.Game.Screens.Hints;

/// <summary>The hint that a longer press makes a higher jump.</summary>
public sealed class TutorialSaltarAlturaController() : TimedHint(delay: 2.5f, duration: 10)
{
    protected override string Text => LocalizationGame.tutorialSaltar;

    protected override bool WasSeen(DataManager progress) => progress.DevuelveTutorialSaltarAlturaMostrado();

    protected override void MarkSeen(DataManager progress) => progress.AsignarTutorialSaltarAlturaMostrado(true);
}
