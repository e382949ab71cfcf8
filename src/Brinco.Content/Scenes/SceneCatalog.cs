using Brinco.Content.Levels;

namespace Brinco.Content.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    public const string MainMenu = "MenuPrincipal";

    /// <summary>Where the game starts.</summary>
    public const string First = MainMenu;

    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Screens = new()
    {
        [MainMenu] = () => [new Node("Main Camera") { new Camera() }],
    };

    public static IEnumerable<string> Names => Screens.Keys.Concat(LevelLibrary.Names);

    /// <summary>The scene's top-level objects, or null if there is no such scene.</summary>
    public static IEnumerable<Node>? Build(string name) =>
        LevelLibrary.Names.Contains(name) ? LevelScene.Build(LevelLibrary.Get(name)) : Screens.GetValueOrDefault(name)?.Invoke();
}
