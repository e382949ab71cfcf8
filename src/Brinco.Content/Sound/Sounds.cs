using System.Collections.Concurrent;
using Brinco.Content.Sound.Notation;
using Brinco.Content.Sound.Synthesis;

namespace Brinco.Content.Sound;

/// <summary>The effects and songs, by the names of their scores: "effects/coin", "songs/menu".</summary>
public static class Sounds
{
    private const string Folder = "Sound/Scores";
    private const string Extension = ".score";
    private const string InstrumentFile = "Sound/instruments.score";

    private static readonly ConcurrentDictionary<string, SoundClip> Clips = new();

    private static readonly Lazy<IReadOnlyDictionary<string, Instrument>> Instruments =
        new(() => Instrument.ParseAll(InstrumentFile, ContentFiles.Read(InstrumentFile)));

    public static IEnumerable<string> Names => ContentFiles.Names(Folder, Extension);

    /// <summary>Always the same clip for a name. Nothing is rendered until its samples are asked for.</summary>
    public static SoundClip Get(string name) => Clips.GetOrAdd(name, key => new ScoreClip(key, ReadScore(key)));

    public static Score ReadScore(string name)
    {
        var path = $"{Folder}/{name}{Extension}";
        return ScoreParser.Parse(path, ContentFiles.Read(path), Instruments.Value);
    }

    private sealed class ScoreClip(string name, Score score) : SoundClip(name, (float)score.Length)
    {
        public override SoundSamples Render() => Mixer.Render(score);
    }
}
