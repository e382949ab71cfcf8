using System.Globalization;

namespace Brinco.Game.Core;

/// <summary>A level's place in the game, and the way between that and its scene name ("World3-7").</summary>
public readonly record struct LevelId(int World, int Level)
{
    private const string Prefix = "World";

    /// <summary>Every level of the game, in playing order.</summary>
    public static IEnumerable<LevelId> All => GameWorlds.All.SelectMany(GameWorlds.Levels);

    public string SceneName => $"{Prefix}{World}-{Level}";

    /// <summary>The level that completes its world.</summary>
    public bool IsBoss => Level == GameWorlds.BossLevel(World);

    /// <summary>The level that opens when every other level of its world holds three stars.</summary>
    public bool IsExtra => Level == GameWorlds.ExtraLevel(World);

    /// <summary>The level that finishing this one unlocks; none after a boss or an extra level.</summary>
    public LevelId? Next => IsBoss || IsExtra ? null : this with { Level = Level + 1 };

    /// <summary>The level-select scene of this level's world.</summary>
    public string MenuScene => GameWorlds.MenuScene(World);

    public static LevelId Parse(string sceneName) =>
        TryParse(sceneName, out var id) ? id : throw new FormatException($"\"{sceneName}\" is not a level's name");

    public static bool TryParse(string sceneName, out LevelId id)
    {
        id = default;
        var dash = sceneName.IndexOf('-');
        if (dash < 0 || !sceneName.StartsWith(Prefix, StringComparison.Ordinal)
            || !int.TryParse(sceneName.AsSpan(Prefix.Length..dash), NumberStyles.None, null, out var world)
            || !int.TryParse(sceneName.AsSpan(dash + 1), NumberStyles.None, null, out var level))
        {
            return false;
        }

        id = new LevelId(world, level);
        return true;
    }

    public override string ToString() => SceneName;
}
