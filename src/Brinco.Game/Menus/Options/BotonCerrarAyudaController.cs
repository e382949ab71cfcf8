/*
 * Closes the help panel, which must be this button's direct parent, because TogglePanel looks for
 * the animator there.
 */
namespace Brinco.Game.Menus.Options;

/// <summary>Closes the help panel.</summary>
public sealed class BotonCerrarAyudaController() : PanelToggleButton("BotonCerrarAyuda", opens: false)
{
    public void TocandoCerrarBotonAyuda() => Press();

    public void BotonCerrarAyudaTocado() => Release();

    protected override void Act() => CerrarAyuda();

    private void CerrarAyuda() => TogglePanel();
}
