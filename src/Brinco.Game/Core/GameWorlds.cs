using System.Globalization;

namespace Brinco.Game.Core;

/// <summary>How worlds are numbered, how many levels they have and what their menus are called.</summary>
public static class GameWorlds
{
    public const int First = 1;
    public const int Hero = 101;

    /// <summary>Each game mode has room for this many worlds, counted from its first.</summary>
    public const int PerMode = 10;

    /// <summary>The world whose opening also opens the hero mode.</summary>
    public const int OpensHeroMode = 5;

    public const int StarsPerLevel = 3;
    public const string MainMenuScene = "MenuPrincipal";

    private const string MenuPrefix = "MenuNivelesWorld";

    /// <summary>The worlds that have levels.</summary>
    public static IReadOnlyList<int> All { get; } = [1, 2, 3, 4, 5, 6, Hero];

    public static bool IsNormal(int world) => world is >= First and < First + PerMode;

    public static bool IsHero(int world) => world is >= Hero and < Hero + PerMode;

    /// <summary>The number that the player sees: each mode counts its worlds from 1.</summary>
    public static int ShownNumber(int world) => IsHero(world) ? world - Hero + 1 : world;

    public static int BossLevel(int world) => world == First ? 5 : 10;

    /// <summary>The number of the world's last level, and so also its number of levels.</summary>
    public static int ExtraLevel(int world) => BossLevel(world) + 1;

    public static IEnumerable<LevelId> Levels(int world) =>
        Enumerable.Range(1, ExtraLevel(world)).Select(level => new LevelId(world, level));

    public static string MenuScene(int world) => $"{MenuPrefix}{world}";

    public static bool TryParseMenuScene(string sceneName, out int world)
    {
        world = 0;
        return sceneName.StartsWith(MenuPrefix, StringComparison.Ordinal)
            && int.TryParse(sceneName.AsSpan(MenuPrefix.Length), NumberStyles.None, null, out world);
    }
}
