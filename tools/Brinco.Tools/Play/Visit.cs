/*
 * Fills the progress store before a scene starts, so that the scene finds what a player would have
 * earned on the way. Prepare reads the scene's name: a world's menu counts as reaching that
 * world's first level, a level as reaching itself, and any other name leaves the store alone. For
 * a return to a level, Revisit then adds to what Reach has stored.
 */
using Brinco.Game.Core;

namespace Brinco.Tools.Play;

/// <summary>Which time a player comes to a scene.</summary>
public enum Visit
{
    First,

    /// <summary>A retry or a later visit, with the level's tutorial or boss intro behind him.</summary>
    Return,
}

/// <summary>The least progress with which a player can stand in a scene.</summary>
internal static class Arrival
{
    private static readonly LevelId DashLesson = new(2, 1);

    public static void Prepare(DataManager store, string scene, Visit visit)
    {
        if (GameWorlds.TryParseMenuScene(scene, out var world))
            Reach(store, new LevelId(world, 1));
        if (!LevelId.TryParse(scene, out var level))
            return;
        Reach(store, level);
        if (visit == Visit.Return)
            Revisit(store, level);
    }

    private static void Reach(DataManager store, LevelId level)
    {
        // Relies on the order of LevelId.All: whatever stands before the level counts as played.
        var before = LevelId.All.TakeWhile(earlier => earlier != level).ToList();
        // Extra levels are passed over, so they stay locked unless one is the target itself.
        foreach (var earlier in before.Where(earlier => !earlier.IsExtra))
        {
            store.AsignarMundoDesbloqueado(earlier.World);
            store.AsignarNivelDesbloqueado(earlier.World, earlier.Level);
            var opensExtra = level.IsExtra && earlier.World == level.World;
            // Two stars each will do, except on the way to an extra level, where the earlier
            // levels of its own world get the full number.
            store.AsignarEstrellasNivel(earlier.World, earlier.Level, opensExtra ? GameWorlds.StarsPerLevel : 2);
            if (earlier.IsBoss)
                store.AsignarMundoCompletado(earlier.World);
        }

        store.AsignarMundoDesbloqueado(level.World);
        store.AsignarNivelDesbloqueado(level.World, level.Level);
        // The dash counts as learned only past level 2-1, so a first visit to 2-1 itself starts
        // without it.
        store.AsignarDashAprendido(before.Contains(DashLesson));
    }

    private static void Revisit(DataManager store, LevelId level)
    {
        // The intro for the Hero world is stored under the First world.
        store.AsignarIntroJefe(level.World == GameWorlds.Hero ? GameWorlds.First : level.World, true);
        // Reads what Reach stored, so it must run after it; a return to 2-1 adds the dash that
        // Reach withheld.
        store.AsignarDashAprendido(store.DevuelveDashAprendido() || level == DashLesson);
        store.AsignarTutorialNivel1EstrellasMostrado(true);
        store.AsignarTutorialDashMostrado(true);
        store.AsignarTutorialPistolaMostrado(true);
        store.AsignarTutorialSaltarAlturaMostrado(true);
        store.AsignarTutorialGemaReactivarDashMostrado(true);
        store.AsignarTutorialCambiarBloquesMostrado(true);
        store.AsignarTutorialSaltarPollosMostrado(true);
        store.AsignarTutorialBarrilesAutosMostrado(true);
        store.AsignarTutorialGemaGravedadMostrado(true);
    }
}
