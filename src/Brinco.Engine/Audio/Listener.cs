namespace Brinco.Engine.Audio;

/// <summary>Collects what the sound sources ask of the speakers.</summary>
public sealed class Listener
{
    private readonly List<SoundCommand> _commands = [];
    private bool _hasRunFrame;
    private int _lastVoice;

    /// <summary>Multiplies the volume of every sound.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>What the last frame asked for, in order. The first frame's include the first scene's load.</summary>
    public IReadOnlyList<SoundCommand> Commands => _commands;

    internal int NewVoice() => ++_lastVoice;

    internal void Send(SoundCommand command) => _commands.Add(command);

    internal void BeginFrame()
    {
        if (_hasRunFrame)
            _commands.Clear();
        _hasRunFrame = true;
    }
}
