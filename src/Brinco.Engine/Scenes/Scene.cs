namespace Brinco.Engine.Scenes;

/// <summary>The objects of the loaded scene, with those that have survived from earlier ones.</summary>
public sealed class Scene
{
    private readonly Queue<Node> _destroyed = [];

    internal Scene(App app) => App = app;

    public string Name { get; private set; } = "";

    public IReadOnlyList<Node> Roots => RootList;

    internal App App { get; }

    internal List<Node> RootList { get; } = [];

    internal SceneIndex Index { get; } = new();

    /// <summary>Brings a newly built object into the scene, at the top level.</summary>
    public Node Add(Node node)
    {
        Place(node);
        node.Awaken();
        return node;
    }

    /// <summary>The longest-shown object of a name, if there is one.</summary>
    public Node? Find(string name) => Index.Named(name) is [var first, ..] ? first : null;

    /// <summary>The longest-shown component of a type, if there is one.</summary>
    public T? Find<T>() where T : Component => Index.OfType<T>() is [var first, ..] ? (T)first : null;

    public IEnumerable<T> FindAll<T>() where T : Component => Index.OfType<T>()?.Cast<T>() ?? [];

    /// <summary>An object that the scene must show.</summary>
    public Node Require(string name) =>
        Find(name) ?? throw new ContentException($"{Name} shows no object named {name}.");

    /// <summary>A component that the scene must show.</summary>
    public T Require<T>() where T : Component =>
        Find<T>() ?? throw new ContentException($"{Name} shows no {typeof(T).Name}.");

    internal void Load(string name, List<Node> roots)
    {
        Name = name;
        roots.ForEach(Place);
        roots.ForEach(root => root.Awaken());
    }

    internal void Unload()
    {
        foreach (var root in RootList.Where(root => !root.SurvivesLoads))
            root.Destroy();
        RemoveDestroyed();
        Index.DropUnusedNames();
    }

    internal void RemoveLater(Node node) => _destroyed.Enqueue(node);

    internal void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var node))
        {
            node.Finish();
            node.Detach();
        }
    }

    private void Place(Node node)
    {
        RootList.Add(node);
        node.Join(this);
        node.Reveal();
    }
}
