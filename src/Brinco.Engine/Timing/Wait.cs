namespace Brinco.Engine.Timing;

/// <summary>What a routine yields. Every wait but <see cref="For"/> lasts at least one frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Length { get; private init; }

    internal bool InGameTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Routine? Inner { get; private init; }

    /// <summary>Real seconds, which slow motion does not stretch.</summary>
    public static Wait Seconds(float seconds) => new() { Length = seconds };

    public static Wait GameSeconds(float seconds) => new() { Length = seconds, InGameTime = true };

    /// <summary>The condition is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine as if its steps were written here.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };
}
