using Brinco.Content.Prefabs.UI;
using Brinco.Game.Menus;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Menus;

/// <summary>The game's name, a sprite for each letter.</summary>
public static class Logo
{
    /// <summary>Where the logo stands on the start-up scene and the main menu alike.</summary>
    public static readonly Vector2 Place = MenuParts.AtHeight(0.8f);

    private const float Scale = 0.82f;

    // The middle of each letter from the middle of the word, in art pixels.
    private static readonly (string Name, float X)[] Letters =
        [("b", -308), ("r", -182), ("i", -85), ("n", 29), ("c", 164), ("o", 302)];

    public static Node Create(Vector2? anchor = null) => Box("Titulo", 640, 260, anchor)
        .With(new LetrasAnimacionOla { altura = 16 })
        .Holding([.. Letters.Select(letter => Letter(letter.Name).At(letter.X * Scale, 0))]);

    private static Node Letter(string name) => Picture(name, $"menus/logo/{name}", Scale);
}
