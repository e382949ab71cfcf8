namespace Brinco.Content.Worlds;

// The seven worlds.
public sealed partial class WorldLook
{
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

    private static readonly WorldLook Snow = new("snow")
    {
        Sky = Color.Hex(0x6f88d8),
        Surface = Color.Hex(0xf2f8ff),
        Strata = Colors(0x6c93d6, 0x5b7cc4, 0x4d66ae, 0x415296),
        Wall = Color.Hex(0xd9ac88),
        Rim = "rim-jagged",
        Props = ["drift", "lamp", "sled", "twigs"],
        SunPlace = new(-3.6f, 6.4f),
        CloudAlpha = 0.4f,
        OverheadFollow = 0.97f,
        Motes = Drifting("mote-round", rate: 36, 0xffffff) with { Direction = (240, 275), Size = (0.08f, 0.2f) },
    };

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

    private static readonly WorldLook Forest = new("forest")
    {
        Sky = Color.Hex(0x7fcba0),
        Surface = Color.Hex(0x8fcf3f),
        Strata = Colors(0x86604c, 0x735045, 0x60423f, 0x4e3639),
        Wall = Color.Hex(0xbcc8bc),
        Rim = "rim-soft",
        Props = ["fern", "log", "bells"],
        SunPlace = new(1.5f, 4),
        Uprights = [("far", [-9, -5.8f, -3.4f, 0.2f, 3.6f, 6.6f]), ("middle", [-6.4f, 0.6f, 7.4f]), ("near", [-4.9f, 6.2f])],
        Motes = Glowing(rate: 14, 0xf2ffb0, 0xd0ffe0),
    };

    public static WorldLook Of(int world) => world switch
    {
        2 => Snow,
        3 => Toys,
        4 => Forest,
        _ => Meadow,
    };

    private static Color[] Colors(params int[] hexes) => [.. hexes.Select(hex => Color.Hex(hex))];

    /// <param name="rate">A second, over an area so much wider than the view that a running hero stays within it.</param>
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

    private static ParticleStyle Glowing(float rate, params int[] colors) => Drifting("mote-glow", rate, colors) with
    {
        Direction = (0, 360),
        Speed = (0.15f, 0.5f),
        Size = (0.4f, 0.7f),
        Fade = (0.4f, 0.4f),
    };
}
