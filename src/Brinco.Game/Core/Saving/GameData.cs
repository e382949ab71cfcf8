using MemoryPack;

namespace Brinco.Game.Core.Saving;

/// <summary>The player's saved progress. The order of the fields is the order in the file.</summary>
[MemoryPackable]
public sealed partial class GameData
{
    /// <summary>The length of a list indexed by world number.</summary>
    public const int WorldEntries = GameWorlds.Hero + GameWorlds.PerMode;

    /// <summary>The length of a list indexed by level number; entry 0 is not used.</summary>
    public const int LevelEntries = 12;

    private const int WorldRows = 2 * GameWorlds.PerMode;

    public string _levelActual = "World1-1";
    public int _estrellasTotales;
    public int _partidasTotales;
    public int _muertesTotales;
    public int _modoJuego;
    public bool _dashAprendido;
    public bool _rateMostrado;
    public bool _avisoModoHeroeDesbloqueado;
    public bool _tutorialNivel1EstrellasMostrado;
    public bool _tutorialSaltarAlturaMostrado;
    public bool _tutorialGemaReactivarDashMostrado;
    public bool _tutorialCambiarBloquesMostrado;
    public bool _tutorialSaltarPollosMostrado;
    public bool _tutorialBarrilesAutosMostrado;
    public bool _tutorialGemaGravedadMostrado;
    public bool _tutorialDesbloquearNivelExtraMostrado;
    public bool _tutorialDashMostrado;
    public bool _tutorialPistolaMostrado;
    public int[] _mundosCompletados = new int[WorldEntries];
    public int[] _mundosDesbloqueados = new int[WorldEntries];

    // One level list for each of the worlds 1 to 10, then 101 to 110.
    public int[][] _nivelesDesbloqueadosMundo = EmptyRows();
    public int[][] _estrellasNivelesMundo = EmptyRows();

    /// <summary>A world's level list, 1 for an unlocked level; null for a number that is no world.</summary>
    public int[]? UnlockedLevels(int world) => Row(_nivelesDesbloqueadosMundo, world);

    /// <summary>A world's best star counts by level; null for a number that is no world.</summary>
    public int[]? Stars(int world) => Row(_estrellasNivelesMundo, world);

    /// <summary>Whether every list has its length and every value its range.</summary>
    public bool IsSound() =>
        _levelActual is not null
        && _estrellasTotales >= 0 && _partidasTotales >= 0 && _muertesTotales >= 0
        && _modoJuego is GameMode.Normal or GameMode.Hero
        && IsSound(_mundosCompletados, WorldEntries, highest: 1)
        && IsSound(_mundosDesbloqueados, WorldEntries, highest: 1)
        && IsSound(_nivelesDesbloqueadosMundo, highest: 1)
        && IsSound(_estrellasNivelesMundo, highest: GameWorlds.StarsPerLevel);

    private static bool IsSound(int[][]? rows, int highest) =>
        rows?.Length == WorldRows && rows.All(row => IsSound(row, LevelEntries, highest));

    private static bool IsSound(int[]? list, int length, int highest) =>
        list?.Length == length && !list.AsSpan().ContainsAnyExceptInRange(0, highest);

    private static int[][] EmptyRows() => [.. Enumerable.Range(0, WorldRows).Select(_ => new int[LevelEntries])];

    private static int[]? Row(int[][] rows, int world) =>
        GameWorlds.IsNormal(world) ? rows[world - GameWorlds.First]
        : GameWorlds.IsHero(world) ? rows[world - GameWorlds.Hero + GameWorlds.PerMode]
        : null;
}
