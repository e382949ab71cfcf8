namespace Brinco.Tests.Engine;

/// <summary>Writes down the callbacks that it gets, and does what a test hands it.</summary>
internal sealed class Probe(List<string>? log = null) : Component
{
    /// <summary>The stage's keys: two that tap the screen where no button bears them, and one that does not.</summary>
    public static readonly Key Jump = new("Jump", TapsAnywhere: true), Enter = new("Enter", TapsAnywhere: true),
        Back = new("Back");

    public List<string> Log { get; } = log ?? [];

    public Action? EachStep { get; set; }

    /// <summary>An application with one scene of these objects.</summary>
    public static App Stage(params Node[] roots) => Stage(new Host(), _ => roots);

    public static App Stage(Host host, Func<string, IEnumerable<Node>?> scenes)
    {
        var app = new App(host, new Vector2(720, 1280), scenes, "Home", [Jump, Enter, Back]);
        app.Start("Home");
        return app;
    }

    public RoutineHandle Start(Routine routine) => Run(routine);

    public void Later(Wait wait, Action action) => After(wait, action);

    /// <summary>The log's contacts, without the stays.</summary>
    public string Contacts() =>
        string.Join(", ", Log.Where(line => line.Split(' ')[0] is "begin" or "end" or "enter" or "leave"));

    protected override void OnCreate() => Log.Add($"create {Node.Name}");

    protected override void OnStart() => Log.Add($"start {Node.Name}");

    protected override void OnFrame() => Log.Add($"frame {Node.Name}");

    protected override void OnDestroy() => Log.Add($"destroy {Node.Name}");

    protected override void OnStep()
    {
        Log.Add($"step {Node.Name}");
        EachStep?.Invoke();
    }

    protected override void OnContactBegin(Contact contact) => Log.Add($"begin {contact.Other.Node.Name}");

    protected override void OnContactStay(Contact contact) => Log.Add($"stay {contact.Other.Node.Name}");

    protected override void OnContactEnd(Contact contact) => Log.Add($"end {contact.Other.Node.Name}");

    protected override void OnTriggerEnter(Collider other) => Log.Add($"enter {other.Node.Name}");

    protected override void OnTriggerLeave(Collider other) => Log.Add($"leave {other.Node.Name}");
}

internal static class AppFrames
{
    public static void Run(this App app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Frame();
    }
}
