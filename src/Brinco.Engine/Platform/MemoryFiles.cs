/*
 * Files are byte arrays in a dictionary, copied on the way in and out, so a caller that changes
 * its own array leaves the stored content alone.
 */
namespace Brinco.Engine.Platform;

/// <summary>A folder that lasts as long as this object.</summary>
public sealed class MemoryFiles : IFileStore
{
    private readonly Dictionary<string, byte[]> _files = [];

    public IEnumerable<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) =>
        _files.TryGetValue(name, out var content) ? [.. content] : throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] content) => _files[name] = [.. content];

    public void Move(string from, string to)
    {
        // Read runs first, so a missing source throws before the target changes.
        _files[to] = Read(from);
        _files.Remove(from);
    }
}
