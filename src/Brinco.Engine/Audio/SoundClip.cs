namespace Brinco.Engine.Audio;

/// <summary>A sound or a song. Immutable and shared; its length is known without rendering it.</summary>
/// <param name="length">In seconds.</param>
public abstract class SoundClip(string name, float length)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    /// <summary>Makes the samples anew, which takes a while for a song. May be called from any thread.</summary>
    public abstract SoundSamples Render();

    /// <summary>
    /// Plays the clip round and round, as a song is played. Unless the clip makes them as they are read, its samples
    /// come from one rendering. May be called from any thread; the stream is then read on one at a time.
    /// </summary>
    public virtual SoundStream Loop() => new RenderedLoop(Render());
}

/// <summary>Signed 16-bit samples, the channels interleaved.</summary>
public sealed record SoundSamples(NativeArray<short> Data, int Rate, int Channels) : IDisposable
{
    public void Dispose() => Data.Dispose();
}
