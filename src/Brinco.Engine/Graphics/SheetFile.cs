namespace Brinco.Engine.Graphics;

/// <summary>
/// A sheet as the build compiles it: each sprite's measures and its picture, recorded in the drawing library's own
/// form, so that the game neither reads nor interprets the SVG that it came from. The build writes it.
/// </summary>
public static class SheetFile
{
    public const string Extension = ".sheet";

    /// <summary>Changes whenever the form does, so that an old file is refused rather than misread.</summary>
    public const string Signature = "brinco sheet 1";

    /// <param name="Picture">What the sprite draws, in art pixels from the top left corner of its box.</param>
    public sealed record Entry(string Name, Vector2 Size, Vector2 Pivot, Margins Border, byte[] Picture);

    /// <param name="file">Only for messages.</param>
    public static List<Entry> Read(string file, byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        try
        {
            if (reader.ReadString() != Signature)
                throw new ContentException($"{file}: not a sheet of this version of the game");

            var count = reader.ReadInt32();
            List<Entry> entries = [];
            while (entries.Count < count)
            {
                var name = reader.ReadString();
                var n = Enumerable.Range(0, 8).Select(_ => reader.ReadSingle()).ToArray();
                var length = reader.ReadInt32();
                var picture = reader.ReadBytes(Math.Max(length, 0));
                if (picture.Length != length)
                    throw new EndOfStreamException();
                entries.Add(new Entry(
                    name, new Vector2(n[0], n[1]), new Vector2(n[2], n[3]), new Margins(n[4], n[5], n[6], n[7]), picture));
            }

            return reader.BaseStream.Position == data.Length
                ? entries
                : throw new ContentException($"{file}: more than its sprites");
        }
        catch (EndOfStreamException)
        {
            throw new ContentException($"{file}: cut short");
        }
    }
}
