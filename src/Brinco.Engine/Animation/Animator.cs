namespace Brinco.Engine.Animation;

/// <summary>
/// Plays one clip at a time on its object and those below it. It writes only what the clip keys, and nothing
/// after the end of a clip that does not loop. Hiding its object takes it back to its first state.
/// </summary>
public sealed class Animator(AnimationSet set) : Component
{
    private const float Rounding = 1e-4f;

    private Dictionary<string, float>? _parameters;
    private (Node Node, Drawable? Drawable)[][] _targets = [];
    private int _state;
    private float _time;
    private float _blendLeft;
    private bool _isAtRest;

    public bool InRealTime { get; init; }

    /// <summary>Seconds added to the time of looping clips, so that neighbours do not move as one.</summary>
    public float Phase { get; init; }

    public string State => Clip.Name;

    /// <summary>Whether the clip has been played through at least once.</summary>
    public bool IsFinished => _time >= Clip.Length - Rounding;

    private Clip Clip => set.Clips[_state];

    public void Set(string parameter, float value) => (_parameters ??= [])[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>0 until it is set.</summary>
    public float Number(string parameter) => _parameters?.GetValueOrDefault(parameter) ?? 0;

    public bool Flag(string parameter) => Number(parameter) != 0;

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string state) => Enter(set.IndexOf(state), 0);

    protected override void OnCreate() => _targets = [.. set.Clips.Select(clip => clip.Tracks.Select(Bind).ToArray())];

    protected internal override void OnStart() => Apply(1);

    internal override void OnRunningChanged()
    {
        if (!Node.IsShown)
            Enter(0, 0);
    }

    internal override void OnAnimate()
    {
        foreach (var way in set.Transitions)
        {
            if ((way.From is null ? way.To != _state : way.From == _state) && way.When(this))
            {
                Enter(way.To, way.Blend);
                break;
            }
        }

        if (_isAtRest)
            return;
        var seconds = InRealTime ? Clock.RealDelta : Clock.Delta;
        _time += seconds;
        var blend = _blendLeft > seconds ? seconds / _blendLeft : 1;
        _blendLeft -= seconds;
        _isAtRest = !Clip.Loops && IsFinished && blend == 1;
        Apply(blend);
    }

    private void Enter(int state, float blend) => (_state, _time, _blendLeft, _isAtRest) = (state, 0, blend, false);

    private void Apply(float blend)
    {
        var clip = Clip;
        var time = clip.Loops && clip.Length > 0
            ? Geometry.Remainder(_time + Phase, clip.Length)
            : IsFinished ? clip.Length : _time;
        var targets = _targets[_state];
        for (var i = 0; i < targets.Length; i++)
            clip.Tracks[i].Apply(targets[i].Node, targets[i].Drawable, time, blend);
    }

    private (Node, Drawable?) Bind(Track track)
    {
        var node = Node.Child(track.Path);
        return (node, !track.NeedsDrawable ? null : track.Frames is null ? node.Get<Drawable>() : node.Get<Picture>());
    }
}
