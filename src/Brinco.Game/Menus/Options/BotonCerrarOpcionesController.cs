using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Closes the options panel; after a change of language, by loading the scene again.</summary>
public sealed class BotonCerrarOpcionesController() : PanelToggleButton("BotonCerrarOpciones", opens: false)
{
    private bool _reloads;

    public void AsignarReiniciar(bool valor) => _reloads = valor;

    public void TocandoCerrarBotonOpciones() => Press();

    public void BotonCerrarOpcionesTocado() => Release();


    protected override void Act() => CerrarOpciones();

    private void CerrarOpciones()
    {
        if (_reloads)
            Find<GameControl>()?.CargarNivel(Scene.Name);
        else
            TogglePanel();
    }
}
