namespace Brinco.Engine.Platform;

/// <summary>What the game needs of the system around it. The defaults touch nothing outside the process.</summary>
public sealed record Host
{
    /// <summary>The data folder.</summary>
    public IFileStore Files { get; init; } = new MemoryFiles();

    public Action<string> Log { get; init; } = _ => { };

    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>The system's language as two lower-case letters.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.UnixEpoch;

    /// <summary>Asked at each scene load for the seed of its random streams.</summary>
    public Func<ulong> NextSeed { get; init; } = () => 1;
}
