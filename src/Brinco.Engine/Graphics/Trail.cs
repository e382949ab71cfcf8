namespace Brinco.Engine.Graphics;

/// <summary>A ribbon along the path that its object has just taken, narrowing and fading toward its end.</summary>
/// <param name="width">In world units, at the object.</param>
/// <param name="seconds">How much of the path it shows, in game time.</param>
public sealed class Trail(float width, float seconds) : Drawable
{
    private readonly List<(Vector2 Position, double Time)> _points = [];

    internal override void OnRunningChanged() => _points.Clear();

    internal override void OnAnimate()
    {
        while (_points.Count > 0 && Clock.Time - _points[0].Time > seconds)
            _points.RemoveAt(0);
        var position = Node.DrawnPosition;
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, position) > 0.01f)
            _points.Add((position, Clock.Time));
    }

    internal override void Draw(DrawList list, in Placement place, Color tint)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (EdgesAt(i - 1, list.View), EdgesAt(i, list.View));
            var color = tint with { A = tint.A * Freshness(i) };
            list.Add(new Quad(BlankSprite.Instance, from.Right, to.Right, to.Left, from.Left, Rect.Unit, color, 1));
        }
    }

    private float Freshness(int point) => 1 - (float)(Clock.Time - _points[point].Time) / seconds;

    private (Vector2 Left, Vector2 Right) EdgesAt(int point, in Matrix3x2 view)
    {
        var ahead = Math.Max(point, 1);
        var heading = Vector2.Normalize(_points[ahead].Position - _points[ahead - 1].Position);
        var side = new Vector2(-heading.Y, heading.X) * width / 2 * Freshness(point);
        var position = _points[point].Position;
        return (Vector2.Transform(position + side, view), Vector2.Transform(position - side, view));
    }
}
