namespace Brinco.Tests.Game.Bosses;

/// <summary>What the tests that all bosses share need to know of one.</summary>
/// <param name="Arena">What the living hero, the boss's bodies and its balls never leave.</param>
internal sealed record Fight(string Scene, Rect Arena)
{
    /// <summary>Into a charger: one who stands still stops him short, and may wait there for good.</summary>
    private const string Charge = "6 R";

    public static readonly Fight[] All =
    [
        new("World1-5", new(-7, -3.1f, 12, 10)) { Losing = Charge, LongestGuard = 1.2f },
        new("World2-10", new(-7, -18, 200, 45)) { Losing = "60 R; 60 -; 6 L" },
        new("World3-10", new(-6.5f, -3.1f, 13, 10)) { Losing = Charge, LongestGuard = 1.2f },
        new("World3-11", new(-5.5f, -5, 11, 15)) { LongestRest = 3.2f }, // hit in the middle, he stands for 3 s
        new("World4-10", new(-7, -3.1f, 12, 12)) { LongestRest = 12, LongestGuard = 1.1f },
        new("World5-10", new(-3, 0, 104, 10)) { Losing = "36 R; 30 -; 30 J; 36 -; 30 J; 36 -; 30 J; 36 -; 30 J; 6 -" },
        new("World6-10", new(-6, -1.6f, 12, 16)) { LongestRest = 9, LongestGuard = 9.5f },
        new("World101-10", new(-7, -3.1f, 12, 12)) { Losing = Charge, LongestGuard = 1.2f },
    ];

    /// <summary>Moves that lose the fight on a later visit. The last keys stay held.</summary>
    public string Losing { get; init; } = "6 -";

    /// <summary>Seconds in which neither the boss nor a ball moves; null for a boss that may stand for ever.</summary>
    public float? LongestRest { get; init; }

    /// <summary>Seconds for which it has no weak spot; null for a boss that never has one.</summary>
    public float? LongestGuard { get; init; }

    public static Fight In(string scene) => All.Single(fight => fight.Scene == scene);
}
