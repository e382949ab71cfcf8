namespace Brinco.Game.Menus.Options;

/// <summary>Opens the help panel.</summary>
public sealed class BotonAyudaController() : PanelToggleButton("BotonAyuda", opens: true)
{
    public void TocandoBotonAyuda() => Press();

    public void BotonAyudaTocado() => Release();
}
