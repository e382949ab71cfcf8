/*
 * Fills the labels of the banner and the panel from LocalizationGame, once on start, and fits the
 * size of the praise to the language. The labels are found by child index, so the constants must
 * follow any reordering of the canvas.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Screens.Victory;

/// <summary>Writes the words of the level-complete canvas in the player's language.</summary>
public sealed class LevelCompleteController : Component
{
    // The children of the banner.
    public const int FirstWord = 0;
    public const int SecondWord = 1;

    // The children of the panel.
    public const int Praise = 0;
    public const int TimeCaption = 2;
    public const int CoinsCaption = 6;

    /// <summary>By language.</summary>
    private static readonly float[] PraiseSizes = [82, 78, 82, 70];

    protected override void OnStart()
    {
        var banner = Node.Child(LevelCompleteReveal.Banner);
        banner.Child(FirstWord).Get<Label>().Text = LocalizationGame.textoLevelComplete1;
        banner.Child(SecondWord).Get<Label>().Text = LocalizationGame.textoLevelComplete2;

        var panel = Node.Child(LevelCompleteReveal.Panel);
        panel.Child(TimeCaption).Get<Label>().Text = LocalizationGame.palabraTiempo;
        panel.Child(CoinsCaption).Get<Label>().Text = LocalizationGame.palabraCoins;

        var praise = panel.Child(Praise).Get<Label>();
        praise.Text = LocalizationGame.textoBienHecho;
        // The var pattern matches any number and only names it; IsKnown is what guards the index.
        // PraiseSizes therefore needs an entry for each language that IsKnown accepts. An unknown
        // language keeps the label's own size.
        if (App.Preferences.GetInt(PreferenceKeys.Language) is var language && Languages.IsKnown(language))
            praise.Size = PraiseSizes[language];
    }
}
