namespace Brinco.Engine.Scenes;

/// <summary>A behaviour attached to an object. The engine calls the methods that it overrides.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;

    public Node Node { get; private set; } = null!;

    /// <summary>If disabled it gets no start, frame, step or contact. Look-ups find it; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on a shown object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Set from the component's creation on.</summary>
    protected App App { get; private set; } = null!;

    protected Scene Scene => App.Scene;

    protected Clock Clock => App.Clock;

    internal bool HasStarted { get; set; }

    internal Callbacks Enlisted { get; set; }

    /// <summary>Those that its class has of its own, known once it has been through a start.</summary>
    internal Callbacks Overrides { get; set; }

    /// <summary>Routines started under an earlier value have ended.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>When its object is first shown. Look-ups already find all that is shown with it.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before its first frame or step, and after all that was shown with it has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Before each physics step, which lasts <see cref="Timing.Clock.Step"/>.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>When its object is removed, also by a scene load. Only if it was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnContactBegin(Contact contact) { }

    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerLeave(Collider other) { }

    /// <summary>The longest-shown component of a type, if there is one.</summary>
    protected T? Find<T>() where T : Component => Scene.Find<T>();

    /// <summary>The longest-shown object of a name, if there is one.</summary>
    protected Node? Find(string name) => Scene.Find(name);

    /// <summary>Runs a routine up to its first wait. It ends when this object is hidden or destroyed.</summary>
    protected RoutineHandle Run(Routine routine) => App.Routines.Start(this, routine);

    /// <summary>Calls an action after a wait, unless this object is hidden or destroyed first.</summary>
    protected RoutineHandle After(Wait wait, Action action) => Run(Delayed(wait, action));

    protected void StopRoutines() => RoutineEra++;

    internal virtual void OnAnimate() { }

    internal virtual void OnRunningChanged() { }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new ContentException($"This {GetType().Name} is already on {Node.Path}.");

    internal void Awaken()
    {
        if (!_created)
        {
            _created = true;
            App = Node.Scene!.App;
            OnCreate();
        }

        RefreshRunning();
    }

    internal void Conceal()
    {
        StopRoutines();
        RefreshRunning();
    }

    internal void Finish()
    {
        if (!_created)
            return;
        _created = false;
        OnDestroy();
    }

    private static Routine Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void RefreshRunning()
    {
        if (IsRunning == (_enabled && Node.IsShown))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            App.LifeCycle.Enlist(this);
        OnRunningChanged();
    }
}
