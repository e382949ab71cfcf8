using Brinco.Game.Core;

namespace Brinco.Game.Menus;

/// <summary>Fills its label with a text of the scene's own, in the game's language, when it is first shown.</summary>
/// <param name="texts">In the order of <see cref="Languages"/>.</param>
public sealed class TranslatedLabel(params string[] texts) : Component
{
    protected override void OnStart() => Node.Get<Label>().Text =
        texts.ElementAtOrDefault(LocalizationGame.idioma) ?? texts[Languages.English];
}
