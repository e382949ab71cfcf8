/*
 * Stops the hero when he touches the trigger and holds him until the dash has been explained. The
 * typed line, run by TextoTutorialDashController, calls AsignaTexto1DashMostrado to swap itself
 * for the title and the instruction. A tap in a later frame then passes HasBeenRead, and the base
 * class frees the hero and runs RenaudarJuego, which makes him dash, closes the panel, starts the
 * clock and stores the progress.
 */
using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Screens.Tutorials;

/// <summary>The dash tutorial: it stops the hero, explains the dash and sends him off with one.</summary>
public sealed class ColliderTutorialDashController : HoldingTutorial
{
    // The children of the box.
    public const int TypedLine = 0;
    public const int Title = 1;
    public const int Instruction = 2;

    /// <summary>
    /// The highest value keeps HasBeenRead false until the instruction is up. If that happens in
    /// frame 100, the earliest tap that counts is in frame 101.
    /// </summary>
    private long _instructionFrame = long.MaxValue;

    protected override Node Root => Node.Parent!;

    /// <summary>The tap that brings up the instruction must not also dismiss it.</summary>
    protected override bool HasBeenRead => Clock.FrameCount > _instructionFrame;

    public void AsignaTexto1DashMostrado()
    {
        _instructionFrame = Clock.FrameCount;
        Box.Child(TypedLine).Active = false;
        Box.Child(Title).Active = true;
        Box.Child(Instruction).Active = true;
    }

    protected override void OnStart()
    {
        Box.Child(Title).Get<Label>().Text = LocalizationGame.tutorialDash2;
        Box.Child(Instruction).Get<Label>().Text = LocalizationGame.tutorialDash3;
        // Without a DataManager the comparison is false, so the tutorial stays in place.
        if (Find<DataManager>()?.DevuelveTutorialDashMostrado() == true)
            Root.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Begin();
    }

    protected override Routine RenaudarJuego()
    {
        Node.Get<Collider>().Enabled = false;
        yield return Wait.Seconds(0.01f);
        Find<PlayerController>()?.CrearDashManual();
        yield return Wait.Seconds(0.1f);
        Panel.Active = false;
        Find<TiempoLevelController>()?.IniciarTiempo();
        var progress = Find<DataManager>();
        progress?.AsignarDashAprendido(true);
        progress?.AsignarTutorialDashMostrado(true);
    }
}
