using Brinco.Content.Art;

namespace Brinco.Content.Worlds;

/// <summary>How a world looks: its sheet of sprites, its palette, and what stands and drifts in it.</summary>
/// <param name="sheet">The name of its sheet among the worlds' sheets.</param>
public sealed partial class WorldLook(string sheet)
{
    private readonly string _sheet = sheet;

    /// <summary>A middle tone of the sky.</summary>
    public required Color Sky { get; init; }

    /// <summary>The colour of what caps the ground: grass, snow, steel.</summary>
    public required Color Surface { get; init; }

    /// <summary>The colours of plain ground, from the surface down.</summary>
    public required Color[] Strata { get; init; }

    public Color Soil => Strata[0];

    /// <summary>The masonry of walls that can be gripped.</summary>
    public required Color Wall { get; init; }

    /// <summary>The shared sprite that joins two strata. Without one the ground is built of panels.</summary>
    internal string? Rim { get; init; }

    /// <summary>The sheet that holds the grain of the ground and the things buried in it.</summary>
    internal string GrainSheet { get; init; } = sheet;

    public required string[] Props { get; init; }

    /// <summary>From the middle of the view.</summary>
    public required Vector2 SunPlace { get; init; }

    /// <summary>0 for a world without clouds.</summary>
    internal float CloudAlpha { get; init; }

    /// <summary>Whether a strip hangs from the top of the view.</summary>
    internal bool HasOverhead { get; init; } = true;

    /// <summary>The share of the camera's sideways movement that this strip follows.</summary>
    internal float OverheadFollow { get; init; } = 0.6f;

    /// <summary>Trunks or girders that rise out of the picture: their layer, and their places along its tile.</summary>
    internal (string Layer, float[] Places)[] Uprights { get; init; } = [];

    public required ParticleStyle Motes { get; init; }

    /// <summary>A sprite of the world's sheet, such as "tree-1" or "cloud-2".</summary>
    public Sprite this[string name] => SpriteOf(_sheet, name);

    internal static Sprite Shared(string name) => SpriteOf("terrain", name);

    internal static Sprite SpriteOf(string sheet, string name) => Sprites.Get($"worlds/{sheet}/{name}");
}
