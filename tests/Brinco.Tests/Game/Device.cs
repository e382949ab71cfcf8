using Brinco.Content;
using Brinco.Game.Core;
using Brinco.Game.Core.Saving;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game;

/// <summary>A player's machine: its data folder outlasts each launch, and it notes logs and links.</summary>
internal sealed class Device(string language = "en")
{
    public MemoryFiles Files { get; } = new();

    public List<string> Log { get; } = [];

    public List<string> Links { get; } = [];

    public GameData Saved => SaveFormat.Decode(Files.Read(SaveFile.Name));

    public Preferences Preferences => new(Host);

    private Host Host => new() { Files = Files, Language = language, Log = Log.Add, OpenLink = Links.Add };

    /// <summary>Starts the game, and lets the scene's buttons come to rest.</summary>
    public Playthrough Launch(string scene = GameWorlds.MainMenuScene, Vector2? screen = null)
    {
        var play = new Playthrough(GameSetup.Create(Host, screen ?? GameSetup.DefaultScreen));
        play.App.Start(scene);
        play.Wait(30);
        return play;
    }

    public Device WithSave(Action<GameData> fill)
    {
        var data = new GameData();
        fill(data);
        Files.Write(SaveFile.Name, SaveFormat.Encode(data));
        return this;
    }
}
