/*
 * Turns a GameData into bytes and back for SaveFile. Decode checks the mark, the checksum, the
 * shape and the values in that order, and reports each failed check as InvalidDataException, which
 * SaveFile catches to try the spare.
 */
using System.IO.Hashing;
using MemoryPack;

namespace Brinco.Game.Core.Saving;

/// <summary>The bytes of a save file: a format mark, a checksum of the record, the record.</summary>
public static class SaveFormat
{
    private const int ChecksumLength = 8;

    private static ReadOnlySpan<byte> Mark => "BRINCO01"u8;

    public static byte[] Encode(GameData data)
    {
        var record = MemoryPackSerializer.Serialize(data);
        return [.. Mark, .. XxHash64.Hash(record), .. record];
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole, sound record.</exception>
    public static GameData Decode(ReadOnlySpan<byte> bytes)
    {
        // Mark and checksum take 8 bytes each, so anything under 16 is refused here and the slices
        // below stay in range.
        if (bytes.Length < Mark.Length + ChecksumLength || !bytes.StartsWith(Mark))
            throw new InvalidDataException("it is not a save file of this version");

        var record = bytes[(Mark.Length + ChecksumLength)..];
        if (!bytes.Slice(Mark.Length, ChecksumLength).SequenceEqual(XxHash64.Hash(record)))
            throw new InvalidDataException("its checksum does not match");

        try
        {
            // A null record fails the pattern and is refused like one whose values are out of
            // range.
            return MemoryPackSerializer.Deserialize<GameData>(record) is { } data && data.IsSound()
                ? data
                : throw new InvalidDataException("it holds impossible values");
        }
        catch (MemoryPackSerializationException fault)
        {
            throw new InvalidDataException("its record has another shape", fault);
        }
    }
}
