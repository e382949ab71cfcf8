using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>Stands on the level that is worth playing next, and makes that level the one that Enter starts.</summary>
public sealed class NextLevelCursor(int world) : Component
{
    protected override void OnStart()
    {
        if (Find<DataManager>() is not { } store)
            return;

        // The first level not yet finished; else the first that lacks a star; else the last.
        var open = LevelGrid.OpenLevels(store, world).ToList();
        var next = open.Where(id => Stars(id) == 0)
            .Concat(open.Where(id => Stars(id) < GameWorlds.StarsPerLevel))
            .FirstOrDefault(open[^1]);
        var button = Scene.Require(next.SceneName);
        button.Add(Node);
        button.Add(new FreshKeyTarget(GameKeys.Enter));

        int Stars(LevelId id) => store.DevuelveEstrellasNivel(world, id.Level);
    }
}
