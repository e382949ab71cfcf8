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
    public static readonly Sprite[] Bricks = Numbered("terrain", "bricks", 2);

    public Sprite[] Caps { get; } = [look["cap-1"], look["cap-2"]];

    public Sprite CapEnd { get; } = look["cap-end"];

    public (Sprite Top, Sprite Side)? Rim { get; } =
        look.Rim is { } rim ? (WorldLook.Shared(rim), WorldLook.Shared($"{rim}-side")) : null;

    public Sprite SmallGrain { get; } = WorldLook.SpriteOf(look.GrainSheet, "grain-small");

    public Sprite[] Grains { get; } = Numbered(look.GrainSheet, "grain", 2);

    public Sprite[] Buried { get; } = Numbered(look.GrainSheet, "buried", 4);

    private static Sprite[] Numbered(string sheet, string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => WorldLook.SpriteOf(sheet, $"{name}-{number}"))];
}
