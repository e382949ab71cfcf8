using System.Runtime.InteropServices;

namespace Brinco.Engine.Physics;

/// <summary>Where the bodies of a world can be by the end of the coming step, and well beyond.</summary>
internal sealed class Reach
{
    /// <summary>No body of the game goes a tenth as far in a step.</summary>
    private const float Margin = 2;

    private readonly List<Rect> _boxes = [];

    public void Clear() => _boxes.Clear();

    public void Add(AetherBody body)
    {
        var box = Rect.Around(body.Position.ToVector(), Vector2.Zero);
        foreach (var fixture in body.FixtureList)
            box = box.Union(fixture.Owner().Bounds);

        _boxes.Add(box.Grown(Margin));
    }

    public bool Touches(Rect area)
    {
        foreach (ref var box in CollectionsMarshal.AsSpan(_boxes))
        {
            if (box.Overlaps(area))
                return true;
        }

        return false;
    }
}
