/*
 * Handles the consent dialog's links and its two answers. An answer goes through Answer, which
 * stores the choice, to QuitarConsent, which shows a mark on the chosen button, waits briefly,
 * starts the advertising, asks PrimeraVezController for the main menu and hides the dialog.
 */
using Brinco.Game.Core.Ads;

namespace Brinco.Game.Core.StartUp;

/// <summary>Takes the answer to the consent question and starts the advertising with it.</summary>
public sealed class ConsentController : Component
{
    public const string DialogName = "CanvasConsent";
    public const string AcceptName = "ButtonAceptar";
    public const string RejectName = "ButtonRechazar";

    public const int MarkChild = 2;

    public required PrivacyLinks links;

    private bool _isClosing;

    /// <summary>The dialog's canvas is always shown, so that it can be found; its children come and go.</summary>
    public static void ShowDialog(Scene scene, bool shown)
    {
        foreach (var part in scene.Require(DialogName))
            part.Active = shown;
    }

    public void BotonLink1Tocado() => App.Host.OpenLink(links.AdNetwork);

    public void BotonLink2Tocado() => App.Host.OpenLink(links.FirstMediator);

    public void BotonLink3Tocado() => App.Host.OpenLink(links.SecondMediator);

    public void BotonLink4Tocado() => App.Host.OpenLink(links.Game);

    public void BotonConsentAceptarTocado() => Answer(refused: false);

    public void BotonConsentRechazarTocado() => Answer(refused: true);

    private void Answer(bool refused)
    {
        // A second tap during the 0.1 second wait is dropped, so it can neither reverse the stored
        // choice nor start a second closing.
        if (_isClosing)
            return;
        // Acceptance stores 0, which is also the value before any answer; ConsentAnswered tells
        // the two apart.
        App.Preferences.Set(PreferenceKeys.ConsentRefused, refused ? 1 : 0);
        App.Log(refused ? "RECHAZADOOOOOOOOOOOOOOO" : "ACEPTAADOOOOOOOOOOOOOOO");
        Run(QuitarConsent(Scene.Require(refused ? RejectName : AcceptName).Child(MarkChild)));
    }

    private Routine QuitarConsent(Node mark)
    {
        _isClosing = true;
        mark.Active = true;
        // Stored before the wait, so that a game closed during it does not ask again.
        App.Preferences.Set(PreferenceKeys.ConsentAnswered, 1);
        yield return Wait.Seconds(0.1f);
        _isClosing = false;
        Find<AdsScript>()?.InicializarAds();
        Find<PrimeraVezController>()?.CargarMenuPrincipal();
        mark.Active = false;
        ShowDialog(Scene, false);
    }
}
