using Brinco.Content.Levels.Elements;
using Brinco.Content.Levels.Format;

namespace Brinco.Content.Levels;

/// <summary>A level's scene while its elements are being built.</summary>
public sealed class LevelBuild(LevelFile file, int world, Node hero, Node camera)
{
    private readonly List<Element> _elements = [];
    private readonly List<Action> _afterwards = [];

    public LevelFile File { get; } = file;

    public int World { get; } = world;

    public Node Hero { get; } = hero;

    public Node Camera { get; } = camera;

    /// <summary>The sky, the landscape and the clouds.</summary>
    public IReadOnlyList<Node> Backdrop { get; init; } = [];

    /// <summary>The coins that the coin star asks for. Each element adds those that it holds or drops.</summary>
    public int Coins { get; set; }

    /// <summary>Further top-level objects that an element needs, such as a canvas.</summary>
    public List<Node> Roots { get; } = [];

    public IReadOnlyList<Element> Elements => _elements;

    /// <summary>Acts once all the elements are built and in their places, for one that needs others.</summary>
    public void Afterwards(Action action) => _afterwards.Add(action);

    /// <summary>Builds the elements under their two holders.</summary>
    internal Node[] BuildElements()
    {
        var (stage, targets) = (new Node("Escenario"), new Node("Enemigos"));
        foreach (var spot in File.Spots)
        {
            var element = new Element(spot, this);
            _elements.Add(element);
            var node = element.Node = spot.Kind.Build(element);
            if (node.Parent is null)
                (spot.Kind.IsTarget ? targets : stage).Add(node.At(node.LocalPosition + element.Center));
        }

        _afterwards.ForEach(action => action());
        _elements.ForEach(element => element.RefuseUnread());
        return [stage, targets];
    }
}
