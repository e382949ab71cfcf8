/*
 * Sketches a cyan line with a dot at each end, from the nodes' positions at the time of the call.
 */
namespace Brinco.Game.Level.Movers;

/// <summary>Shows a level's designer the line between two objects.</summary>
public sealed class DrawSceneLine : Component, ISketch
{
    private const float EndRadius = 0.15f;

    private static readonly Color Cyan = new(0, 1, 1);

    public Node? from;
    public Node? to;

    public void Sketch(ISketchPad pad)
    {
        // With one end unset, not even the other's dot is drawn.
        if (from is null || to is null)
            return;
        pad.Line(from.Position, to.Position, Cyan);
        pad.Dot(from.Position, EndRadius, Cyan);
        pad.Dot(to.Position, EndRadius, Cyan);
    }
}
