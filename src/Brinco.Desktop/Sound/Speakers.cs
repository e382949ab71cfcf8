using System.Runtime.InteropServices;
using Brinco.Desktop.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Brinco.Desktop.Sound;

/// <summary>Carries out the engine's sound commands on the sound device.</summary>
internal sealed partial class Speakers : IDisposable
{
    private const int MostEffects = 64;

    /// <summary>+10 dB: the game plays its sounds at low volumes, far below a desktop's other programs.</summary>
    private const float MasterGain = 3.16f;

    private const int GainParameter = 0x100A;

    private readonly Dictionary<int, Voice> _voices = [];
    private readonly Dictionary<SoundClip, Task<SoundSamples>> _effects = [];
    private readonly byte[] _chunk = new byte[32 * 1024];

    private Speakers()
    {
    }

    /// <summary>Null if there is no sound device.</summary>
    public static Speakers? Open()
    {
        try
        {
            using var quiet = new QuietProbe();
            SoundEffect.Initialize();
            SetListener(GainParameter, MasterGain);
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    /// <summary>Called after each of the game's frames.</summary>
    public void Update(Listener listener)
    {
        for (var i = 0; i < listener.Commands.Count; i++)
            Obey(listener.Commands[i]);

        foreach (var (number, voice) in _voices)
        {
            voice.Update(listener.Volume, _chunk);
            if (voice.IsOver)
                Silence(number);
        }
    }

    /// <summary>Holds all sound until the next <see cref="Update"/>.</summary>
    public void Pause()
    {
        foreach (var voice in _voices.Values)
            voice.Pause();
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            voice.Dispose();
    }

    /// <summary>OpenAL's listener takes a gain above 1, which MonoGame's volumes do not.</summary>
    [LibraryImport("openal", EntryPoint = "alListenerf")]
    private static partial void SetListener(int parameter, float value);

    private void Obey(SoundCommand command)
    {
        if (command.Action == SoundAction.Adjust)
        {
            if (_voices.TryGetValue(command.Voice, out var voice))
                (voice.Volume, voice.Pitch) = (command.Volume, command.Pitch);
            return;
        }

        Silence(command.Voice);
        if (command.Action == SoundAction.Play && (command.Loop || _voices.Count < MostEffects))
            _voices[command.Voice] = new Voice(command, FeedFor(command));
    }

    /// <summary>Effects are kept once they are rendered. A song would take about 10 MB, so it is made as it plays.</summary>
    private Feed FeedFor(SoundCommand play)
    {
        if (play.Loop)
            return new LoopFeed(play.Clip, _chunk.Length);
        if (!_effects.TryGetValue(play.Clip, out var samples))
            _effects[play.Clip] = samples = Task.Run(play.Clip.Render);
        return new EffectFeed(samples);
    }

    private void Silence(int number)
    {
        if (_voices.Remove(number, out var voice))
            voice.Dispose();
    }
}
