using Brinco.Content;
using Brinco.Content.Levels;
using Brinco.Content.Levels.Format;
using Brinco.Content.Prefabs;
using Brinco.Content.Scenes;
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Tools.Play;

/// <summary>The whole game without a window, played through keys and touches.</summary>
public sealed class Playthrough(App app)
{
    /// <summary>How long a tap holds a finger or a key down, and then lets it rest: a tenth of a second.</summary>
    public const int TapFrames = 6;

    private const int Finger = 0;

    public App App { get; } = app;

    public Scene Scene => App.Scene;

    public PlayerController Hero => Scene.Require<PlayerController>();

    public DataManager Progress => Scene.Require<DataManager>();

    /// <summary>Starts at a scene, with the progress that a player has on reaching it.</summary>
    /// <param name="language">en, es, fr or de.</param>
    /// <param name="seed">Of the scene's random streams. Routes are recorded with the default.</param>
    public static Playthrough At(
        string scene, string language = "en", Vector2? screen = null, Visit visit = Visit.First, ulong seed = 1) =>
        Start(SceneCatalog.Build, scene, new Host { Language = language, NextSeed = () => seed }, screen, visit);

    /// <summary>Starts in a level given as the text of its file, which takes the place of the named one.</summary>
    public static Playthrough InMap(
        string toml, string scene = "World1-3", Visit visit = Visit.First, Host? host = null, Vector2? screen = null)
    {
        var file = new LevelFile(scene, toml);
        return Start(Build, scene, host ?? new Host(), screen, visit);

        IEnumerable<Node>? Build(string name) => name == scene ? LevelScene.Build(file) : SceneCatalog.Build(name);
    }

    /// <summary>Holds exactly these keys from now on, and lets frames pass.</summary>
    public void Hold(Held keys, int frames = 1)
    {
        App.Keys.Set(GameKeys.Left, keys.HasFlag(Held.Left));
        App.Keys.Set(GameKeys.Right, keys.HasFlag(Held.Right));
        App.Keys.Set(GameKeys.Jump, keys.HasFlag(Held.Jump));
        App.Keys.Set(GameKeys.Enter, keys.HasFlag(Held.Enter));
        Wait(frames);
    }

    /// <summary>Plays moves such as "30 R; 12 RJ". The last one's keys stay held.</summary>
    /// <param name="afterEachFrame">For watching what happens on the way.</param>
    public void Play(string route, Action? afterEachFrame = null) => Play(Route.Parse(route), afterEachFrame);

    public void Play(Route route, Action? afterEachFrame = null)
    {
        foreach (var keys in route.EachFrame())
        {
            Hold(keys);
            afterEachFrame?.Invoke();
        }
    }

    public void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
            App.Frame();
    }

    /// <summary>Lets frames pass until a condition holds; false if it still does not after the given seconds.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond && !condition(); frame++)
            App.Frame();
        return condition();
    }

    /// <summary>Presses a key and lets it go again.</summary>
    public void Tap(Key key)
    {
        App.Keys.Set(key, true);
        Wait(TapFrames);
        App.Keys.Set(key, false);
        Wait(TapFrames);
    }

    /// <summary>Whether a button is shown, with nothing over it.</summary>
    public bool CanTap(string name) =>
        Scene.Find(name) is { } button && Ui.TopmostAt(Scene, Ui.CenterOf(button)) == button;

    /// <summary>Puts a finger on the middle of a shown object of a canvas and lifts it again.</summary>
    public void Tap(string name) => Tap(Ui.CenterOf(Scene.Require(name)));

    /// <param name="position">In screen pixels from the lower left corner.</param>
    public void Tap(Vector2 position)
    {
        App.Touches.Press(Finger, position);
        Wait(TapFrames);
        App.Touches.Release(Finger, position);
        Wait(TapFrames);
    }

    private static Playthrough Start(
        Func<string, IEnumerable<Node>?> scenes, string scene, Host host, Vector2? screen, Visit visit)
    {
        // The progress store outlives this first scene, as it outlives the menus on a player's way to a level.
        const string Earlier = "Earlier";
        var app = GameSetup.Create(
            host, screen ?? GameSetup.DefaultScreen, name => name == Earlier ? Services.LongLived() : scenes(name));
        if (host.Language != "en")
            app.Preferences.Set(PreferenceKeys.Language, Languages.FromCode(host.Language));
        app.Start(Earlier);
        Arrival.Prepare(app.Scene.Require<DataManager>(), scene, visit);
        app.Start(scene);
        return new Playthrough(app);
    }
}
