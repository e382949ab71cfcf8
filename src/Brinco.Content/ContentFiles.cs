namespace Brinco.Content;

/// <summary>The art, scores, levels and settings, which lie as plain files beside the program.</summary>
public static class ContentFiles
{
    private static readonly StartSetting<string> Folder =
        new(() => Path.Combine(AppContext.BaseDirectory, "Content"));

    public static string Root => Folder.Value;

    /// <summary>The tools read the source tree instead, so that an edited file shows without a build.</summary>
    public static void ReadFrom(string root) => Folder.Choose(root);

    public static string Read(string path) => File.ReadAllText(Existing(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Existing(path));

    /// <summary>The files of one kind in and below a folder, as paths from there without the extension.</summary>
    public static IEnumerable<string> Names(string folder, string extension)
    {
        var top = Path.Combine(Root, folder);
        return Directory.EnumerateFiles(top, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(top, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    private static string Existing(string path)
    {
        var file = Path.Combine(Root, path);
        return File.Exists(file) ? file : throw new ContentException($"{path}: no such file");
    }
}
