using Brinco.Game.Core;

namespace Brinco.Game.Screens.Rating;

/// <summary>The later and ok buttons, which close the rate prompt and go on to the world's menu.</summary>
public sealed class BotonCerrarRateController() : TouchButton(ButtonName, PressLook.Nudge())
{
    public const string ButtonName = "BotonLuego";
    public const int Later = 0;
    public const int Ok = 1;

    public int tipo;

    public void TocandoBotonCerrarRate() => Press();

    public void BotonCerrarRateTocado() => Release();

    protected override void OnStart() => FaceLabel.Text = tipo switch
    {
        Later => LocalizationGame.palabraLuego,
        Ok => LocalizationGame.mensajeOk,
        _ => FaceLabel.Text,
    };

    protected override void Act() => Find<RateController>()?.CerrarRate();
}
