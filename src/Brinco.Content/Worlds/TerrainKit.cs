/*
 * Gathers the sprites that TerrainPainter draws with: the static ones are the same for all looks,
 * while the others follow the look that the kit is made for.
 */
using Brinco.Content.Art;

namespace Brinco.Content.Worlds;

/// <summary>The sprites of a world's terrain, looked up once for all its cells.</summary>
internal sealed class TerrainKit(WorldLook look)
{
    public static readonly Sprite Corner = WorldLook.Shared("fill-corner");
    public static readonly Sprite Side = WorldLook.Shared("edge-side");
    public static readonly Sprite Under = WorldLook.Shared("edge-under");
    public static readonly Sprite Outer = WorldLook.Shared("edge-outer");
    public static readonly Sprite Inner = WorldLook.Shared("edge-inner");
    public static readonly Sprite Grip = WorldLook.Shared("grip");
    /// <summary>
    /// The painter alternates between the first two, so the sheet must have at least that many.
    /// </summary>
    public static readonly Sprite[] Bricks = Numbered("terrain", "bricks");

    public Sprite[] Caps { get; } = [look["cap-1"], look["cap-2"]];

    public Sprite CapEnd { get; } = look["cap-end"];

    /// <summary>
    /// Null when the look names no rim; strata then meet without bulges, and grain is neither
    /// thinned out nor mirrored.
    /// </summary>
    public (Sprite Top, Sprite Side)? Rim { get; } =
        look.Rim is { } rim ? (WorldLook.Shared(rim), WorldLook.Shared($"{rim}-side")) : null;

    public Sprite SmallGrain { get; } = WorldLook.SpriteOf(look.GrainSheet, "grain-small");

    /// <summary>
    /// The test for a closing digit keeps out grain-small, which has the same beginning.
    /// </summary>
    public Sprite[] Grains { get; } = Numbered(look.GrainSheet, "grain");

    /// <summary>
    /// The painter picks with an index from 0 to 3, so there must be at least four.
    /// </summary>
    public Sprite[] Buried { get; } = Numbered(look.GrainSheet, "buried");

    /// <summary>name-1, name-2 and so on: as many as the sheet has.</summary>
    private static Sprite[] Numbered(string sheet, string name) =>
    [
        .. Sprites.AllOf($"worlds/{sheet}")
            .Where(sprite => sprite.Name.StartsWith(name, StringComparison.Ordinal) && char.IsDigit(sprite.Name[^1])),
    ];
}
