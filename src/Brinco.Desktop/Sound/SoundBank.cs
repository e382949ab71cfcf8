using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Brinco.Desktop.Sound;

/// <summary>The clips that the sound device holds. They are rendered and copied there off the game's thread.</summary>
internal sealed class SoundBank : IDisposable
{
    /// <summary>In seconds. Clips longer than this are songs, which are too large to keep when they are not playing.</summary>
    public const float LongClip = 8;

    private readonly Dictionary<SoundClip, Task<SoundEffect>> _effects = [];

    /// <summary>Null until the clip is ready.</summary>
    public SoundEffect? Get(SoundClip clip)
    {
        if (!_effects.TryGetValue(clip, out var effect))
            _effects[clip] = effect = Load(clip);
        return effect.IsCompleted ? effect.GetAwaiter().GetResult() : null;
    }

    public void FreeSongsExcept(HashSet<SoundClip> inUse)
    {
        foreach (var (clip, effect) in _effects)
        {
            if (clip.Length <= LongClip || !effect.IsCompletedSuccessfully || inUse.Contains(clip))
                continue;

            effect.Result.Dispose();
            _effects.Remove(clip);
        }
    }

    public void Dispose()
    {
        foreach (var effect in _effects.Values.Where(effect => effect.IsCompletedSuccessfully))
            effect.Result.Dispose();
    }

    private static Task<SoundEffect> Load(SoundClip clip) => Task.Run(async () =>
    {
        var (data, rate, channels) = await clip.Samples;
        return new SoundEffect(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), rate, (AudioChannels)channels);
    });
}
