/*
 * Types the dash tutorial's first line; a tap on the complete line hands over to
 * ColliderTutorialDashController, and the false from MoveOn makes the typewriter ignore further
 * taps.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Tutorials;

/// <summary>The typed line that opens the dash tutorial.</summary>
public sealed class TextoTutorialDashController : Typewriter
{
    protected override Label Text => Node.Get<Label>();

    protected override string FirstLine => LocalizationGame.tutorialDash1;

    protected override bool MoveOn()
    {
        Find<ColliderTutorialDashController>()?.AsignaTexto1DashMostrado();
        return false;
    }
}
