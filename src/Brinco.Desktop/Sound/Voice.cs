using Microsoft.Xna.Framework.Audio;

namespace Brinco.Desktop.Sound;

/// <summary>One playing of a clip, which begins as soon as the clip is ready.</summary>
internal sealed class Voice(SoundCommand play) : IDisposable
{
    /// <summary>In frames. An effect that takes longer to get ready is dropped: it would no longer fit the picture.</summary>
    private const int Patience = 15;

    private SoundEffectInstance? playing;
    private float volume = play.Volume;
    private float pitch = play.Pitch;
    private int framesWaited;

    public SoundClip Clip => play.Clip;

    public bool IsMusic => play.Loop || Clip.Length > SoundBank.LongClip;

    public bool IsOver => playing == null ? framesWaited > Patience && !IsMusic : playing.State == SoundState.Stopped;

    public void Adjust(float newVolume, float newPitch)
    {
        (volume, pitch) = (newVolume, newPitch);
        if (playing == null)
            return;

        playing.Volume = Math.Clamp(volume, 0, 1);
        playing.Pitch = MathF.Log2(Math.Clamp(pitch, 1 / 8f, 8));
    }

    /// <summary>Called once a frame. Starts the clip if it has become ready, and goes on after a pause.</summary>
    public void Update(SoundBank bank)
    {
        if (playing is { State: SoundState.Paused })
            playing.Resume();
        if (playing != null)
            return;

        framesWaited++;
        if (bank.Get(Clip) is not { } effect)
            return;

        playing = effect.CreateInstance();
        playing.IsLooped = play.Loop;
        Adjust(volume, pitch);
        playing.Play();
    }

    public void Pause()
    {
        if (playing is { State: SoundState.Playing })
            playing.Pause();
    }

    public void Dispose()
    {
        playing?.Stop();
        playing?.Dispose();
    }
}
