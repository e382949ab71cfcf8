/*
 * Lists the level files by name and parses each one on first request, keeping the result for later
 * calls.
 */
using System.Collections.Concurrent;
using Brinco.Content.Levels.Format;

namespace Brinco.Content.Levels;

/// <summary>The level files, each read when it is first played.</summary>
public static class LevelLibrary
{
    private const string Folder = "Levels";

    private static readonly Lazy<string[]> Scenes = new(() => [.. ContentFiles.Names(Folder, ".toml")]);
    private static readonly ConcurrentDictionary<string, LevelFile> Files = new();

    public static IReadOnlyList<string> Names => Scenes.Value;

    /// <summary>
    /// Threads that race for a new scene may each parse it, but all get the one stored file.
    /// </summary>
    public static LevelFile Get(string scene) =>
        Files.GetOrAdd(scene, static scene => new LevelFile(scene, ContentFiles.Read($"{Folder}/{scene}.toml")));
}
