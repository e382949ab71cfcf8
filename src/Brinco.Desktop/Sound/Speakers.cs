using Microsoft.Xna.Framework.Audio;

namespace Brinco.Desktop.Sound;

/// <summary>Carries out the engine's sound commands on the sound device.</summary>
internal sealed class Speakers : IDisposable
{
    private const int MostVoices = 64;

    private readonly SoundBank _bank = new();
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly HashSet<SoundClip> _clipsInUse = [];

    private Speakers()
    {
    }

    /// <summary>Null if there is no sound device.</summary>
    public static Speakers? Open(Action<string> log)
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            log("No sound device was found: the game will be silent.");
            return null;
        }
    }

    /// <summary>Called after each of the game's frames, with the commands that it gave.</summary>
    public void Update(IReadOnlyList<SoundCommand> commands, float listenerVolume)
    {
        SoundEffect.MasterVolume = Math.Clamp(listenerVolume, 0, 1);
        for (var i = 0; i < commands.Count; i++)
            Obey(commands[i]);

        _clipsInUse.Clear();
        foreach (var (number, voice) in _voices)
        {
            voice.Update(_bank);
            if (voice.IsOver)
                Silence(number);
            else
                _clipsInUse.Add(voice.Clip);
        }

        _bank.FreeSongsExcept(_clipsInUse);
    }

    /// <summary>Holds all sound until the next <see cref="Update"/>.</summary>
    public void Pause()
    {
        foreach (var voice in _voices.Values)
            voice.Pause();
    }

    public void Dispose()
    {
        foreach (var number in _voices.Keys)
            Silence(number);
        _bank.Dispose();
    }

    private void Obey(SoundCommand command)
    {
        if (command.Action == SoundAction.Adjust)
        {
            _voices.GetValueOrDefault(command.Voice)?.Adjust(command.Volume, command.Pitch);
            return;
        }

        Silence(command.Voice);
        if (command.Action == SoundAction.Play && new Voice(command) is var voice && (_voices.Count < MostVoices || voice.IsMusic))
            _voices[command.Voice] = voice;
    }

    private void Silence(int number)
    {
        if (_voices.Remove(number, out var voice))
            voice.Dispose();
    }
}
