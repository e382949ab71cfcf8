using System.Runtime.InteropServices;

namespace Brinco.Engine.Scenes;

/// <summary>The shown objects by name and their components by class, in the order in which they were shown.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, List<Node>> _nodes = [];

    /// <summary>At the number of each class, its components and those of the classes that derive from it.</summary>
    private List<Component>?[] _components = [];

    public List<Node>? Named(string name) => _nodes.GetValueOrDefault(name);

    public List<Component>? OfType<T>()
        where T : Component
    {
        var number = ComponentClass<T>.Number;
        return number < _components.Length ? _components[number] : null;
    }

    public void Add(Node node)
    {
        (CollectionsMarshal.GetValueRefOrAddDefault(_nodes, node.Name, out _) ??= []).Add(node);
        foreach (var component in node.Components)
            Add(component);
    }

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            var number = ComponentClass.NumberOf(type);
            if (number >= _components.Length)
                Array.Resize(ref _components, Math.Max(number + 1, 2 * _components.Length));
            (_components[number] ??= []).Add(component);
        }
    }

    public void Remove(Node node)
    {
        _nodes[node.Name].Remove(node);
        foreach (var component in node.Components)
        {
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                _components[ComponentClass.NumberOf(type)]!.Remove(component);
        }
    }

    public void DropUnusedNames()
    {
        foreach (var (name, nodes) in _nodes)
        {
            if (nodes.Count == 0)
                _nodes.Remove(name);
        }
    }
}
