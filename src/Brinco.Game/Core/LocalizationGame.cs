namespace Brinco.Game.Core;

/// <summary>The game's texts in the chosen language. Each lists its English, Spanish, French and German form.</summary>
public static partial class LocalizationGame
{
    private static readonly AppStatic<int> Stored = new();
    private static readonly AppStatic<int> Shown = new();

    /// <summary>The language index last applied, even one that names no language.</summary>
    public static int idioma => Stored.Value;

    public static int DevuelveLenguaje() => idioma;

    /// <summary>Applies the stored language. An index that names none leaves the texts as they are.</summary>
    public static void setLanguaje(Preferences preferences)
    {
        Stored.Value = preferences.GetInt(PreferenceKeys.Language);
        switch (idioma)
        {
            case Languages.English: setEnglish(); break;
            case Languages.Spanish: setSpanish(); break;
            case Languages.French: setFrench(); break;
            case Languages.German: setGerman(); break;
        }
    }

    public static void setEnglish() => Shown.Value = Languages.English;
    public static void setSpanish() => Shown.Value = Languages.Spanish;
    public static void setFrench() => Shown.Value = Languages.French;
    public static void setGerman() => Shown.Value = Languages.German;

    private static string Pick(string english, string spanish, string french, string german) => Shown.Value switch
    {
        Languages.Spanish => spanish,
        Languages.French => french,
        Languages.German => german,
        _ => english,
    };
}
