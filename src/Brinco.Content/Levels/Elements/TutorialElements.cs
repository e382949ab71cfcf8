/*
 * Lists the kinds that place tutorials and hints in a level. The builders take nothing from the
 * element, and none of the kinds has a map character, so a mark's table has to name the kind.
 */
using Brinco.Content.Prefabs.Screens;
using Brinco.Game.Screens.Hints;

namespace Brinco.Content.Levels.Elements;

/// <summary>Tutorials and hints.</summary>
internal static class TutorialElements
{
    /// <summary>
    /// Controllers and demos are made inside the lambdas, so each hint that is built gets its own.
    /// </summary>
    public static ElementKind[] Kinds =>
    [
        new("objectives-tutorial", _ => ObjectivesTutorial.Create()),
        new("dash-tutorial", _ => HoldingTutorials.Dash()),
        new("pistol-tutorial", _ => HoldingTutorials.Pistol()),
        new("jump-hint", _ => Hints.Create(new TutorialSaltarAlturaController(), Demos.JumpHeight())),
        new("dash-gem-hint", _ => Hints.Create(new TutorialGemaReactivarDashController(), Demos.DashGem())),
        new("switch-hint", _ => Hints.Create(new TutorialCambiarBloquesController(), Demos.Switch())),
        new("chick-hint", _ => Hints.Create(new TutorialSaltarPollosController(), Demos.Chicks())),
        new("barrel-hint", _ => Hints.Create(new TutorialBarrilesAutosController(), Demos.Barrel())),
        new("gravity-hint", _ => Hints.Create(new TutorialGemaGravedadController(), Demos.Gravity())),
    ];
}
