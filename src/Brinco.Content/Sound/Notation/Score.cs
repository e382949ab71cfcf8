namespace Brinco.Content.Sound.Notation;

/// <summary>A parsed effect or song: all that the mixer needs.</summary>
/// <param name="IsSong">A song is stereo, and what rings past its end sounds at its start.</param>
/// <param name="Length">In seconds.</param>
/// <param name="EchoDelay">In seconds.</param>
/// <param name="Volume">The volume at which the game plays it.</param>
/// <param name="Level">How loud it is at that volume, in dB: all of a song, the loudest moment of an effect.</param>
public sealed record Score(
    IReadOnlyList<Track> Tracks, bool IsSong, double Length, double EchoDelay, float Volume, float Level)
{
    /// <summary>How many times an echo answers.</summary>
    public const int Echoes = 4;
}

/// <summary>One instrument and the notes it plays.</summary>
public sealed record Track(Instrument Instrument, List<Note> Notes);

/// <summary>A note that slides from one pitch to another, or stays. Times are seconds, pitches semitones.</summary>
/// <param name="Strength">1 for an ordinary note.</param>
public readonly record struct Note(double Start, float Length, int Pitch, int EndPitch, float Strength);
