/*
 * Calls the start, step, frame and animation callbacks of running components. A component enlists
 * itself whenever it begins to run; RunStarts empties that queue, finds which callbacks the class
 * overrides, and puts the component on a roster for each, so a callback left alone costs nothing
 * per run. The other run methods walk one roster each and drop members that have stopped. Leaving
 * is thus delayed until the next walk, and Component.Enlisted records which rosters still hold a
 * component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brinco.Engine.Scenes;

[Flags]
internal enum Callbacks
{
    None = 0,
    Step = 1,
    Frame = 2,
    Animate = 4,

    /// <summary>Any of the callbacks of contacts and triggers.</summary>
    Touch = 8,
}

/// <summary>Starts components, and calls each one's recurring callbacks in the order in which they started.</summary>
internal sealed class LifeCycle
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Overridden = new();

    private readonly Queue<Component> _waiting = [];
    private readonly Roster _steps = new(Callbacks.Step);
    private readonly Roster _frames = new(Callbacks.Frame);
    private readonly Roster _animations = new(Callbacks.Animate);

    public void Enlist(Component component) => _waiting.Enqueue(component);

    public void RunStarts()
    {
        // Components that an OnStart shows join this queue and start in the same call.
        while (_waiting.TryDequeue(out var component))
        {
            // One that stopped while waiting can be dropped, since it enlists again when it next
            // runs.
            if (!component.IsRunning)
                continue;
            var wanted = Overridden.GetOrAdd(component.GetType(), FindOverrides);
            component.Overrides = wanted;
            _steps.Add(component, wanted);
            _frames.Add(component, wanted);
            _animations.Add(component, wanted);
            if (component.HasStarted)
                continue;
            // Set first, so an OnStart that throws is not called again.
            component.HasStarted = true;
            component.OnStart();
        }
    }

    public void RunSteps() => _steps.Run();

    public void RunFrames() => _frames.Run();

    public void RunAnimations() => _animations.Run();

    private static Callbacks FindOverrides(Type type)
    {
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        Type[] contact = [typeof(Contact)], collider = [typeof(Collider)];
        return If(nameof(Component.OnStep), Callbacks.Step)
            | If(nameof(Component.OnFrame), Callbacks.Frame)
            | If(nameof(Component.OnAnimate), Callbacks.Animate)
            | If(nameof(Component.OnContactBegin), Callbacks.Touch, contact)
            | If(nameof(Component.OnContactStay), Callbacks.Touch, contact)
            | If(nameof(Component.OnContactEnd), Callbacks.Touch, contact)
            | If(nameof(Component.OnTriggerEnter), Callbacks.Touch, collider)
            | If(nameof(Component.OnTriggerStay), Callbacks.Touch, collider)
            | If(nameof(Component.OnTriggerLeave), Callbacks.Touch, collider);

        // GetMethod gives the most derived version, so Component as its declaring type means that
        // nothing overrides it.
        Callbacks If(string method, Callbacks callback, Type[]? parameters = null) =>
            type.GetMethod(method, Hidden, parameters ?? [])?.DeclaringType == typeof(Component)
                ? Callbacks.None
                : callback;
    }

    private sealed class Roster(Callbacks callback)
    {
        private readonly List<Component> _members = [];

        public void Add(Component component, Callbacks wanted)
        {
            // With Step and Frame wanted (3) and Step enlisted (1), 3 & ~1 leaves 2: the frame
            // roster adds it, and the step roster does not hold it twice.
            if ((wanted & ~component.Enlisted & callback) == 0)
                return;
            component.Enlisted |= callback;
            _members.Add(component);
        }

        public void Run()
        {
            // Gaps close during the walk: if B of A, B, C has stopped, C moves to index 1 and the
            // last entry is cut.
            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var component = _members[i];
                if (!component.IsRunning)
                {
                    // With the flag cleared, Add can take it back, at the end, once it runs again.
                    component.Enlisted &= ~callback;
                    continue;
                }

                if (kept != i)
                    _members[kept] = component;
                kept++;
                Call(component);
            }

            _members.RemoveRange(kept, _members.Count - kept);
        }

        private void Call(Component component)
        {
            switch (callback)
            {
                case Callbacks.Step: component.OnStep(); break;
                case Callbacks.Frame: component.OnFrame(); break;
                case Callbacks.Animate: component.OnAnimate(); break;
            }
        }
    }
}
