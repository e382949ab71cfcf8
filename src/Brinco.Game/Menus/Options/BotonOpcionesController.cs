/*
 * Opens the options panel by setting the animator's parameter on its parent's child 1, which must
 * therefore be that panel.
 */
namespace Brinco.Game.Menus.Options;

/// <summary>Opens the options panel.</summary>
public sealed class BotonOpcionesController() : PanelToggleButton("BotonOpciones", opens: true)
{
    public void TocandoBotonOpciones() => Press();

    public void BotonOpcionesTocado() => Release();

    protected override void Act() => IniciarOpciones();

    private void IniciarOpciones() => TogglePanel();
}
