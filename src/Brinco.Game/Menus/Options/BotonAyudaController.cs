/*
 * Opens the help panel: Act leads to TogglePanel, which sets the animator's parameter on the
 * parent's child 1.
 */
namespace Brinco.Game.Menus.Options;

/// <summary>Opens the help panel.</summary>
public sealed class BotonAyudaController() : PanelToggleButton("BotonAyuda", opens: true)
{
    public void TocandoBotonAyuda() => Press();

    public void BotonAyudaTocado() => Release();

    protected override void Act() => IniciarAyuda();

    private void IniciarAyuda() => TogglePanel();
}
