/*
 * Turns a parsed level file into the list of top-level nodes that make up its scene. The order of
 * work matters: the hero comes first, the camera needs the hero to follow, the backdrop needs the
 * camera and its range, and LevelBuild takes all of them before it builds the file's elements.
 */
using Brinco.Content.Levels.Elements;
using Brinco.Content.Levels.Format;
using Brinco.Content.Prefabs;
using Brinco.Content.Prefabs.Player;
using Brinco.Content.Prefabs.Screens;
using Brinco.Content.Worlds;
using Brinco.Game.Core;
using Brinco.Game.Level.Scenery;
using Brinco.Game.Player;

namespace Brinco.Content.Levels;

/// <summary>The scene of a level: what its file places, and all that every level has.</summary>
public static class LevelScene
{
    public static IEnumerable<Node> Build(LevelFile file)
    {
        var id = LevelId.Parse(file.Scene);
        var look = WorldLook.Of(id.World);
        var hero = Hero.Create(GameWorlds.IsHero(id.World) ? 1 : id.World).At(file.HeroStart);
        // The course controller and the level screens both hang on this flag, so they agree on
        // whether there is a goal to measure to.
        var measuresCourse = file.Spots.Any(spot => spot.Kind.Character == ElementCatalog.GoalMark);
        if (measuresCourse)
            hero.Add(new RecorridoController { verticalAbajo = file.RunsDownward });

        var camera = LevelCamera.Create(file, hero);
        // The kill line hangs from this range too: 13 under its lower edge, so 6 below the map
        // where that edge is at the usual 7.
        var cameraRange = LevelCamera.RangeOf(camera.Get<CameraFollow2>());
        var backdrop = Backdrop.Create(look, camera, cameraRange);
        camera.Add(HeroHud.Fireworks());

        var level = new LevelBuild(file, id.World, hero, camera) { Backdrop = backdrop };
        var elements = level.BuildElements();
        var label = $"{GameWorlds.ShownNumber(id.World)}-{id.Level}";
        return
        [
            .. Services.Create(file.Scene, label, id.Next?.SceneName ?? id.MenuScene, level.Coins),
            new Node("TimeManager") { new TimeManager() },
            HeroHud.PauseService(),
            .. backdrop,
            Terrain.Paint(look, file.Grid),
            LevelSolids.Terrain(file),
            LevelSolids.KillLine(file, cameraRange.Min.Y),
            .. elements,
            new Node("Personaje") { hero.AsChild(CameraFollow.HeroChild) },
            camera,
            HeroHud.Buttons(),
            HeroHud.GravityIcon(),
            .. LevelScreens.Create(file.TimeLimit, id.IsBoss, measuresCourse),
            .. level.Roots,
        ];
    }
}
