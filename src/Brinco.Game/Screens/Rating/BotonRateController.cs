using Brinco.Game.Core;

namespace Brinco.Game.Screens.Rating;

/// <summary>The rate button: it opens the store page, and the prompt never comes again.</summary>
/// <param name="applicationId">What the store knows the game by.</param>
public sealed class BotonRateController(string applicationId) : TouchButton(ButtonName, PressLook.Nudge())
{
    public const string ButtonName = "BotonRate";

    public void TocandoBotonRate() => Press();

    public void BotonRateTocado() => Release();

    protected override void OnStart() => FaceLabel.Text = LocalizationGame.palabraRate;

    protected override void Act()
    {
        App.Host.OpenLink($"market://details?id={applicationId}");
        Find<DataManager>()?.AsignarRateMostrado(true);
        Run(IniciarAgradecimiento());
    }

    private Routine IniciarAgradecimiento()
    {
        yield return Wait.Seconds(1);
        Find<RateController>()?.ShowThanks();
    }
}
