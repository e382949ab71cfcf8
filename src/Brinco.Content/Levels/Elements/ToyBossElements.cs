using Brinco.Content.Prefabs.Bosses;
using Brinco.Content.Prefabs.Bosses.Arenas;
using Brinco.Content.Worlds;
using Brinco.Game.Bosses.Juggler;
using Brinco.Game.Bosses.Twins;
using static Brinco.Content.Levels.Elements.BossElements;

namespace Brinco.Content.Levels.Elements;

/// <summary>The two fights of the toy world.</summary>
internal static class ToyBossElements
{
    private const int Phases = 3;

    /// <summary>
    /// From the juggler to where a ball is let go: at the mouth of the gap between the shelves. Thrown from higher, a
    /// ball that glanced off the end of a shelf came down in the middle of the row and straight back up at him.
    /// </summary>
    private static readonly Vector2 BallDrop = new(0, -3.05f);

    public static ElementKind[] Kinds =>
    [
        new("twins", BuildTwins) { EndsLevel = true },
        new("juggler", BuildJuggler) { EndsLevel = true },
        new("juggler-blocks", BuildBlocks),
        new("juggler-trap", element => JugglerArena.Trap((int)element.RowWidth()).At(OnFloor)),
    ];

    private static Node BuildTwins(Element element)
    {
        var level = element.Level;
        TwinDialogue dialogue = element.Get("dialogue", nameof(TextoJefe3QuentaroController)) switch
        {
            nameof(TextoJefe3QuentaroController) => new TextoJefe3QuentaroController(),
            nameof(TextoJefe3GemelosController) => new TextoJefe3GemelosController(),
            _ => throw element.Error("unknown dialogue", "dialogue"),
        };
        var director = new Jefes3GemelosController();
        var twins = Twins.Create(director).At(OnFloor);
        foreach (var twin in twins.SelectMany(child => child.GetAll<Twin>()))
            element.Fill(twin);
        AddBubble(element, Twins.Bubble(dialogue), element.Center + OnFloor);
        level.Roots.Add(TwinsNight.Create(director, WorldLook.Of(level.World), level.Backdrop, level.Camera));
        return twins;
    }

    private static Node BuildJuggler(Element element)
    {
        var speeds = element.Get<float[]>("ballSpeeds", [4, 4, 4]);
        if (speeds.Length != Phases || speeds.Min() <= 0)
            throw element.Error($"ballSpeeds must be {Phases} numbers above 0", "ballSpeeds");
        var balls = new Node(Jefe3Controller.BallsName)
        {
            speeds.Select((speed, phase) => JugglerArena.Ball(speed).AsChild(Jefe3Controller.FirstBallChild + phase)),
        };
        element.Level.Roots.Add(balls.At(element.Center + BallDrop));
        AddBubble(element, Juggler.Bubble(), element.Center);
        return Filled(element, Juggler.Create());
    }

    private static Node BuildBlocks(Element element)
    {
        var layouts = element.Require<string[]>("layouts");
        if (layouts.Length < 2 || layouts.Any(row => row.Except("12.").Any()))
            throw element.Error("layouts must be two rows or more, of 1, 2 and .", "layouts");
        return JugglerArena.Blocks(layouts, element.Require<Vector2>("switch"));
    }
}
