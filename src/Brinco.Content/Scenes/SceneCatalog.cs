using Brinco.Content.Levels;
using Brinco.Game.Core;

namespace Brinco.Content.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    public const string MainMenu = GameWorlds.MainMenuScene;

    /// <summary>Where the game starts.</summary>
    public const string First = "Inicio";

    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Screens = new(LevelSelects())
    {
        [First] = StartUpScene.Build,
        [MainMenu] = MainMenuScene.Build,
        [DeveloperScene.Name] = DeveloperScene.Build,
    };

    public static IEnumerable<string> Names => Screens.Keys.Concat(LevelLibrary.Names);

    /// <summary>The scene's top-level objects, or null if there is no such scene.</summary>
    public static IEnumerable<Node>? Build(string name) => LevelLibrary.Names.Contains(name)
        ? LevelScene.Build(LevelLibrary.Get(name))
        : Screens.GetValueOrDefault(name)?.Invoke();

    private static Dictionary<string, Func<IEnumerable<Node>>> LevelSelects() =>
        GameWorlds.All.ToDictionary<int, string, Func<IEnumerable<Node>>>(
            GameWorlds.MenuScene, world => () => LevelSelectScene.Build(world));
}
