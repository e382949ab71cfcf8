namespace Brinco.Content.Prefabs.Screens;

/// <summary>A figure's way across a demo's stage, written move by move and read as position keys.</summary>
internal sealed class Way(float x, float y)
{
    private const int ArcKeys = 10;

    private readonly List<(float Time, float X, float Y)> _keys = [(0, x, y)];

    public (float Time, float X, float Y)[] Keys => [.. _keys];

    /// <summary>Stands still until a time.</summary>
    public Way Rest(float until) => Line(until, _keys[^1].X, _keys[^1].Y);

    public Way Line(float until, float toX, float toY)
    {
        _keys.Add((until, toX, toY));
        return this;
    }

    /// <param name="rise">How far the middle of the arc is over the straight line.</param>
    public Way Arc(float until, float toX, float toY, float rise)
    {
        var from = _keys[^1];
        for (var i = 1; i < ArcKeys; i++)
        {
            var share = i / (float)ArcKeys;
            Line(
                float.Lerp(from.Time, until, share),
                float.Lerp(from.X, toX, share),
                float.Lerp(from.Y, toY, share) + 4 * rise * share * (1 - share));
        }

        return Line(until, toX, toY);
    }
}
