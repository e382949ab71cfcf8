using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>Dresses a world's level buttons with the player's progress, and starts the level that is tapped.</summary>
/// <param name="tint">For the face of an unlocked level.</param>
/// <param name="starColor">For an earned star, where the world has a colour of its own.</param>
public abstract class LevelGrid(int world, Color tint, Color? starColor = null) : Component
{
    // The children of a level button, which is named like its level's scene.
    public const int StarRowChild = 0;
    public const int FaceChild = 1;
    public const int MarkerChild = 2;
    public const int PadlockChild = 3;

    public const int CounterTextChild = 1;
    private const float MarkerSeconds = 0.5f;

    private readonly Color _starColor = starColor ?? Color.Bytes(214, 204, 68);
    private bool _blocked;
    private bool _levelChosen;

    /// <summary>The press handler of each level's button, level 1 first, for the scene to bind.</summary>
    public abstract IReadOnlyList<Action> PressHandlers { get; }

    public void Bloquear(bool valor) => _blocked = valor;

    /// <summary>What the press handler of a level's button does.</summary>
    protected void TocandoNivel(int nivel)
    {
        if (!_blocked && !_levelChosen)
            ComprobarIniciarNivel(world, nivel);
    }

    public void ComprobarIniciarNivel(int mundo, int nivel)
    {
        if (mundo != world || nivel < 1 || nivel > GameWorlds.ExtraLevel(world))
            return;
        if (Find<DataManager>()?.DevuelveNivelDesbloqueado(world, nivel) != 1)
            return;
        _levelChosen = true;
        Run(IniciarNivel(new LevelId(world, nivel).SceneName));
    }

    internal static IEnumerable<LevelId> OpenLevels(DataManager store, int world) =>
        GameWorlds.Levels(world).Where(id => store.DevuelveNivelDesbloqueado(world, id.Level) == 1);

    protected override void OnStart() => CompruebaNivelesDesbloqueados();

    private void CompruebaNivelesDesbloqueados()
    {
        if (Find<DataManager>() is not { } store)
            return;

        var sum = 0;
        foreach (var level in OpenLevels(store, world))
        {
            var stars = Math.Clamp(store.DevuelveEstrellasNivel(world, level.Level), 0, GameWorlds.StarsPerLevel);
            ShowUnlocked(level, stars);
            sum += stars;
        }

        var extra = GameWorlds.ExtraLevel(world);
        Find("EstrellasMundo")?.Child(CounterTextChild).Write($"{sum}/{extra * GameWorlds.StarsPerLevel}");
        if (sum == (extra - 1) * GameWorlds.StarsPerLevel && store.DevuelveNivelDesbloqueado(world, extra) != 1)
        {
            store.AsignarNivelDesbloqueado(world, extra);
            ShowUnlocked(new LevelId(world, extra), stars: 0);
        }
    }

    private void ShowUnlocked(LevelId level, int stars)
    {
        var button = Scene.Require(level.SceneName);
        button.Child(FaceChild).Paint(tint);
        button.Child(PadlockChild).Active = false;
        button.Child(StarRowChild).Active = stars > 0;
        for (var star = 0; star < stars; star++)
            button.Child(StarRowChild).Child(star).Paint(_starColor);
    }

    private Routine IniciarNivel(string nombreNivel)
    {
        Node.GetOrNull<SoundSource>()?.Play();
        Find<DataManager>()?.AsignarLevel(nombreNivel);
        Scene.Require(nombreNivel).Child(MarkerChild).Active = true;
        yield return Wait.Seconds(MarkerSeconds);
        Find<GameControl>()?.CargarNivel(nombreNivel);
    }
}
