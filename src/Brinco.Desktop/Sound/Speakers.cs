using Microsoft.Xna.Framework.Audio;

namespace Brinco.Desktop.Sound;

/// <summary>Carries out the engine's sound commands on the sound device.</summary>
internal sealed class Speakers : IDisposable
{
    private const int MostVoices = 64;

    private readonly SoundBank bank = new();
    private readonly Dictionary<int, Voice> voices = [];
    private readonly HashSet<SoundClip> clipsInUse = [];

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

        clipsInUse.Clear();
        foreach (var (number, voice) in voices)
        {
            voice.Update(bank);
            if (voice.IsOver)
                Silence(number);
            else
                clipsInUse.Add(voice.Clip);
        }

        bank.FreeSongsExcept(clipsInUse);
    }

    /// <summary>Holds all sound until the next <see cref="Update"/>.</summary>
    public void Pause()
    {
        foreach (var voice in voices.Values)
            voice.Pause();
    }

    public void Dispose()
    {
        foreach (var number in voices.Keys)
            Silence(number);
        bank.Dispose();
    }

    private void Obey(SoundCommand command)
    {
        if (command.Action == SoundAction.Adjust)
        {
            voices.GetValueOrDefault(command.Voice)?.Adjust(command.Volume, command.Pitch);
            return;
        }

        Silence(command.Voice);
        if (command.Action == SoundAction.Play && new Voice(command) is var voice && (voices.Count < MostVoices || voice.IsMusic))
            voices[command.Voice] = voice;
    }

    private void Silence(int number)
    {
        if (voices.Remove(number, out var voice))
            voice.Dispose();
    }
}
