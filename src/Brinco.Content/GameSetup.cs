using Brinco.Content.Art;
using Brinco.Content.Scenes;
using Brinco.Game;
using Brinco.Game.Core;

namespace Brinco.Content;

/// <summary>Makes the game, for a window, a tool or a test alike.</summary>
public static class GameSetup
{
    /// <summary>9:16.</summary>
    public static readonly Vector2 DefaultScreen = new(540, 960);

    /// <summary>The application, with no scene loaded yet.</summary>
    public static App Create(Host host, Vector2 screen) => Create(host, screen, SceneCatalog.Build);

    /// <summary>The same with scenes of a tool's or a test's own making.</summary>
    public static App Create(Host host, Vector2 screen, Func<string, IEnumerable<Node>?> buildScene) =>
        new(host, screen, buildScene, SceneCatalog.MainMenu, GameKeys.All) { Grips = Solids.Grip };

    /// <summary>
    /// Runs the first scenes in a game that nobody sees and that saves nothing. Done on another thread during the
    /// splash, it leaves their code compiled and their files read by the time the player comes.
    /// </summary>
    public static void Rehearse()
    {
        var app = Create(new Host(), DefaultScreen);
        var picture = new DrawList(GameFont.Instance);
        string[] scenes =
            [SceneCatalog.MainMenu, GameWorlds.MenuScene(GameWorlds.First), new LevelId(GameWorlds.First, 1).SceneName];
        foreach (var scene in scenes)
        {
            app.Start(scene);
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
                app.Frame();
            app.Draw(picture);
        }
    }
}
