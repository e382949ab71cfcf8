using System.Globalization;

namespace Brinco.Game.Core.StartUp;

/// <summary>Starts the game: first-run defaults, the splash, then the consent question or the main menu.</summary>
public sealed class PrimeraVezController : Component
{
    public const int FirstSplashChild = 1;

    /// <summary>The child of the splash's canvas that takes the place of those before it.</summary>
    public const int AfterSplashChild = 4;

    private const float SecondsPerFadeStep = 0.02f;

    /// <summary>Covers the splash before and after it is seen.</summary>
    public required Image fondoSuperior;

    public void CargarNombre() => Run(IniciarNombre());

    public void CargarMenuPrincipal() => Run(IniciarMenuPrincipal());

    protected override void OnStart()
    {
        if (App.Preferences.GetInt(PreferenceKeys.DefaultsWritten) == 0)
            WriteDefaults(App.Preferences);
        CargarNombre();
    }

    private void WriteDefaults(Preferences preferences)
    {
        var now = App.Host.Now().ToString(CultureInfo.CurrentCulture);
        preferences.Set(PreferenceKeys.ConsentAnswered, 0);
        preferences.Set(PreferenceKeys.ConsentRefused, 0);
        preferences.Set(PreferenceKeys.Muted, 0);
        preferences.Set(PreferenceKeys.BannerDate, now);
        preferences.Set(PreferenceKeys.BannerRequested, 0);
        preferences.Set(PreferenceKeys.InterstitialDate, now);
        preferences.Set(PreferenceKeys.InterstitialRequested, 0);
        preferences.Set(PreferenceKeys.RewardedVideoDate, now);
        preferences.Set(PreferenceKeys.Language, Languages.FromCode(App.Host.Language));

        // Last, so that an interrupted first run is made again.
        preferences.Set(PreferenceKeys.DefaultsWritten, 1);
    }

    private Routine IniciarNombre()
    {
        yield return SteppedFade.To(0, SecondsPerFadeStep, fondoSuperior);
        yield return Wait.Seconds(1.5f);
        yield return SteppedFade.To(1, SecondsPerFadeStep, fondoSuperior);
        yield return Wait.Seconds(1);

        var splash = Scene.Require("CanvasDeveloper");
        for (var child = FirstSplashChild; child <= AfterSplashChild; child++)
            splash.Child(child).Active = child == AfterSplashChild;

        // On the very first run the texts are still English, and the question must be understood.
        LocalizationGame.setLanguaje(App.Preferences);

        // Any value but 0 counts as an answer, so that a damaged preference cannot strand the player here.
        if (App.Preferences.GetInt(PreferenceKeys.ConsentAnswered) == 0)
            Run(IniciarConsent());
        else
            CargarMenuPrincipal();
    }

    private Routine IniciarConsent()
    {
        yield return Wait.Seconds(1);
        ConsentController.ShowDialog(Scene, true);
    }

    private Routine IniciarMenuPrincipal()
    {
        yield return Wait.Seconds(1);
        App.LoadScene(GameWorlds.MainMenuScene);
    }
}
