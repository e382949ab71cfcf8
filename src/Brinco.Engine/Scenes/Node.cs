using System.Collections;

namespace Brinco.Engine.Scenes;

/// <summary>An object of a scene: a name, a place, components and ordered children.</summary>
public sealed partial class Node(string name, string tag = "") : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Those of the components that must hear of every move.</summary>
    private List<Collider>? _colliders;

    public string Name { get; } = name;

    public string Tag { get; } = tag;

    public Node? Parent { get; private set; }

    public int ChildCount => _children.Count;

    /// <summary>The drawing layer of this object and all below it; null takes the parent's. Higher is nearer.</summary>
    public int? Layer { get; set; }

    /// <summary>Multiplies the alpha of all that this object and those below it draw.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The names from the top of the scene down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<Component> Components => _components;

    /// <summary>The first body among the components, which the colliders below look for.</summary>
    internal Body? Body { get; private set; }

    public Node Child(int index) =>
        (uint)index < _children.Count ? _children[index] : throw new ContentException($"{Path} has no child {index}.");

    /// <summary>The object at a path of child names such as "Body/Head", shown or not; "" is this one.</summary>
    public Node Child(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node._children.Find(child => child.Name == name)
                ?? throw new ContentException($"{node.Path} has no child named {name}.");
        }

        return node;
    }

    public T Get<T>() where T : class =>
        GetOrNull<T>() ?? throw new ContentException($"{Path} has no {typeof(T).Name}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => GetOrNull<T>() ?? Parent?.GetAbove<T>();

    public IEnumerable<T> GetAll<T>() => _components.OfType<T>();

    public void Add(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        Body ??= component as Body;
        if (component is Collider collider)
            (_colliders ??= []).Add(collider);
        if (!IsShown)
            return;
        Scene!.Index.Add(component);
        component.Awaken();
    }

    /// <summary>Appends a child, which keeps its local position, rotation and scale. Null adds nothing.</summary>
    public void Add(Node? child) => child?.MoveUnder(this);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public List<Node>.Enumerator GetEnumerator() => _children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Path;

    /// <summary>Whether a walk of the scene's tree, parents first, comes to this object after the other.</summary>
    internal bool ComesAfter(Node other)
    {
        var (mine, theirs) = (this, other);
        var (myDepth, theirDepth) = (Depth, other.Depth);
        for (var depth = myDepth; depth > theirDepth; depth--)
            mine = mine.Parent!;
        for (var depth = theirDepth; depth > myDepth; depth--)
            theirs = theirs.Parent!;
        if (mine == theirs)
            return myDepth > theirDepth;
        while (mine.Parent != theirs.Parent)
            (mine, theirs) = (mine.Parent!, theirs.Parent!);
        var siblings = mine.Parent?._children ?? Scene!.RootList;
        return siblings.IndexOf(mine) > siblings.IndexOf(theirs);
    }

    private int Depth
    {
        get
        {
            var depth = 0;
            for (var above = Parent; above is not null; above = above.Parent)
                depth++;
            return depth;
        }
    }

    private void MoveUnder(Node? parent)
    {
        var scene = parent?.Scene ?? Scene;
        Detach();
        Parent = parent;
        (parent?._children ?? scene?.RootList)?.Add(this);
        if (scene != Scene)
            Join(scene);
        MarkMoved();
        RefreshShown();
    }

    internal void Detach()
    {
        (Parent?._children ?? Scene?.RootList)?.Remove(this);
        Parent = null;
    }
}
