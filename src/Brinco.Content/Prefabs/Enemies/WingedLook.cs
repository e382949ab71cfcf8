using Brinco.Content.Art;

namespace Brinco.Content.Prefabs.Enemies;

/// <summary>The pictures and the flight of one kind of winged enemy.</summary>
internal sealed class WingedLook
{
    /// <summary>Seconds in which the body rises and sinks twice and blinks once.</summary>
    private const float Cycle = 2.4f;

    private const float Bob = 0.05f;

    private readonly Sprite _body;
    private readonly Sprite _barbs;
    private readonly Sprite _wing;
    private readonly AnimationSet _moves;

    /// <param name="shoulder">Where the right wing is joined to the body.</param>
    /// <param name="beats">Wing beats in a cycle.</param>
    /// <param name="barbTurn">Degrees by which the barbs swing to each side.</param>
    public WingedLook(string name, Vector2 shoulder, int beats, float barbTurn)
    {
        var path = $"enemies/winged/{name}";
        (_body, _barbs, _wing) = (Sprites.Get(path), Sprites.Get($"{path}-barbs"), Sprites.Get($"{path}-wing"));
        _moves = new AnimationSet(new Clip("fly", loops: true)
            .Frames("Body", (0, _body), (2.1f, Sprites.Get($"{path}-blink")), (2.22f, _body))
            .Position("Body", Bobbing(Vector2.Zero))
            .Scale("Body", [.. Swing(2, 0.03f).Select(key => (key.Time, 1 - key.Value, 1 + key.Value))])
            .Position("Barbs", Bobbing(Vector2.Zero))
            .Rotation("Barbs", Swing(2, barbTurn))
            .Position("LeftWing", Bobbing(shoulder with { X = -shoulder.X }))
            .Rotation("LeftWing", Swing(beats, -30))
            .Position("RightWing", Bobbing(shoulder))
            .Rotation("RightWing", Swing(beats, 30)));
    }

    public Animator Animator(float phase) => new(_moves) { Phase = phase };

    public Node Body() => new("Body") { new SpriteView(_body) };

    public Node Barbs() => new("Barbs") { new SpriteView(_barbs) { Order = -1 } };

    public Node LeftWing() => Wing("LeftWing").Scaled(-1, 1);

    public Node RightWing() => Wing("RightWing");

    private static (float Time, float Value)[] Swing(int times, float reach) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => (Cycle * i / (2 * times), i % 2 == 0 ? reach : -reach))];

    private static (float, float, float)[] Bobbing(Vector2 place) =>
        [.. Swing(2, Bob).Select(key => (key.Time, place.X, place.Y + key.Value))];

    private Node Wing(string name) => new(name) { new SpriteView(_wing) { Order = -2 } };
}
