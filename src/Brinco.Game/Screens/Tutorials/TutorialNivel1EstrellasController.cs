/*
 * Shows the overlay once, as long as the stored progress says that it has not been shown.
 * MostrarTutorial hides the level banner, pauses the hero and brings up the objectives one by one,
 * then the button. ContinuarPartida undoes this: it stores the progress, gives back banner, touch
 * controls and hero, and starts the move hint. OnFrame ends that hint as soon as the level is
 * completed.
 */
using Brinco.Game.Core;
using Brinco.Game.Player;
using Brinco.Game.Screens.Hints;

namespace Brinco.Game.Screens.Tutorials;

/// <summary>The overlay that explains the three stars before the first level is played, and then how to move.</summary>
public sealed class TutorialNivel1EstrellasController : Component
{
    public const int ShadeChild = 0;
    public const int PanelChild = 1;
    public const int ButtonChild = 2;
    public const int MoveHintChild = 3;

    // The panel's children are its title and then the objectives. Those, and the move hint, begin with their text.
    public const int TitleChild = 0;
    public const int FirstObjective = 1;
    public const int TextChild = 0;

    /// <summary>
    /// Null until IniciarTextoBotones has run; kept so that OnFrame can stop a hint under way.
    /// </summary>
    private RoutineHandle? _moveHint;

    private static string[] Objectives =>
    [
        LocalizationGame.tutorialEstrellasObjetivo1,
        LocalizationGame.tutorialEstrellasObjetivo2,
        LocalizationGame.tutorialEstrellasObjetivo3,
    ];

    /// <summary>
    /// Null if the canvas is not found; the assignments to Active are then skipped.
    /// </summary>
    private Node? Banner => Find(MostrarLevelController.CanvasName)?.Child(MostrarLevelController.BannerChild);

    public void IniciarTextoBotones() => _moveHint = Run(MostrarTexto());

    /// <summary>Takes the overlay away for good and lets the level begin.</summary>
    public void ContinuarPartida()
    {
        Find<DataManager>()?.AsignarTutorialNivel1EstrellasMostrado(true);
        Banner?.Active = true;
        Find<MostrarLevelController>()?.IniciarQuitarMostrarLevel();
        Find<TouchController>()?.Visible();
        Find<PlayerController>()?.AsignarPausa(false);
        IniciarTextoBotones();
        Node.Child(ShadeChild).Active = false;
        Node.Child(PanelChild).Active = false;
        Node.Child(ButtonChild).Active = false;
    }

    protected override void OnStart()
    {
        Node.Child(MoveHintChild).Child(TimedHint.TextChild).Get<Label>().Text = LocalizationGame.tutorialMoverse;
        // Compared with false, not negated: without a DataManager the result is null and the
        // overlay stays away.
        if (Find<DataManager>()?.DevuelveTutorialNivel1EstrellasMostrado() == false)
            Run(MostrarTutorial(Node.Child(PanelChild)));
    }

    protected override void OnFrame()
    {
        if (Find<PlayerController>()?.DevuelveNivelCompletado() != true)
            return;
        // Stopping the routine keeps a hint that is still in its two-second wait from coming up
        // after the level is completed; hiding the node takes away one that is already up.
        _moveHint?.Stop();
        Node.Child(MoveHintChild).Active = false;
    }

    private Routine MostrarTutorial(Node panel)
    {
        Banner?.Active = false;
        panel.Child(TitleChild).Get<Label>().Text = LocalizationGame.tutorialEstrellasObjetivos;
        Node.Child(ShadeChild).Active = true;
        panel.Active = true;
        yield return Wait.Seconds(0.2f);
        Find<TouchController>()?.Invisible();
        Find<PlayerController>()?.AsignarPausa(true);
        yield return Wait.Seconds(0.8f);
        // With the waits above, the objectives appear about 1.0, 1.65 and 2.3 seconds after the
        // start, and the button at 2.95.
        foreach (var (index, text) in Objectives.Index())
        {
            // The title is child 0, so indexes 0 to 2 fill children 1 to 3.
            var objective = panel.Child(FirstObjective + index);
            objective.Child(TextChild).Get<Label>().Text = text;
            objective.Active = true;
            Node.Get<SoundSource>().Play();
            yield return Wait.Seconds(0.65f);
        }

        Node.Child(ButtonChild).Active = true;
    }

    private Routine MostrarTexto()
    {
        yield return Wait.Seconds(2);
        Node.Child(MoveHintChild).Active = true;
        yield return Wait.Seconds(10);
        Node.Child(MoveHintChild).Active = false;
    }
}
