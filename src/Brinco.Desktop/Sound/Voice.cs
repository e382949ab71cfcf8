using Microsoft.Xna.Framework.Audio;

namespace Brinco.Desktop.Sound;

/// <summary>One playing of a clip, which begins as soon as the clip is ready.</summary>
internal sealed class Voice(SoundCommand play) : IDisposable
{
    /// <summary>In frames. An effect that takes longer to get ready is dropped: it would no longer fit the picture.</summary>
    private const int Patience = 15;

    private SoundEffectInstance? _playing;
    private float _volume = play.Volume;
    private float _pitch = play.Pitch;
    private int _framesWaited;

    public SoundClip Clip => play.Clip;

    public bool IsMusic => play.Loop || Clip.Length > SoundBank.LongClip;

    public bool IsOver => _playing == null ? _framesWaited > Patience && !IsMusic : _playing.State == SoundState.Stopped;

    public void Adjust(float newVolume, float newPitch)
    {
        (_volume, _pitch) = (newVolume, newPitch);
        if (_playing == null)
            return;

        _playing.Volume = Math.Clamp(_volume, 0, 1);
        _playing.Pitch = MathF.Log2(Math.Clamp(_pitch, 1 / 8f, 8));
    }

    /// <summary>Called once a frame. Starts the clip if it has become ready, and goes on after a pause.</summary>
    public void Update(SoundBank bank)
    {
        if (_playing is { State: SoundState.Paused })
            _playing.Resume();
        if (_playing != null)
            return;

        _framesWaited++;
        if (bank.Get(Clip) is not { } effect)
            return;

        _playing = effect.CreateInstance();
        _playing.IsLooped = play.Loop;
        Adjust(_volume, _pitch);
        _playing.Play();
    }

    public void Pause()
    {
        if (_playing is { State: SoundState.Playing })
            _playing.Pause();
    }

    public void Dispose()
    {
        _playing?.Stop();
        _playing?.Dispose();
    }
}
