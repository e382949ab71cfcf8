/*
 * Builds one shared, fixed look for each world and hands it out by number through Of. The looks
 * are static fields, so they are all built together when the type is first initialised, and their
 * motes already ask for shared sprites then. Each sets the required properties and leaves the rest
 * to the defaults of the other half of the class. Motes are layered: Drifting gives a full style,
 * Glowing changes part of it, and a world's own "with" has the last word.
 */
namespace Brinco.Content.Worlds;

// The seven worlds.
public sealed partial class WorldLook
{
    /// <summary>
    /// The only look that turns the overhead strip off, so it needs no OverheadFollow.
    /// </summary>
    private static readonly WorldLook Meadow = new("meadow")
    {
        Sky = Color.Hex(0x7fd0fa),
        Surface = Color.Hex(0x72d84a),
        Strata = Colors(0xcf9058, 0xb97a4b, 0xa06542, 0x85523d),
        Wall = Color.Hex(0xc3c6dc),
        Rim = "rim-soft",
        Props = ["bush", "fence", "daisies", "lupins"],
        SunPlace = new(3.4f, 7.6f),
        CloudAlpha = 0.95f,
        HasOverhead = false,
        Motes = Drifting("mote-leaf", rate: 6, 0xffffff, 0xe4f9b8) with { Direction = (190, 225), Spin = (-120, 120) },
    };

    /// <summary>
    /// At 36 motes a second, each living 3.5 to 5 seconds, some 126 to 180 are in the air at once.
    /// </summary>
    private static readonly WorldLook Snow = new("snow")
    {
        Sky = Color.Hex(0x6f88d8),
        Surface = Color.Hex(0xf2f8ff),
        Strata = Colors(0x6a6cb4, 0x5a5aa0, 0x4b498a, 0x3e3a74),
        Wall = Color.Hex(0xd9ac88),
        Rim = "rim-jagged",
        Props = ["drift", "lamp", "sled", "twigs"],
        SunPlace = new(3.7f, 6.2f),
        CloudAlpha = 0.4f,
        OverheadFollow = 0.97f,
        Motes = Drifting("mote-round", rate: 36, 0xffffff) with { Direction = (240, 275), Size = (0.08f, 0.2f) },
    };

    /// <summary>
    /// Rim is left null, so the ground is built of panels. OverheadFollow stays at its default of
    /// 0.6.
    /// </summary>
    private static readonly WorldLook Toys = new("toys")
    {
        Sky = Color.Hex(0xc7b8fb),
        Surface = Color.Hex(0xfff6e0),
        Strata = Colors(0x7566c8, 0x685bb8, 0x5b50a6, 0x504694),
        Wall = Color.Hex(0xffd9a8),
        Props = ["rings", "engine", "skittles"],
        SunPlace = new(3.9f, 6.6f),
        CloudAlpha = 0.85f,
        Motes = Drifting("mote-paper", rate: 9, 0xffffff, 0xaef0dc, 0xb8e4ff, 0xfff0c0) with { Spin = (-200, 200) },
    };

    /// <summary>
    /// CloudAlpha is left at 0, which means no clouds.
    /// </summary>
    private static readonly WorldLook Forest = new("forest")
    {
        Sky = Color.Hex(0x7fcba0),
        Surface = Color.Hex(0x8fcf3f),
        Strata = Colors(0x86604c, 0x735045, 0x60423f, 0x4e3639),
        Wall = Color.Hex(0xbcc8bc),
        Rim = "rim-soft",
        Props = ["fern", "log", "bells"],
        SunPlace = new(1.5f, 4),
        Uprights =
        [
            ("far", [-9, -5.8f, -3.4f, 0.2f, 3.6f, 6.6f]),
            ("middle", [-6.4f, 0.6f, 7.4f]),
            ("near", [-4.9f, 6.2f]),
        ],
        Motes = Glowing(rate: 14, 0xf2ffb0, 0xd0ffe0),
    };

    /// <summary>
    /// These motes take Direction and Speed from here, Size and Fade from Glowing, and Life and
    /// Area from Drifting.
    /// </summary>
    private static readonly WorldLook Factory = new("factory")
    {
        Sky = Color.Hex(0x86b0b8),
        Surface = Color.Hex(0xd3deee),
        Strata = Colors(0x4a5480, 0x424a74, 0x3a4068, 0x33375c),
        Wall = Color.Hex(0xe6a878),
        Props = ["railing", "valve", "console"],
        SunPlace = new(-3, 4.6f),
        CloudAlpha = 0.4f,
        Uprights = [("near", [-4.4f, 6.3f])],
        Motes = Glowing(rate: 10, 0xffd9a0, 0xffbc78) with { Direction = (70, 110), Speed = (0.6f, 1.4f) },
    };

    private static readonly WorldLook Ruins = new("ruins")
    {
        Sky = Color.Hex(0x7ad4cc),
        Surface = Color.Hex(0xfdf0d4),
        Strata = Colors(0xd9955c, 0xc47c54, 0xa86552, 0x875054),
        Wall = Color.Hex(0xa4b4d4),
        Rim = "rim-jagged",
        Props = ["amphora", "rubble", "statue"],
        SunPlace = new(-3.4f, 7.8f),
        CloudAlpha = 0.55f,
        OverheadFollow = 0.94f,
        Motes = Drifting("mote-round", rate: 12, 0xfff6dc) with { Direction = (165, 190), Size = (0.06f, 0.13f) },
    };

    /// <summary>
    /// Only the grain and buried things come from the meadow sheet; sprites asked for by name still
    /// come from "dusk".
    /// </summary>
    private static readonly WorldLook Dusk = new("dusk")
    {
        Sky = Color.Hex(0xe67a4c),
        Surface = Color.Hex(0xb4b848),
        Strata = Colors(0x96644f, 0x80534c, 0x694348, 0x533543),
        Wall = Color.Hex(0xd4bcc4),
        Rim = "rim-soft",
        GrainSheet = "meadow",
        Props = ["fence", "wheat", "lantern"],
        SunPlace = new(1.6f, 2.6f),
        CloudAlpha = 0.85f,
        OverheadFollow = 0.97f,
        Motes = Glowing(rate: 10, 0xffe6b0, 0xffc896),
    };

    /// <summary>
    /// Dusk is 101, not 7, so Of(7) throws. Every call for a world returns the same instance, so
    /// writing to its Strata or Props array would change that world for all who use it.
    /// </summary>
    public static WorldLook Of(int world) => world switch
    {
        1 => Meadow,
        2 => Snow,
        3 => Toys,
        4 => Forest,
        5 => Factory,
        6 => Ruins,
        101 => Dusk,
        _ => throw new ContentException($"World {world} has no look."),
    };

    /// <summary>
    /// Keeps the order given, which matters for Strata: the first colour is the top layer and also
    /// Soil.
    /// </summary>
    private static Color[] Colors(params int[] hexes) => [.. hexes.Select(hex => Color.Hex(hex))];

    /// <param name="rate">A second, over an area wide enough for a running hero to stay within it.</param>
    private static ParticleStyle Drifting(string sprite, float rate, params int[] colors) => new(Shared(sprite))
    {
        Rate = rate,
        Colors = Colors(colors),
        Area = new Vector2(44, 32),
        HeadStart = 5,
        Life = (3.5f, 5),
        Fade = (0.2f, 0.25f),
        Speed = (0.7f, 1.5f),
        Direction = (235, 285),
        Size = (0.16f, 0.26f),
        Rotation = (0, 360),
    };

    /// <summary>
    /// Whatever is not replaced here, such as Life, Area, HeadStart and Rotation, comes from
    /// Drifting, so a change there reaches the glowing worlds too.
    /// </summary>
    private static ParticleStyle Glowing(float rate, params int[] colors) => Drifting("mote-glow", rate, colors) with
    {
        Direction = (0, 360),
        Speed = (0.15f, 0.5f),
        Size = (0.4f, 0.7f),
        Fade = (0.4f, 0.4f),
    };
}
