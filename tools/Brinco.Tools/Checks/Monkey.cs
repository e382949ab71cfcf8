/*
 * Plays one scene with random keys, touches and button taps, and throws as soon as a check fails.
 * The constructor chooses the scene and its settings, takes a first look and may play part of a
 * route; Run then fidgets for a fixed number of frames and finally tries to leave the scene.
 * Frames that pass in Run go through Advance, which calls Look at intervals to draw the picture
 * and measure the scene. Random choices come from one stream in the order of the calls, so an
 * added, removed or moved draw changes what a seed plays.
 */
using Brinco.Content.Art;
using Brinco.Content.Levels;
using Brinco.Content.Scenes;
using Brinco.Game;
using Brinco.Tools.Play;

namespace Brinco.Tools.Checks;

/// <summary>One stint of random fingers and keys. The seed decides everything, even the first scene.</summary>
public sealed class Monkey
{
    public const int StintFrames = 4000;

    /// <summary>
    /// Random touches use the numbers 0 to 2. TapAnyButton uses 3, so its tap never meets a finger
    /// that is still down.
    /// </summary>
    private const int Fingers = 3;
    private const int FramesBetweenLooks = 20;
    private const int MostNewObjects = 250;
    private const int MostRoutines = 150;
    private const int FramesToLeave = 120 * Clock.FramesPerSecond;

    private static readonly string[] Scenes = [.. SceneCatalog.Names];
    private static readonly string[] Languages = ["en", "es", "fr", "de"];
    private static readonly Visit[] Visits = Enum.GetValues<Visit>();
    private static readonly Vector2[] Screens = [new(540, 960), new(720, 960), new(450, 975), new(600, 960)];

    private readonly RandomStream _random;
    private readonly Playthrough _play;
    private readonly DrawList _picture = new(GameFont.Instance);
    /// <summary>
    /// The number of objects at the first look at each scene, against which later looks measure
    /// growth. A scene reached during the stint gets its entry when it is first looked at.
    /// </summary>
    private readonly Dictionary<string, int> _objectsAtFirst = [];

    public Monkey(ulong seed)
    {
        _random = new RandomStream(seed);
        // The seed itself picks the scene, so consecutive seeds go through the scenes in turn:
        // with 40 scenes, seeds 1 and 41 both play number 1.
        var scene = Scenes[seed % (ulong)Scenes.Length];
        var followsRoute = LevelLibrary.Names.Contains(scene) && _random.Chance(0.6f);
        // A route's moves are fixed, so a run that follows one keeps the default visit and seed.
        // The other branch varies these too.
        _play = followsRoute
            ? Playthrough.At(scene, _random.Pick(Languages), _random.Pick(Screens))
            : Playthrough.At(scene, _random.Pick(Languages), _random.Pick(Screens), _random.Pick(Visits), seed);
        Look();
        // Random keys seldom get far, so most stints begin somewhere along the level's route.
        if (followsRoute)
        {
            var route = Route.Load(SourceTree.RouteOf(scene));
            // Adding 1 lets the whole route be taken as well: of 10 moves, it plays the first 0 to
            // 10.
            _play.Play(new Route([.. route.Moves.Take(_random.Below(route.Moves.Count + 1))]));
        }
    }

    private App App => _play.App;

    /// <summary>Throws if the game throws, loses a position, piles things up or cannot be left.</summary>
    public void Run()
    {
        // Some stints barely touch anything, which gives spawners the time to pile up.
        var eagerness = _random.Pick([0.002f, 0.05f, 0.15f, 0.5f]);
        for (var frame = 0; frame < StintFrames; frame++)
        {
            if (_random.Chance(eagerness))
                Fidget();
            Advance();
        }

        Leave();
    }

    /// <summary>
    /// Does one random thing. The cases are tried in order, so each bound closes the share that the
    /// one before opened: "&lt; 35" means the rolls 25 to 34, or 10 in 100. Right is mostly pressed
    /// and left mostly let go, which drives the hero to the right. Keys and touches stay down
    /// across frames until a later roll changes them.
    /// </summary>
    private void Fidget()
    {
        var finger = _random.Below(Fingers);
        switch (_random.Below(100))
        {
            case < 25:
                App.Keys.Set(GameKeys.Right, _random.Chance(0.7f));
                break;
            case < 35:
                App.Keys.Set(GameKeys.Left, _random.Chance(0.3f));
                break;
            case < 60:
                App.Keys.Set(GameKeys.Jump, !App.Keys.IsHeld(GameKeys.Jump));
                break;
            case < 68:
                App.Keys.Set(GameKeys.Enter, !App.Keys.IsHeld(GameKeys.Enter));
                break;
            case < 72:
                App.Keys.Set(_random.Pick([GameKeys.Retry, GameKeys.Back]), _random.Chance(0.2f));
                break;
            case < 82:
                App.Touches.Press(finger, AnyPoint());
                break;
            case < 86:
                App.Touches.Move(finger, AnyPoint());
                break;
            case < 94:
                App.Touches.Release(finger, AnyPoint());
                break;
            case < 98:
                TapAnyButton();
                break;
            default:
                App.Keys.LiftAll();
                break;
        }
    }

    private Vector2 AnyPoint() => App.Screen * new Vector2(_random.Between(0, 1), _random.Between(0, 1));

    private void TapAnyButton()
    {
        var buttons = _play.Scene.FindAll<PointerTarget>().ToList();
        var point = buttons is [] ? AnyPoint() : Ui.CenterOf(_random.Pick(buttons).Node);
        App.Touches.Press(Fingers, point);
        App.Touches.Release(Fingers, point);
    }

    /// <summary>
    /// Taps a random button every few frames, the first at once, until the scene has another name.
    /// Which scene follows does not matter. The held keys are lifted first, so that only the taps
    /// are at work.
    /// </summary>
    private void Leave()
    {
        var scene = _play.Scene.Name;
        App.Keys.LiftAll();
        for (var frame = 0; _play.Scene.Name == scene; frame++)
        {
            if (frame == FramesToLeave)
                throw new CheckFailedException($"{scene} cannot be left");
            if (frame % Playthrough.TapFrames == 0)
                TapAnyButton();
            Advance();
        }
    }

    private void Advance()
    {
        App.Frame();
        if (App.Clock.FrameCount % FramesBetweenLooks == 0)
            Look();
    }

    /// <summary>
    /// Drawing is part of the check, as a fault in it throws here too. The count is compared with
    /// that of the first look: a scene that began with 100 objects may have 350, and 351 throws.
    /// </summary>
    private void Look()
    {
        App.Draw(_picture);
        var scene = _play.Scene.Name;
        var objects = _play.Scene.Roots.Sum(CountSound);
        _objectsAtFirst.TryAdd(scene, objects);
        if (objects > _objectsAtFirst[scene] + MostNewObjects)
            throw new CheckFailedException($"{scene} has grown from {_objectsAtFirst[scene]} to {objects} objects");
        if (App.Routines.Count > MostRoutines)
            throw new CheckFailedException($"{scene} runs {App.Routines.Count} routines");
    }

    private int CountSound(Node node)
    {
        // One sum is enough for all five numbers, as an infinity or a NaN in any of them leaves
        // the sum infinite or NaN.
        if (!float.IsFinite(node.Position.X + node.Position.Y + node.Rotation + node.Scale.X + node.Scale.Y))
            throw new CheckFailedException($"{_play.Scene.Name}: the place of {node.Path} is not a number");
        var count = 1;
        foreach (var child in node)
            count += CountSound(child);
        return count;
    }
}
