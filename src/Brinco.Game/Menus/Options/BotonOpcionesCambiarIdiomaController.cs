/*
 * Moves the saved language on by one each time it acts and shows the new flag at once. Other texts
 * are written when their components start, so it also tells the closing button to reload the
 * scene.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Steps through the languages. The choice shows once the options panel has been closed.</summary>
public sealed class BotonOpcionesCambiarIdiomaController() : OptionButton("BotonCambiarIdioma")
{
    public required Sprite imagenIdiomaENG;
    public required Sprite imagenIdiomaESP;
    public required Sprite imagenIdiomaFRA;
    public required Sprite imagenIdiomaGER;

    private int _language;

    public void TocandoBotonCambiarIdioma() => Press();

    public void BotonCambiarIdiomaTocado() => Release();


    protected override void OnStart()
    {
        _language = App.Preferences.GetInt(PreferenceKeys.Language);
        ShowFlag();
    }

    protected override void Act() => CambiarIdioma();

    private void CambiarIdioma()
    {
        // A stored number beyond the known languages is left as it is, with no save and no reload.
        if (_language >= Languages.Count)
            return;
        // With four languages, 2 goes to 3 and 3 goes back to 0.
        _language = _language == Languages.Count - 1 ? 0 : _language + 1;
        ShowFlag();
        App.Preferences.Set(PreferenceKeys.Language, _language);
        Find<BotonCerrarOpcionesController>()?.AsignarReiniciar(true);
    }

    private void ShowFlag()
    {
        // The order must match the language numbers, which serve as the index.
        Sprite[] flags = [imagenIdiomaENG, imagenIdiomaESP, imagenIdiomaFRA, imagenIdiomaGER];
        if (Languages.IsKnown(_language))
            Node.Legend().Get<Image>().Sprite = flags[_language];
    }
}
