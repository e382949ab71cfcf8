namespace Brinco.Engine.Animation;

/// <summary>
/// A named state of an animator: keyed properties of objects at paths of child names ("" is the animator's own).
/// Each key begins with its time in seconds, and the clip lasts until its latest key.
/// </summary>
public sealed class Clip(string name, bool loops = false)
{
    private Ease _ease;

    public string Name { get; } = name;

    public bool Loops { get; } = loops;

    public float Length { get; private set; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>Sets the easing of the tracks that follow. It is smooth at first.</summary>
    public Clip Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Clip Position(string path, params (float Time, float X, float Y)[] keys) =>
        Pairs(path, Channel.Position, keys);

    public Clip Scale(string path, params (float Time, float X, float Y)[] keys) => Pairs(path, Channel.Scale, keys);

    public Clip Scale(string path, params (float Time, float Scale)[] keys) => Singles(path, Channel.Scale, keys);

    public Clip Rotation(string path, params (float Time, float Degrees)[] keys) =>
        Singles(path, Channel.Rotation, keys);

    /// <summary>The alpha of the object's own sprite, image or text.</summary>
    public Clip Alpha(string path, params (float Time, float Alpha)[] keys) => Singles(path, Channel.Alpha, keys);

    /// <summary>The opacity of the object and all below it.</summary>
    public Clip Opacity(string path, params (float Time, float Opacity)[] keys) => Singles(path, Channel.Opacity, keys);

    public Clip Color(string path, params (float Time, Color Color)[] keys) => Add(new Track(
        path, Channel.Color, _ease, [.. keys.Select(key => (key.Time, Channels(key.Color)))]));

    public Clip Shown(string path, params (float Time, bool Shown)[] keys) =>
        Add(new Track(
            path, Channel.Shown, Ease.Hold, [.. keys.Select(key => (key.Time, new Vector4(key.Shown ? 1 : 0)))]));

    public Clip Frames(string path, params (float Time, Sprite Sprite)[] keys) => Add(new Track(
        path,
        Channel.Frame,
        Ease.Hold,
        [.. keys.Select((key, i) => (key.Time, new Vector4(i)))],
        [.. keys.Select(key => key.Sprite)]));

    /// <summary>Shows sprites one after another, each for an equal share of the seconds.</summary>
    public Clip Frames(string path, float seconds, IReadOnlyList<Sprite> sprites) =>
        Frames(path, [.. sprites.Select((sprite, i) => (seconds * i / sprites.Count, sprite)), (seconds, sprites[^1])]);

    /// <summary>Takes from a pose all that this clip does not key, so that no other state leaves a trace.</summary>
    public Clip Over(Clip pose)
    {
        foreach (var track in pose.Tracks)
        {
            if (!Tracks.Exists(own => own.Path == track.Path && own.Channel == track.Channel))
                Add(track);
        }

        return this;
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private Clip Singles(string path, Channel channel, (float Time, float Value)[] keys) =>
        Add(new Track(path, channel, _ease, [.. keys.Select(key => (key.Time, new Vector4(key.Value)))]));

    private Clip Pairs(string path, Channel channel, (float Time, float X, float Y)[] keys) =>
        Add(new Track(path, channel, _ease, [.. keys.Select(key => (key.Time, new Vector4(key.X, key.Y, 0, 0)))]));

    private Clip Add(Track track)
    {
        var keys = track.Keys;
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ContentException($"Clip {Name}: the {track.Channel} keys of \"{track.Path}\" are not in order.");
        Tracks.Add(track);
        Length = MathF.Max(Length, track.Keys[^1].Time);
        return this;
    }
}
