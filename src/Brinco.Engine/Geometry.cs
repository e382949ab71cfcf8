namespace Brinco.Engine;

/// <summary>Angles are degrees, counter-clockwise.</summary>
public static class Geometry
{
    /// <summary>The unit vector at an angle from the x axis; exact at right angles.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180.0);
        return new Vector2((float)cos, (float)sin);
    }

    /// <summary>The angle of a vector from the x axis.</summary>
    public static float AngleOf(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        if (degrees is >= 0 and < 360)
            return degrees;

        // Less than a turn below zero, the remainders come to this, without their cost.
        if (degrees is > -360 and < 0)
            return degrees + 360 is var up and < 360 ? up : 0;
        return (degrees % 360 + 360) % 360;
    }

    /// <summary>
    /// Exactly <c>value % divisor</c>, without the library call. A remainder of floats is a whole number of the
    /// divisor's last places, so under 2^29 turns the quotient in doubles never rounds across a whole number, and
    /// the product and the difference are exact.
    /// </summary>
    /// <param name="divisor">Above zero.</param>
    public static float Remainder(float value, float divisor)
    {
        var turns = Math.Floor((double)value / divisor);
        return value <= 0 || turns >= 1 << 29 ? value % divisor : (float)(value - turns * divisor);
    }

    /// <summary>A step of at most the given length, which lands exactly on the goal once that is in reach.</summary>
    public static Vector2 Toward(this Vector2 from, Vector2 goal, float length)
    {
        var distance = Vector2.Distance(from, goal);
        return distance <= length ? goal : from + (goal - from) / distance * length;
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(
            turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }

    /// <summary>The lengths that a transform gives to the two axes.</summary>
    public static Vector2 Stretch(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
