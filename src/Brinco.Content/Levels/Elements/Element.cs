using Brinco.Content.Levels.Format;

namespace Brinco.Content.Levels.Elements;

/// <summary>An object of a level while it is being built: where it stands, and what its table gives it.</summary>
public sealed class Element(Spot spot, LevelBuild level) : Values(spot.Table)
{
    public Spot Spot { get; } = spot;

    public LevelBuild Level { get; } = level;

    public Vector2 Center => Spot.Area.Center;

    /// <summary>In cells.</summary>
    public Vector2 Size => Spot.Area.Size;

    /// <summary>From its lower edge up to the terrain over its middle; infinite under an open sky.</summary>
    public float Headroom => Level.File.Ground.Concat(Level.File.Grip)
        .Where(box => box.Min.Y > Center.Y && box.Min.X < Center.X && box.Max.X > Center.X)
        .Select(box => box.Min.Y - Spot.Area.Min.Y)
        .DefaultIfEmpty(float.PositiveInfinity)
        .Min();

    /// <summary>What its kind has built; set by the time that <see cref="LevelBuild.Afterwards"/> acts.</summary>
    public Node Node { get; internal set; } = null!;
}
