using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Brinco.Engine.Input;

/// <summary>The fingers on the screen. The host reports them at any time; a frame shows one change a finger.</summary>
public sealed class Touches
{
    /// <summary>A position at which a finger hits nothing.</summary>
    public static readonly Vector2 Nowhere = new(-10_000, -10_000);

    /// <summary>One frame in six has no physics step, so only a touch of two frames is sure to meet one.</summary>
    private const int ShortestTouchFrames = 2;

    private readonly List<Touch> _reported = [];
    private readonly List<Touch> _current = [];
    private readonly List<int> _ages = [];
    private readonly List<int> _heldBack = [];

    public ReadOnlySpan<Touch> Current => CollectionsMarshal.AsSpan(_current);

    /// <summary>Whether a touch began in this frame, anywhere.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Where the finger of the latest pointer event is.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "The pointer on the screen, not one into memory.")]
    public Vector2 Pointer { get; internal set; } = Nowhere;

    /// <param name="finger">Zero or more; negative fingers are those of the keys.</param>
    public void Press(int finger, Vector2 position) => _reported.Add(new Touch(finger, TouchPhase.Began, position));

    public void Move(int finger, Vector2 position) => _reported.Add(new Touch(finger, TouchPhase.Moved, position));

    public void Release(int finger, Vector2 position) => _reported.Add(new Touch(finger, TouchPhase.Ended, position));

    public void Cancel(int finger) => _reported.Add(new Touch(finger, TouchPhase.Cancelled, Nowhere));

    internal void CancelAll()
    {
        foreach (var finger in _current.Concat(_reported).Select(touch => touch.Finger).Distinct().ToList())
            Cancel(finger);
    }

    /// <summary>Drops a finger without a trace.</summary>
    internal void Forget(int finger)
    {
        _reported.RemoveAll(touch => touch.Finger == finger);
        if (IndexOf(finger) is >= 0 and var index)
            RemoveAt(index);
    }

    internal void BeginFrame()
    {
        Pressed = false;
        for (var i = _current.Count - 1; i >= 0; i--)
        {
            _ages[i]++;
            if (_current[i].IsOver)
                RemoveAt(i);
            else
                _current[i] = _current[i] with { Phase = TouchPhase.Still };
        }

        _heldBack.Clear();
        for (var i = 0; i < _reported.Count; i++)
        {
            if (!_heldBack.Contains(_reported[i].Finger) && TryApply(_reported[i]))
                _reported.RemoveAt(i--);
            else
                _heldBack.Add(_reported[i].Finger);
        }
    }

    /// <summary>False if the change must wait for a later frame. One that makes no sense is dropped.</summary>
    private bool TryApply(Touch change)
    {
        var index = IndexOf(change.Finger);
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began)
            {
                _current.Add(change);
                _ages.Add(0);
                Pressed = true;
            }

            return true;
        }

        if (_current[index].IsOver || _ages[index] < (change.IsOver ? ShortestTouchFrames : 1))
            return false;
        if (change.Phase != TouchPhase.Began)
            _current[index] = change;
        return true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < _current.Count; i++)
        {
            if (_current[i].Finger == finger)
                return i;
        }

        return -1;
    }

    private void RemoveAt(int index)
    {
        _current.RemoveAt(index);
        _ages.RemoveAt(index);
    }
}
