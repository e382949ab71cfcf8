using Brinco.Content.Scenes;

namespace Brinco.Content;

/// <summary>Makes the game, for a window, a tool or a test alike.</summary>
public static class GameSetup
{
    /// <summary>9:16.</summary>
    public static readonly Vector2 DefaultScreen = new(540, 960);

    /// <summary>The application, with no scene loaded yet.</summary>
    public static App Create(Host host, Vector2 screen) => new(host, screen, SceneCatalog.Build, SceneCatalog.MainMenu);
}
