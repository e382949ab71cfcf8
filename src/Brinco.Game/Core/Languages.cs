namespace Brinco.Game.Core;

/// <summary>The language indices, as the preferences store them.</summary>
public static class Languages
{
    public const int English = 0;
    public const int Spanish = 1;
    public const int French = 2;
    public const int German = 3;
    public const int Count = 4;

    public static bool IsKnown(int language) => language is >= 0 and < Count;

    /// <summary>The index for a two-letter language code; English for one that the game does not speak.</summary>
    public static int FromCode(string code) => code switch
    {
        "es" => Spanish,
        "fr" => French,
        "de" => German,
        _ => English,
    };
}
