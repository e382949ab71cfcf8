/*
 * Closes the hero mode notice by asking the CompruebaModoHeroeDesbloqueado above it to hide the
 * panel, then stores that the notice was seen.
 */
using Brinco.Game.Core;
using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Modes;

/// <summary>Closes the notice about the hero mode, for good.</summary>
public sealed class BotonCerrarAvisoModoHeroeController() : TouchButton("BotonEntendido", PressLook.Nudge())
{
    protected override bool RestartsClick => true;

    public void TocandoCerrarBotonAviso() => Press();

    public void BotonCerrarAvisoTocado() => Release();

    protected override void OnStart() => Node.Legend().Write(LocalizationGame.mensajeOk);

    protected override void Act() => CerrarAviso();

    private void CerrarAviso()
    {
        Node.GetAbove<CompruebaModoHeroeDesbloqueado>()?.ShowNotice(false);
        // That component polls this flag in each frame and destroys its node once it is set.
        Find<DataManager>()?.AsignarAvisoModoHeroeDesbloqueadoMostrado(true);
        After(Wait.Seconds(1), () => botonTocado = false);
    }
}
