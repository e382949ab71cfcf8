namespace Brinco.Game.Bosses.Swordsman;

/// <summary>One of the swordsman's two special attacks, and how he fights after it. Times are real seconds.</summary>
/// <param name="Side">1 if he hovers on the right, -1 on the left. The first volley starts on the other side.</param>
/// <param name="FirstBall">From the start of a volley to its first ball.</param>
/// <param name="Gap">From ball to ball.</param>
/// <param name="Force">The impulse with which a ball falls.</param>
/// <param name="FirstSwing">From the start of a volley to the first swing of his sword.</param>
/// <param name="Rest">From the last swing until he drops.</param>
internal sealed record Barrage(int Side, float FirstBall, float Gap, float Force, float FirstSwing, float Rest)
{
    private static readonly Barrage First = new(
        Side: 1, FirstBall: 0.5f, Gap: 0.25f, Force: 5, FirstSwing: 0.5f, Rest: 2.5f)
    {
        GravityScale = 6.5f,
        Stand = 0.15f,
        JumpPower = 16,
    };

    private static readonly Barrage Second = new(
        Side: -1, FirstBall: 0.25f, Gap: 0.12f, Force: 8, FirstSwing: 0, Rest: 0.5f)
    {
        GravityScale = 8,
        Stand = 0.1f,
        JumpPower = 17,
    };

    public float GravityScale { get; private init; }

    /// <summary>For how long he stands after each landing.</summary>
    public float Stand { get; private init; }

    public float JumpPower { get; private init; }

    /// <summary>The attack that is due with so many lives left.</summary>
    public static Barrage? At(int lives) => lives switch
    {
        6 => First,
        3 => Second,
        _ => null,
    };
}
