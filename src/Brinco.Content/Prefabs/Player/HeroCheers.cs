/*
 * Defines the looping clips played on a win, one each for variants 1 to 3 and one for the sword.
 * Nearly all poses derive from Leap through "with", so a change to Leap shows in every clip. Each
 * builder lists its keys as time and pose, and Cheer turns them into a clip named after the
 * variant's win state.
 */
using Brinco.Game.Player;
using static Brinco.Content.Prefabs.Player.HeroPose;

namespace Brinco.Content.Prefabs.Player;

/// <summary>The win states. Each opens on its best pose, which slow motion holds.</summary>
internal static class HeroCheers
{
    public static readonly HeroPose Leap = new()
    {
        Shift = new Vector2(0, 0.3f),
        Stretch = 1.08f,
        HeadTilt = 10,
        Face = "face-joy",
        Ears = (22, -22),
        EarShapes = ("ear", "ear"),
        Paws = (-115, 115),
        NearFoot = (-0.2f, 0.08f, -55),
        FarFoot = (0.2f, 0.12f, 35),
        Streamer = -5,
    };

    public static readonly HeroPose Crouch =
        new() { Stretch = 0.8f, Face = "face-joy", Ears = (42, -34), Paws = (-40, 55) };
    /// <summary>
    /// Must stay below Leap: static fields are set in the order in which they are written, so above
    /// it this would read Leap too early.
    /// </summary>
    private static readonly HeroPose High = Leap with { Shift = new Vector2(0, 0.6f) };

    /// <summary>
    /// Builds new clips at each read, so keep the result instead of reading it repeatedly.
    /// </summary>
    public static Clip[] All => [Somersault(), Pirouette(), LiftOff(), RaisedSword()];

    /// <summary>
    /// Roll stays at -360 to the end, which looks the same as the 0 where the loop starts again.
    /// Without it on the last keys, he would unwind a whole turn after landing.
    /// </summary>
    private static Clip Somersault() => Cheer(1,
        (0, Leap), (0.1f, High), (0.32f, Crouch), (0.5f, High with { Roll = -60 }), (0.78f, High with { Roll = -360 }),
        (0.98f, Crouch with { Roll = -360 }), (1.14f, Leap with { Roll = -360 }));

    /// <summary>A skater's spin on one foot.</summary>
    private static Clip Pirouette()
    {
        var spin = Leap with { Shift = new Vector2(0, 0.1f), Ears = (50, -45), FarFoot = (0.04f, 0.04f, -60) };
        // The two keys at 0.2 jump Turn from 0.75 to -0.75, and the two at 0.4 jump it back. Their
        // order matters, as the first ends one stretch and the second begins the next.
        var away = spin with { Turn = -1, Shift = new Vector2(0, 0.35f) };
        // He turns between one frame and the next, so that he is never seen edge on.
        return Cheer(2,
            (0, spin), (0.2f, away with { Turn = 0.75f }), (0.2f, away with { Turn = -0.75f }), (0.3f, away),
            (0.4f, High with { Turn = -0.75f }), (0.4f, High with { Turn = 0.75f }), (0.5f, High),
            (0.75f, Crouch), (1, spin));
    }

    /// <summary>His propeller carries him, legs kicking.</summary>
    private static Clip LiftOff()
    {
        var kick = High with
        {
            Roll = -9,
            Ears = (55, -55),
            NearFoot = (0.02f, 0.04f, -10),
            FarFoot = (-0.02f, 0.04f, -70),
        };
        var glide = Leap with { Roll = 7, Ears = (40, -40) };
        return Cheer(3,
            (0, glide), (0.25f, kick), (0.5f, glide with { Shift = new Vector2(0, 0.8f) }), (0.75f, kick), (1, glide));
    }

    private static Clip RaisedSword()
    {
        var salute = Leap with { Shift = new Vector2(0, 0.15f), Roll = 8, Paws = (-115, 100), Grip = 48 };
        return Cheer(Hero.SwordVariant,
            (0, salute), (0.16f, salute with { Shift = High.Shift, Paws = (-130, 108) }),
            (0.42f, Crouch with { Paws = (-40, 70), Grip = 65 }), (0.6f, salute));
    }

    /// <summary>
    /// The "!" holds only as long as WinState knows a state for each variant passed here: 1, 2, 3
    /// and the sword's 6.
    /// </summary>
    private static Clip Cheer(int variant, params (float, HeroPose)[] keys) =>
        Sequence(HeroAnimation.WinState(variant)!, loops: true, Ease.Smooth, keys);
}
