/*
 * Renders a score to samples and writes them as a 16-bit PCM WAV file, a 44-byte header followed
 * by the data. The samples stay undisposed until WriteWav has returned, because it writes straight
 * from their memory.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Brinco.Content.Sound;

namespace Brinco.Tools.Verbs;

/// <summary>The verb <c>sound</c>: an effect or a song as a WAV file.</summary>
public static class SoundVerb
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A score's name, such as effects/coin or songs/menu" };
        var output = CommonOptions.Output();
        // Output() builds a new option on each call, so this change does not reach the verbs that
        // write PNG files.
        output.Description = "The WAV file to write";

        var command = new Command("sound", "Renders a score, to be heard or measured.") { name, output };
        command.SetAction(result =>
        {
            using var samples = Sounds.Get(result.GetRequiredValue(name)).Render();
            WriteWav(samples, result.GetRequiredValue(output));
        });
        return command;
    }

    private static void WriteWav(SoundSamples samples, FileInfo file)
    {
        // Counts the header bytes after the RIFF size field: 4 for WAVE, 8 + 16 for the format
        // chunk, and 8 for the data chunk's name and size.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Uncompressed = 1;
        const short Bits = 16;

        var data = MemoryMarshal.AsBytes(samples.Data.Span);
        // One sample for each channel: stereo gives 2 * 2 = 4 bytes, so at 44100 frames a second
        // the byte rate below is 176400.
        var frameSize = samples.Channels * sizeof(short);
        file.Directory?.Create();
        using var writer = new BinaryWriter(file.Create());
        // The u8 literals write bare bytes; a string would get a length prefix from BinaryWriter
        // and break the header. Field order and widths are fixed by the format, hence the casts to
        // short.
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write((short)samples.Channels);
        writer.Write(samples.Rate);
        writer.Write(samples.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
