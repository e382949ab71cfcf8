using MemoryPack;

namespace Brinco.Game.Core.Saving;

/// <summary>The player's saved progress. The order of the fields is the order in the file.</summary>
[MemoryPackable]
[method: MemoryPackConstructor]
public sealed partial class GameData(
    string levelActual,
    int estrellasTotales,
    int partidasTotales,
    int muertesTotales,
    int modoJuego,
    bool dashAprendido,
    bool rateMostrado,
    bool avisoModoHeroeDesbloqueado,
    bool tutorialNivel1EstrellasMostrado,
    bool tutorialSaltarAlturaMostrado,
    bool tutorialGemaReactivarDashMostrado,
    bool tutorialCambiarBloquesMostrado,
    bool tutorialSaltarPollosMostrado,
    bool tutorialBarrilesAutosMostrado,
    bool tutorialGemaGravedadMostrado,
    bool tutorialDesbloquearNivelExtraMostrado,
    bool tutorialDashMostrado,
    bool tutorialPistolaMostrado,
    int[] mundosCompletados,
    int[] mundosDesbloqueados,
    int[][] nivelesDesbloqueadosMundo,
    int[][] estrellasNivelesMundo)
{
    /// <summary>The length of a list indexed by world number.</summary>
    public const int WorldEntries = GameWorlds.Hero + GameWorlds.PerMode;

    /// <summary>The length of a list indexed by level number; entry 0 is not used.</summary>
    public const int LevelEntries = 12;

    private const int WorldRows = 2 * GameWorlds.PerMode;

    public string _levelActual = levelActual;
    public int _estrellasTotales = estrellasTotales;
    public int _partidasTotales = partidasTotales;
    public int _muertesTotales = muertesTotales;
    public int _modoJuego = modoJuego;
    public bool _dashAprendido = dashAprendido;
    public bool _rateMostrado = rateMostrado;
    public bool _avisoModoHeroeDesbloqueado = avisoModoHeroeDesbloqueado;
    public bool _tutorialNivel1EstrellasMostrado = tutorialNivel1EstrellasMostrado;
    public bool _tutorialSaltarAlturaMostrado = tutorialSaltarAlturaMostrado;
    public bool _tutorialGemaReactivarDashMostrado = tutorialGemaReactivarDashMostrado;
    public bool _tutorialCambiarBloquesMostrado = tutorialCambiarBloquesMostrado;
    public bool _tutorialSaltarPollosMostrado = tutorialSaltarPollosMostrado;
    public bool _tutorialBarrilesAutosMostrado = tutorialBarrilesAutosMostrado;
    public bool _tutorialGemaGravedadMostrado = tutorialGemaGravedadMostrado;
    public bool _tutorialDesbloquearNivelExtraMostrado = tutorialDesbloquearNivelExtraMostrado;
    public bool _tutorialDashMostrado = tutorialDashMostrado;
    public bool _tutorialPistolaMostrado = tutorialPistolaMostrado;
    public int[] _mundosCompletados = mundosCompletados;
    public int[] _mundosDesbloqueados = mundosDesbloqueados;

    // One level list for each of the worlds 1 to 10, then 101 to 110.
    public int[][] _nivelesDesbloqueadosMundo = nivelesDesbloqueadosMundo;
    public int[][] _estrellasNivelesMundo = estrellasNivelesMundo;

    /// <summary>The progress of a new player.</summary>
    public GameData() : this(
        "World1-1", 0, 0, 0, GameMode.Normal,
        false, false, false, false, false, false, false, false, false, false, false, false, false,
        new int[WorldEntries], new int[WorldEntries], EmptyRows(), EmptyRows())
    {
    }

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
