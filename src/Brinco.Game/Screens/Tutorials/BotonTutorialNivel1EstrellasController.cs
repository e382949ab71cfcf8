/*
 * Ends the tutorial by calling ContinuarPartida on the controller of the parent node, once a
 * release over the button counts. Presses are ignored until the face has reached full alpha.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Tutorials;

/// <summary>The button that ends the objectives tutorial.</summary>
public sealed class BotonTutorialNivel1EstrellasController()
    : FadingButton(ButtonName, PressLook.Shrink, PressLook.NudgedFace)
{
    public const string ButtonName = "BotonEntendido";

    private static readonly Color Resting = Color.Bytes(0, 255, 133);
    private static readonly Color Pressed = Color.Bytes(0, 138, 71, 0.8f);

    public void TocandoBotonEntendido() => PressIfVisible();

    public void BotonEntentidoTocado() => Release();

    protected override void OnCreate() => ShowFace(down: false);

    protected override void OnStart() => FaceLabel.Text = LocalizationGame.mensajeEntendido;

    /// <summary>
    /// Press calls this before it shrinks and recolours the button, so the animator is already off
    /// by then.
    /// </summary>
    protected override void OnPress() => Node.Get<Animator>().Enabled = false;

    /// <summary>
    /// Replaces the base look entirely, and sets fixed values, so repeated calls do no harm.
    /// </summary>
    protected override void ShowFace(bool down)
    {
        Face.Color = down ? Pressed : Resting;
        FaceLabel.Alpha = down ? 0.5f : 1;
    }

    protected override void Act() => Node.Parent!.Get<TutorialNivel1EstrellasController>().ContinuarPartida();
}
