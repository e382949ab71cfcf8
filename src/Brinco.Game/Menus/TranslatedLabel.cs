using Brinco.Game.Core;

namespace Brinco.Game.Menus;

/// <summary>Fills its label with a text of the scene's own, in the stored language, when it is first shown.</summary>
/// <param name="texts">In the order of <see cref="Languages"/>.</param>
public sealed class TranslatedLabel(params string[] texts) : Component
{
    // The preference, not the text table: on the very first run the table is still English.
    protected override void OnStart() => Node.Get<Label>().Text =
        texts.ElementAtOrDefault(App.Preferences.GetInt(PreferenceKeys.Language)) ?? texts[Languages.English];
}
