namespace Brinco.Game;

/// <summary>The game's keys. Each is a finger on the on-screen buttons that bear its <see cref="KeyTarget"/>.</summary>
public static class GameKeys
{
    public static readonly Key Left = new("Left");

    public static readonly Key Right = new("Right");

    /// <summary>Where there is no jump button, a tap anywhere: it goes on in a tutorial or a boss's speech.</summary>
    public static readonly Key Jump = new("Jump", TapsAnywhere: true);

    /// <summary>Goes on: got it, later or ok, next, retry, play; a tap anywhere where there is none of them.</summary>
    public static readonly Key Enter = new("Enter", TapsAnywhere: true);

    public static readonly Key Retry = new("Retry");

    /// <summary>Close, home or back.</summary>
    public static readonly Key Back = new("Back");

    public static readonly IReadOnlyList<Key> All = [Left, Right, Jump, Enter, Retry, Back];
}
