using System.Collections.Concurrent;

namespace Brinco.Content.Art;

/// <summary>The game's pictures, by their path "topic/sheet/name". Safe to use from any thread.</summary>
public static class Sprites
{
    private const string Folder = "Art/Sheets";

    private static readonly ConcurrentDictionary<string, Lazy<Sheet>> Sheets = new();
    private static readonly ConcurrentDictionary<string, Sprite> ByPath = new();

    private static readonly StartSetting<SheetFormat> Chosen =
        new(() => new(SheetFile.Extension, file => Sheet.Read(file, ContentFiles.ReadBytes(file))));

    /// <summary>How the sheets' files are named and read: by default as the build compiles them.</summary>
    public static SheetFormat Format => Chosen.Value;

    /// <summary>Every sheet, as "topic/sheet".</summary>
    public static IEnumerable<string> SheetNames => ContentFiles.Names(Folder, Format.Extension);

    /// <summary>The tools read the SVG of the source tree instead, so that an edited sheet shows without a build.</summary>
    public static void ReadAs(SheetFormat format) => Chosen.Choose(format);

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

    private static Sheet Open(string sheet) =>
        Sheets.GetOrAdd($"{Folder}/{sheet}{Format.Extension}", file => new(() => Format.Open(file))).Value;
}

/// <param name="Open">Reads the file at a path within the content.</param>
public sealed record SheetFormat(string Extension, Func<string, Sheet> Open);
