using System.Diagnostics.CodeAnalysis;

namespace Brinco.Engine.Audio;

/// <summary>A clip's samples round and round, made as they are read, so that a long clip is never held whole.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "Not a stream of bytes: it gives samples.")]
public abstract class SoundStream(int rate, int channels) : IDisposable
{
    public int Rate { get; } = rate;

    public int Channels { get; } = channels;

    /// <summary>Fills the span with the interleaved samples that follow. After the clip's last frame comes its first.</summary>
    /// <param name="samples">A whole number of frames.</param>
    public abstract void Read(Span<short> samples);

    public abstract void Dispose();
}

/// <summary>Plays a clip round and round from one rendering, which it owns.</summary>
internal sealed class RenderedLoop(SoundSamples rendered) : SoundStream(rendered.Rate, rendered.Channels)
{
    private int _position;

    public override void Read(Span<short> samples)
    {
        var all = rendered.Data.Span;
        if (all.IsEmpty)
        {
            samples.Clear();
            return;
        }

        while (!samples.IsEmpty)
        {
            var count = Math.Min(samples.Length, all.Length - _position);
            all.Slice(_position, count).CopyTo(samples);
            samples = samples[count..];
            _position = (_position + count) % all.Length;
        }
    }

    public override void Dispose() => rendered.Dispose();
}
