using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brinco.Tools.Solving;

/// <summary>Everything in which a moment of the game differs from the moment at which its rewinder was made.</summary>
internal sealed record Moment((object Live, object Copy, ObjectShape Shape)[] Objects);

/// <summary>
/// Takes a running game back to an earlier moment, by writing saved fields back into the very same objects.
/// That works for routines in mid-wait and for the physics library too, which no copy made by hand could do.
/// </summary>
internal sealed class Rewinder
{
    private sealed record KeptCopy(object Copy, int Size);

    private static readonly Type[] Immutable =
    [
        typeof(string), typeof(MemberInfo), typeof(Sprite), typeof(SoundClip), typeof(Clip), typeof(AnimationSet),
        typeof(ParticleStyle), typeof(IReadOnlyList<Mosaic.Piece>),
    ];

    private readonly (object Live, object Copy, int Size)[] _first;

    /// <summary>The latest copy of each first object. Most are still true, and so are shared between moments.</summary>
    private readonly object[] _latest;
    private readonly HashSet<object> _firstObjects = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, ObjectShape?> _shapes = [];
    private readonly List<object?> _pending = [];
    private readonly ConditionalWeakTable<object, KeptCopy> _newCopies = [];
    private readonly List<(object Live, object Copy, ObjectShape Shape)> _saved = [];

    public Rewinder(App app)
    {
        _pending.Add(app);
        SaveNewObjects();
        _first = [.. _saved.Select(entry => (entry.Live, entry.Copy, ObjectShape.SizeOf(entry.Live)))];
        _latest = [.. _first.Select(entry => entry.Copy)];
        _firstObjects.UnionWith(_seen);
    }

    public Moment Save()
    {
        _saved.Clear();
        _seen.Clear();
        for (var i = 0; i < _first.Length; i++)
        {
            var (live, copy, size) = _first[i];
            if (ObjectShape.SameFields(live, copy, size))
                continue;
            if (!ObjectShape.SameFields(live, _latest[i], size))
                _latest[i] = ObjectShape.ShallowCopy(live);
            Save(live, _latest[i], ShapeOf(live)!);
        }

        SaveNewObjects();
        return new Moment([.. _saved]);
    }

    public void Restore(Moment moment)
    {
        foreach (var (live, copy, size) in _first)
        {
            if (!ObjectShape.SameFields(live, copy, size))
                ShapeOf(live)!.CopyFields(copy, live);
        }

        foreach (var (live, copy, shape) in moment.Objects)
            shape.CopyFields(copy, live);
    }

    private void Save(object live, object copy, ObjectShape shape)
    {
        _saved.Add((live, copy, shape));
        shape.ListReferences(live, _pending);
    }

    private void SaveNewObjects()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i] is not { } found || _firstObjects.Contains(found))
                continue;
            if (ShapeOf(found) is { } shape && _seen.Add(found))
                Save(found, LatestCopy(found), shape);
        }

        _pending.Clear();
    }

    /// <summary>
    /// The copy of an object that was made for an earlier moment, if it is still true: copies are never written to,
    /// so moments share them, and most of what the game makes as it plays changes seldom.
    /// </summary>
    private object LatestCopy(object live)
    {
        if (_newCopies.TryGetValue(live, out var kept) && ObjectShape.SameFields(live, kept.Copy, kept.Size))
            return kept.Copy;
        var (copy, size) = ObjectShape.MeasuredCopy(live);
        _newCopies.AddOrUpdate(live, new KeptCopy(copy, size));
        return copy;
    }

    /// <summary>Null for an object that never changes.</summary>
    private ObjectShape? ShapeOf(object instance)
    {
        var type = instance.GetType();
        if (!_shapes.TryGetValue(type, out var shape))
            _shapes[type] = shape = Immutable.Any(type.IsAssignableTo) ? null : ObjectShape.Of(type);
        return shape;
    }
}
