namespace Brinco.Engine.Animation;

internal enum Channel
{
    Position,
    Rotation,
    Scale,
    Color,
    Alpha,
    Opacity,
    Shown,
    Frame,
}

/// <summary>The keys of one property of one object.</summary>
/// <param name="Path">The object, from the animator's own.</param>
/// <param name="Frames">For the frame channel, whose values are places in this list.</param>
internal sealed record Track(
    string Path, Channel Channel, Ease Ease, (float Time, Vector4 Value)[] Keys, Sprite[]? Frames = null)
{
    public bool NeedsDrawable => Channel is Channel.Color or Channel.Alpha or Channel.Frame;

    /// <param name="blend">The share of the way from the present value to the keyed one.</param>
    public void Apply(Node node, Drawable? drawable, float time, float blend)
    {
        var value = ValueAt(time);
        switch (Channel)
        {
            case Channel.Position:
                node.LocalPosition = Mix(node.LocalPosition, value.AsVector2(), blend);
                break;
            case Channel.Rotation:
                node.LocalRotation = TurnToward(node.LocalRotation, value.X, blend);
                break;
            case Channel.Scale:
                node.LocalScale = Mix(node.LocalScale, value.AsVector2(), blend);
                break;
            case Channel.Color:
                drawable!.Color = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case Channel.Alpha:
                drawable!.Alpha = value.X;
                break;
            case Channel.Opacity:
                node.Opacity = value.X;
                break;
            case Channel.Shown:
                node.Active = value.X != 0;
                break;
            case Channel.Frame:
                ((Picture)drawable!).Sprite = Frames![(int)value.X];
                break;
        }
    }

    private static Vector2 Mix(Vector2 from, Vector2 to, float blend) => blend < 1 ? Vector2.Lerp(from, to, blend) : to;

    /// <summary>The short way round. Wholly blended it is the keyed angle, but for the sign of a zero.</summary>
    private static float TurnToward(float from, float to, float blend) => blend == 1 && to != 0
        ? to
        : to - MathF.IEEERemainder(to - from, 360) * (1 - blend);

    private Vector4 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        var from = Keys[next - 1];
        if (next == Keys.Length || Ease == Ease.Hold)
            return from.Value;
        var share = (time - from.Time) / (Keys[next].Time - from.Time);
        var eased = Ease switch
        {
            Ease.Smooth => share * share * (3 - 2 * share),
            Ease.In => share * share,
            Ease.Out => share * (2 - share),
            _ => share,
        };
        return from.Value + (Keys[next].Value - from.Value) * eased;
    }
}
