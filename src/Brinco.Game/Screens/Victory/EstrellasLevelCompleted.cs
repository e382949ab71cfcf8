/*
 * Counts the stars once on start, reveals them one by one with a sound and only then stores the
 * result, unlocking what follows. BotonSiguienteLevelCompleted reads the level from here, and
 * FlechaIndicadorTiempo shares IsInTime, so that the arrow and the time star agree.
 */
using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Screens.Victory;

/// <summary>Awards the stars for finishing, for all coins and for the time, and stores the result.</summary>
public sealed class EstrellasLevelCompleted : Component
{
    public const int RowChild = 1;
    private const float StarVolume = 0.5f;

    /// <summary>
    /// Set in Store, after the reveal: with three stars that is about 0.15 + 0.2 + 0.2 = 0.55
    /// seconds after the start.
    /// </summary>
    private LevelId _level;

    public int DevuelveMundo() => _level.World;

    public int DevuelveNivel() => _level.Level;

    /// <summary>Whether the clock was stopped within the limit; exactly at it counts.</summary>
    internal static bool IsInTime(TiempoLevelController clock) => clock.DevuelveSegundos() <= clock.DevuelveTiempoMax();

    protected override void OnStart() => Run(CompruebaNumeroEstrellas());

    private Routine CompruebaNumeroEstrellas()
    {
        var stars = CountStars();
        var sound = Node.Get<SoundSource>();
        sound.Volume = StarVolume;
        for (var star = 0; star < stars; star++)
        {
            yield return Wait.Seconds(star == 0 ? 0.15f : 0.2f);
            Node.Child(RowChild).Child(star).Active = true;
            sound.Play();
        }

        Store(stars);
    }

    private int CountStars()
    {
        if (Find<PlayerController>() is not { } hero)
            return 1;
        var hasAllCoins = Find<GameControl>() is { } control && hero.DevuelveCoins() >= control.numeroCoins;
        // A missing clock grants its star, while a missing GameControl withholds the one for
        // coins. All 15 of 15 coins in 42 seconds against a limit of 40 make 1 + 1 + 0 = 2 stars.
        var isInTime = Find<TiempoLevelController>() is not { } clock || IsInTime(clock);
        return 1 + (hasAllCoins ? 1 : 0) + (isInTime ? 1 : 0);
    }

    private void Store(int stars)
    {
        // If the level's name does not parse, nothing is stored or unlocked.
        if (Find<GameControl>() is not { } control || !LevelId.TryParse(control.levelName, out _level))
            return;
        if (Find<DataManager>() is not { } progress)
            return;
        progress.AsignarEstrellasNivel(_level.World, _level.Level, stars);
        if (_level.Next is { } next)
            progress.AsignarNivelDesbloqueado(next.World, next.Level);
        if (_level.IsBoss)
            progress.AsignarMundoCompletado(_level.World);
    }
}
