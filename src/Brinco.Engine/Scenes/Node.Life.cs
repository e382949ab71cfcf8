namespace Brinco.Engine.Scenes;

// Showing, hiding, copying and destroying.
public sealed partial class Node
{
    private bool _active = true;
    private Func<Node>? _template;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshShown();
        }
    }

    /// <summary>In a scene, and active together with all above it.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A top-level object with this set outlives scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    internal Scene? Scene { get; private set; }

    /// <summary>Builds an object that can be copied.</summary>
    public static Node FromTemplate(Func<Node> template)
    {
        var node = template();
        node._template = template;
        return node;
    }

    /// <summary>A new object as this one's template builds it, not yet in a scene.</summary>
    public Node Copy() =>
        FromTemplate(_template ?? throw new ContentException($"{Path} was not built from a template."));

    /// <summary>Ends the object and all below it now. It stays among its siblings until the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshShown();
        Scene?.RemoveLater(this);
    }

    internal void Join(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.Join(scene);
    }

    /// <summary>The first half of showing: look-ups find the tree, but none of its components has run.</summary>
    internal void Reveal()
    {
        if (IsShown || !_active || IsDestroyed)
            return;
        IsShown = true;
        Scene!.Index.Add(this);
        foreach (var child in _children)
            child.Reveal();
    }

    /// <summary>The second half of showing: components are created and queued to start, children first.</summary>
    internal void Awaken()
    {
        for (var i = 0; i < _children.Count && IsShown; i++)
            _children[i].Awaken();
        for (var i = 0; i < _components.Count && IsShown; i++)
            _components[i].Awaken();
    }

    internal void Finish()
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].Finish();
        foreach (var component in _components)
            component.Finish();
    }

    private void RefreshShown()
    {
        var shown = Scene is not null && _active && !IsDestroyed && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;
        if (shown)
        {
            Reveal();
            Awaken();
        }
        else
        {
            Conceal();
        }
    }

    private void Conceal()
    {
        if (!IsShown)
            return;
        IsShown = false;
        Scene!.Index.Remove(this);
        foreach (var component in _components)
            component.Conceal();
        foreach (var child in _children)
            child.Conceal();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
