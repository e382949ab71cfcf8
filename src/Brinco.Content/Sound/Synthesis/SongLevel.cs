namespace Brinco.Content.Sound.Synthesis;

/// <summary>What only a song's whole mix tells, and its playing needs from the first frame.</summary>
/// <param name="Gain">What brings the song to its level.</param>
/// <param name="End">Its last frames, interleaved, from which its start recovers in the limiter.</param>
internal sealed record SongLevel(float Gain, ReadOnlyMemory<float> End);
