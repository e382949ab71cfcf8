/*
 * Takes the pistol from the hero at the start, unless the tutorial has been stored as shown, and
 * gives it back at the end. Touching the pistol holds play through Begin and starts a reading
 * delay; only when that has run out does HasBeenRead let a tap through. The base class then runs
 * RenaudarJuego.
 */
using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Screens.Tutorials;

/// <summary>The pistol tutorial: the hero is unarmed until he has touched the pistol and read how it works.</summary>
public sealed class ColliderTutorialPistolaController : HoldingTutorial
{
    /// <summary>Real seconds for which taps are ignored.</summary>
    public const float ReadingSeconds = 4;

    public const int Explanation = 1;

    private bool _texto1PistolaMostrado;

    protected override Node Root => Node.Parent!.Parent!;

    protected override bool HasBeenRead => _texto1PistolaMostrado;

    protected override void OnStart()
    {
        Box.Child(Explanation).Get<Label>().Text = LocalizationGame.tutorialPistola;
        if (Find<DataManager>() is not { } progress)
            return;
        if (progress.DevuelveTutorialPistolaMostrado())
            Root.Active = false;
        else
            Find<PlayerController>()?.ShowPistol(false);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Begin is reached only for the hero, and its false on a later contact keeps the sound and
        // the reading delay from starting twice.
        if (!contact.Is(Tags.Player) || !Begin())
            return;
        Node.Get<SoundSource>().Play();
        Node.Parent!.Get<Animator>().Enabled = false;
        Run(AsignarTextoMostrado());
    }

    protected override Routine RenaudarJuego()
    {
        yield return Wait.Seconds(0.01f);
        Find<TiempoLevelController>()?.IniciarTiempo();
        Find<DataManager>()?.AsignarTutorialPistolaMostrado(true);
        Find<PlayerController>()?.ShowPistol(true);
        // Root is an ancestor of this node, so this also switches off the object that the routine
        // runs on; keep it as the last step.
        Root.Active = false;
    }

    private Routine AsignarTextoMostrado()
    {
        yield return Wait.Seconds(ReadingSeconds);
        _texto1PistolaMostrado = true;
    }
}
