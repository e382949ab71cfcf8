/*
 * Lists the ten lines of the twins' dialogue, in which a line made by Reply first hands camera and
 * bubble to the other twin, while a plain line stays with the current speaker.
 */
using Brinco.Game.Bosses.Dialogue;
using Brinco.Game.Core;
using static Brinco.Game.Core.LocalizationGame;

namespace Brinco.Game.Bosses.Twins;

/// <summary>The twins announce the hero's punishment.</summary>
public sealed class TextoJefe3QuentaroController : TwinDialogue
{
    protected override Line[] Lines =>
    [
        texto1Jefe3, new(texto2Jefe3) { Size = 44 },
        Reply(texto3Jefe3) with { Size = 50 }, texto4Jefe3,
        Reply(texto5Jefe3),
        Reply(texto6Jefe3),
        Reply(texto7Jefe3) with { Size = IsEnglish ? 48 : null }, new(texto8Jefe3) { Size = 50 },
        Count(texto9Jefe3), texto10Jefe3,
    ];

    /// <summary>
    /// Read from the stored language each time Lines is built.
    /// </summary>
    private bool IsEnglish => App.Preferences.GetInt(PreferenceKeys.Language) == Languages.English;
}
