/*
 * Lays out a sheet's sprites as one byte array: the signature and the number of entries, then for
 * each entry its name, eight floats and its picture, preceded by its length. Nothing in the bytes
 * names a field, so a reader must take them in this same order.
 */
namespace Brinco.Art;

/// <summary>Writes a sheet in the form that <see cref="SheetFile"/> reads.</summary>
public static class SheetWriter
{
    public static byte[] Write(IReadOnlyList<SheetFile.Entry> entries)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write(SheetFile.Signature);
            writer.Write(entries.Count);
            foreach (var entry in entries)
            {
                writer.Write(entry.Name);
                foreach (var number in Numbers(entry))
                    writer.Write(number);
                writer.Write(entry.Picture.Length);
                writer.Write(entry.Picture);
            }
        }

        // Read only once the writer is disposed and so has flushed. A MemoryStream still gives its
        // bytes after it is closed.
        return bytes.ToArray();
    }

    /// <summary>
    /// The order is part of the format.
    /// </summary>
    private static float[] Numbers(SheetFile.Entry entry) =>
    [
        entry.Size.X, entry.Size.Y, entry.Pivot.X, entry.Pivot.Y,
        entry.Border.Left, entry.Border.Top, entry.Border.Right, entry.Border.Bottom,
    ];
}
