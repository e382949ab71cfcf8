/*
 * Climbs from the running program's folder to the nearest one holding Brinco.slnx, and builds the
 * content and route paths from that root.
 */
using Brinco.Tools.Play;

namespace Brinco.Tools;

/// <summary>The repository that the tools were built in.</summary>
public static class SourceTree
{
    /// <summary>
    /// Searched for once, as the type is initialised, so a failed search reaches callers wrapped in
    /// a TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "src", "Brinco.Content");

    private static string Routes => Path.Combine(Root, "tests", "Brinco.Tests", "Routes");

    /// <summary>The file with the recorded play of a level.</summary>
    public static string RouteOf(string level, Visit visit = Visit.First) =>
        Path.Combine(Routes, visit == Visit.First ? $"{level}.route" : $"{level}.return.route");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null at the top of the drive, which ends a fruitless climb.
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Brinco.slnx")))
            folder = folder.Parent;
        return folder?.FullName
            ?? throw new DirectoryNotFoundException($"No Brinco.slnx above {AppContext.BaseDirectory}");
    }
}
