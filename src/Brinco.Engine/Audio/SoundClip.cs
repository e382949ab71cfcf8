namespace Brinco.Engine.Audio;

/// <summary>A sound or a song. Immutable and shared; its length is known without rendering it.</summary>
/// <param name="length">In seconds.</param>
public abstract class SoundClip(string name, float length)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    /// <summary>The samples, rendered off the calling thread the first time they are asked for.</summary>
    public abstract Task<SoundSamples> Samples { get; }
}

/// <summary>Signed 16-bit samples, the channels interleaved.</summary>
public sealed record SoundSamples(short[] Data, int Rate, int Channels);
