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

    /// <summary>A song is mixed whole once, the first time it plays, for its level; then as it is heard.</summary>
    private sealed class ScoreClip(string name, Score score) : SoundClip(name, (float)score.Length)
    {
        private readonly Lazy<SongLevel> _level = new(() => Mixer.Measure(score));

        public override SoundSamples Render() => Mixer.Render(score);

        public override SoundStream Loop() => score.IsSong ? new SongStream(score, _level.Value) : base.Loop();
    }
}
