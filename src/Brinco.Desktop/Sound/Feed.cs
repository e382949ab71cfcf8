using System.Runtime.InteropServices;

namespace Brinco.Desktop.Sound;

/// <summary>What a voice plays, a chunk at a time, made on other threads so that no frame waits for it.</summary>
internal abstract class Feed : IDisposable
{
    /// <summary>Null until the first chunk can be had.</summary>
    public abstract (int Rate, int Channels)? Format { get; }

    /// <summary>Whether it goes on for ever, and so is never over while it waits.</summary>
    public abstract bool Loops { get; }

    /// <summary>Fills in the next chunk, if it is ready.</summary>
    /// <returns>How many bytes it filled in: 0 if none are ready, or at an end.</returns>
    public abstract int Next(byte[] chunk);

    public virtual void Dispose()
    {
    }
}

/// <summary>An effect, which is rendered once and shared by all who play it.</summary>
internal sealed class EffectFeed(Task<SoundSamples> rendering) : Feed
{
    private SampleReader? _reader;

    public override (int Rate, int Channels)? Format =>
        rendering.IsCompleted ? (Samples.Rate, Samples.Channels) : null;

    public override bool Loops => false;

    private SoundSamples Samples => rendering.GetAwaiter().GetResult();

    public override int Next(byte[] chunk)
    {
        _reader ??= new SampleReader(Samples.Data);
        return _reader.Read(chunk);
    }
}

/// <summary>A clip round and round, made as it is played: a chunk is made ahead of the device on a worker.</summary>
internal sealed class LoopFeed : Feed
{
    private readonly byte[] _ahead;
    private SoundStream? _stream;
    private Task _making;
    private (int Rate, int Channels)? _format;

    public LoopFeed(SoundClip clip, int chunkBytes)
    {
        _ahead = new byte[chunkBytes];
        _making = Task.Run(() =>
        {
            _stream = clip.Loop();
            Make();
        });
    }

    public override (int Rate, int Channels)? Format
    {
        get
        {
            if (_format == null && _making.IsCompleted)
            {
                _making.GetAwaiter().GetResult();
                _format = (_stream!.Rate, _stream.Channels);
            }

            return _format;
        }
    }

    public override bool Loops => true;

    public override int Next(byte[] chunk)
    {
        if (!_making.IsCompleted)
            return 0;

        // Passes on what went wrong in the worker, if anything did.
        _making.GetAwaiter().GetResult();
        var length = Math.Min(chunk.Length, _ahead.Length);
        _ahead.AsSpan(0, length).CopyTo(chunk);
        _making = Task.Run(Make);
        return length;
    }

    /// <summary>The stream goes once its worker is done with it.</summary>
    public override void Dispose()
    {
        _making.ContinueWith(_ => _stream?.Dispose());
        base.Dispose();
    }

    private void Make() => _stream!.Read(MemoryMarshal.Cast<byte, short>(_ahead.AsSpan()));
}
