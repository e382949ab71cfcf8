using System.Text.Json;
using Brinco.Tools.Bench;

/// <summary>
/// Runs the bench's tour in place of the game's entry point, with the game's own code and runtime settings. The
/// runtime looks for this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public const string EmptyWindowMegabytes = "BRINCO_EMPTY_WINDOW_MB";

    public static void Initialize()
    {
        var figures = Tour.Take(double.Parse(Environment.GetEnvironmentVariable(EmptyWindowMegabytes)!));
        Console.WriteLine(JsonSerializer.Serialize(figures.ToArray(), FigureJson.Default.FigureArray));
        Environment.Exit(0);
    }
}
