namespace Brinco.Engine;

/// <summary>One run of a game: it takes touches and frame times, and gives draw lists and sound commands.</summary>
public sealed class App
{
    [ThreadStatic]
    private static App? _current;

    private static readonly Func<Vector2, bool> GripEverywhere = _ => true;

    private readonly Func<string, IEnumerable<Node>?> _buildScene;
    private readonly string _homeScene;
    private readonly Pointers _pointers;
    private string? _requestedScene;

    /// <param name="screen">In pixels. It stays the same for the whole run; a window scales the picture.</param>
    /// <param name="buildScene">Gives a scene's top-level objects, or null for a name that it does not know.</param>
    /// <param name="homeScene">Where an unknown scene name leads.</param>
    /// <param name="keys">The game's keys, which the window maps from the keyboard.</param>
    public App(
        Host host, Vector2 screen, Func<string, IEnumerable<Node>?> buildScene, string homeScene, IEnumerable<Key> keys)
    {
        Host = host;
        Screen = screen;
        _buildScene = buildScene;
        _homeScene = homeScene;
        Preferences = new Preferences(host);
        Routines = new Routines(Clock);
        Scene = new Scene(this);
        Keys = new KeyFingers(this, keys);
        _pointers = new Pointers(this);
        _current = this;
    }

    public Host Host { get; }

    public Vector2 Screen { get; }

    public Preferences Preferences { get; }

    public Clock Clock { get; } = new();

    public Routines Routines { get; }

    public Scene Scene { get; }

    /// <summary>A new one for each scene, with the engine's gravity until the scene sets its own.</summary>
    public PhysicsWorld Physics { get; private set; } = new(GripEverywhere);

    /// <summary>Whether two solids that touch, along this normal, rub there. By default they do everywhere.</summary>
    public Func<Vector2, bool> Grips { get; init; } = GripEverywhere;

    public Touches Touches { get; } = new();

    public KeyFingers Keys { get; }

    public Listener Audio { get; } = new();

    /// <summary>For all that changes how the game plays. Seeded anew by each scene load.</summary>
    public RandomStream Random { get; } = new();

    /// <summary>For looks and sounds, so that they never change how the game plays.</summary>
    public RandomStream LookRandom { get; } = new();

    /// <summary>Raised just before a scene is built.</summary>
    public event Action? Loading;

    /// <summary>How often a second the window should draw.</summary>
    public int TargetFrameRate { get; set; } = Clock.FramesPerSecond;

    /// <summary>The application that last ran on this thread.</summary>
    internal static App Current => _current ?? throw new InvalidOperationException("No application is running.");

    internal Dictionary<object, object?> Statics { get; } = [];

    internal LifeCycle LifeCycle { get; } = new();

    public void Log(string line) => Host.Log(line);

    /// <summary>Loads the first scene, at once.</summary>
    public void Start(string scene)
    {
        _current = this;
        Load(scene);
    }

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public void LoadScene(string scene) => _requestedScene = scene;

    public void Frame(float seconds = Clock.FrameSeconds)
    {
        _current = this;
        Audio.BeginFrame();
        Clock.BeginFrame(seconds);
        Touches.BeginFrame();
        _pointers.Dispatch();
        LifeCycle.RunStarts();
        while (Clock.BeginStep())
        {
            LifeCycle.RunSteps();
            Physics.Step(Clock.Step);
            Clock.EndStep();
            LifeCycle.RunStarts();
        }

        LifeCycle.RunFrames();
        Routines.Resume();
        // What this frame has shown must not be drawn before it has started.
        LifeCycle.RunStarts();
        LifeCycle.RunAnimations();
        Scene.RemoveDestroyed();
        if (_requestedScene is { } scene)
            Load(scene);
    }

    public void Draw(DrawList list)
    {
        _current = this;
        list.Fill(this);
    }

    private void Load(string scene)
    {
        _requestedScene = null;
        Loading?.Invoke();
        if (_buildScene(scene) is not { } built)
        {
            if (scene == _homeScene)
                throw new ContentException($"There is no scene named {scene}.");
            Log($"There is no scene named {scene}; going to {_homeScene}.");
            Load(_homeScene);
            return;
        }

        var roots = built.ToList();
        Scene.Unload();
        Physics = new PhysicsWorld(Grips);
        Clock.BeginScene();
        var seed = Host.NextSeed();
        Random.Seed(seed);
        LookRandom.Seed(~seed);
        Scene.Load(scene, roots);
        LifeCycle.RunStarts();
        Keys.BeginScene();
    }
}
