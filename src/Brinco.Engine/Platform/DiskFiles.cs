/*
 * Each name becomes a path under the folder, and whatever System.IO throws reaches the caller.
 */
namespace Brinco.Engine.Platform;

/// <summary>A folder on the disk, made when it is first written to.</summary>
public sealed class DiskFiles(string folder) : IFileStore
{
    public bool Exists(string name) => File.Exists(Path.Combine(folder, name));

    public byte[] Read(string name) => File.ReadAllBytes(Path.Combine(folder, name));

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(folder);
        // Create empties an existing file at once, so a failure midway loses the old content;
        // Preferences writes a draft and moves it.
        using var file = new FileStream(Path.Combine(folder, name), FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) =>
        File.Move(Path.Combine(folder, from), Path.Combine(folder, to), overwrite: true);
}
