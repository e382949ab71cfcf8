using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Navigation;

/// <summary>An arrow that loads a scene at once, without a fade.</summary>
public sealed class BotonCambiarMenuNivelesController() : TouchButton("", PressLook.Nudge(7))
{
    /// <summary>The name of the button's own object.</summary>
    public string nombreBoton = "";

    /// <summary>Empty for a button that never acts.</summary>
    public string nombreEscena = "";

    protected override string TestedName => nombreBoton;

    protected override bool CanAct => nombreEscena != "";

    public void TocandoCambiarEscena() => Press();

    public void BotonCambiarEscenaTocado() => Release();

    protected override void Act() => CambiarEscena();

    private void CambiarEscena() => App.LoadScene(nombreEscena);
}
