using Microsoft.Xna.Framework.Audio;

namespace Brinco.Desktop.Sound;

/// <summary>One playing of a clip, streamed to the device as its feed makes it.</summary>
/// <param name="feed">Belongs to the voice, and goes with it.</param>
internal sealed class Voice(SoundCommand play, Feed feed) : IDisposable
{
    /// <summary>In frames. An effect that takes longer to render would come too late, and is dropped.</summary>
    private const int Patience = 15;

    /// <summary>About a second of a song, to play on through a slow frame.</summary>
    private const int ChunksAhead = 6;

    private DynamicSoundEffectInstance? _output;
    private int _framesWaited;

    public float Volume { get; set; } = play.Volume;

    public float Pitch { get; set; } = play.Pitch;

    public bool IsOver => !feed.Loops && (_output == null ? _framesWaited > Patience : _output.PendingBufferCount == 0);

    /// <param name="chunk">Scratch space.</param>
    public void Update(float listenerVolume, byte[] chunk)
    {
        if (feed.Format is not (var rate, var channels))
        {
            _framesWaited++;
            return;
        }

        _output ??= new DynamicSoundEffectInstance(rate, (AudioChannels)channels);
        _output.Volume = Math.Clamp(Volume * listenerVolume, 0, 1);
        _output.Pitch = MathF.Log2(Math.Clamp(Pitch, 1 / 8f, 8));
        while (_output.PendingBufferCount < ChunksAhead && feed.Next(chunk) is > 0 and var length)
            _output.SubmitBuffer(chunk, 0, length);

        if (_output.State == SoundState.Paused)
            _output.Resume();
        else if (_output.State == SoundState.Stopped && _output.PendingBufferCount > 0)
            _output.Play();
    }

    public void Pause()
    {
        if (_output is { State: SoundState.Playing })
            _output.Pause();
    }

    public void Dispose()
    {
        _output?.Stop();
        _output?.Dispose();
        feed.Dispose();
    }
}
