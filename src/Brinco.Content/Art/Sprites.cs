using System.Collections.Concurrent;

namespace Brinco.Content.Art;

/// <summary>The game's pictures, by their path "topic/sheet/name". Safe to use from any thread.</summary>
public static class Sprites
{
    private const string Folder = "Art/Sheets";

    private static readonly ConcurrentDictionary<string, Lazy<Sheet>> Sheets = new();
    private static readonly ConcurrentDictionary<string, Sprite> ByPath = new();

    /// <summary>Every sheet, as "topic/sheet".</summary>
    public static IEnumerable<string> SheetNames => ContentFiles.Names(Folder, ".svg");

    public static Sprite Get(string path) => ByPath.GetOrAdd(path, Find);

    public static IEnumerable<Sprite> AllOf(string sheet) => Open(sheet).Sprites;

    private static Sprite Find(string path)
    {
        var slash = path.LastIndexOf('/');
        if (slash < 0)
            throw new ContentException($"\"{path}\" is no sprite path: expected \"topic/sheet/name\"");

        try
        {
            return Open(path[..slash])[path[(slash + 1)..]];
        }
        catch (ContentException error)
        {
            throw new ContentException($"{error.Message} (looking for \"{path}\")");
        }
    }

    private static Sheet Open(string sheet) => Sheets.GetOrAdd($"{Folder}/{sheet}.svg", Load).Value;

    private static Lazy<Sheet> Load(string file) => new(() => new Sheet(file, ContentFiles.Read(file)));
}
