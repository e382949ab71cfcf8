namespace Brinco.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. It falls silent when its object is hidden or destroyed.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    private SoundClip? _playing;
    private double _endsAt;
    private int _voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; } = clip;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Send(SoundAction.Adjust);
        }
    } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (IsPlaying)
                _endsAt = Clock.RealTime + (_endsAt - Clock.RealTime) * field / value;
            field = value;
            Send(SoundAction.Adjust);
        }
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays each time its object is shown.</summary>
    public bool PlayWhenShown { get; init; }

    /// <summary>Follows from the clip's length and the game's clock, whatever the speakers do.</summary>
    public bool IsPlaying => _playing is not null && (Loop || Clock.RealTime < _endsAt);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        if (_voice == 0)
            _voice = App.Audio.NewVoice();
        _playing = Clip;
        _endsAt = Clock.RealTime + Clip.Length / Pitch;
        Send(SoundAction.Play);
    }

    public void Play(SoundClip? clip, float volume)
    {
        Stop();
        Clip = clip;
        Volume = volume;
        Play();
    }

    /// <summary>The pitch stays for later clips.</summary>
    public void Play(SoundClip? clip, float volume, float pitch)
    {
        Stop();
        Pitch = pitch;
        Play(clip, volume);
    }

    public void Stop()
    {
        Send(SoundAction.Stop);
        _playing = null;
    }

    internal override void OnRunningChanged()
    {
        if (!IsRunning)
            Stop();
        else if (PlayWhenShown)
            Play();
    }

    private void Send(SoundAction action)
    {
        if (IsPlaying)
            App.Audio.Send(new SoundCommand(action, _voice, _playing!, Volume, Pitch, Loop));
    }
}
