namespace Brinco.Content.Levels.Elements;

/// <summary>How the cells that bear one mark become objects.</summary>
public enum Extent
{
    /// <summary>An object for each cell.</summary>
    Cell,

    /// <summary>An object for each rectangle of neighbouring cells.</summary>
    Box,

    /// <summary>One object for all of them.</summary>
    Whole,
}

/// <summary>Something that a level file can place.</summary>
/// <param name="Name">What a table's <c>kind</c> calls it.</param>
/// <param name="Build">Gives the object. Unless that gives it a parent, it is moved by the centre of its cells.</param>
public sealed record ElementKind(string Name, Func<Element, Node> Build)
{
    /// <summary>The character that places it without a table.</summary>
    public char? Character { get; init; }

    public Extent Extent { get; init; }

    /// <summary>It stands under "Enemigos", where the pistol looks for targets.</summary>
    public bool IsTarget { get; init; }

    /// <summary>The air in the box around its cells is painted as terrain.</summary>
    public bool PassesForTerrain { get; init; }

    /// <summary>A level needs one such element: the goal, or a boss whose defeat ends it.</summary>
    public bool EndsLevel { get; init; }
}
