namespace Brinco.Engine.Audio;

public enum SoundAction
{
    /// <summary>Plays the clip from its start, in place of whatever the voice was playing.</summary>
    Play,

    /// <summary>Gives what the voice is playing a new volume and pitch.</summary>
    Adjust,

    Stop,
}

/// <summary>An order for the speakers. Each sound source has one voice, which plays one clip at a time.</summary>
/// <param name="Pitch">The playing speed: 1 as written, 2 an octave up.</param>
public readonly record struct SoundCommand(
    SoundAction Action, int Voice, SoundClip Clip, float Volume, float Pitch, bool Loop);
