/*
 * Builds the hero's clips for standing and moving from a few poses each. Each method takes the
 * clip's name from its caller, describes one main pose and derives the others from it, then hands
 * timed keys to Sequence. Held states such as falling, sliding and dashing sway between two poses
 * through Flutter. Running is the exception: its poses are computed by Stride from the phase of
 * the step.
 */
using static Brinco.Content.Prefabs.Player.HeroPose;

namespace Brinco.Content.Prefabs.Player;

/// <summary>How the rabbit stands, runs and flies.</summary>
internal static class HeroClips
{
    /// <summary>
    /// Sprite names for the two ears. A pose that sets no EarShapes keeps the default of HeroPose.
    /// </summary>
    private static readonly (string, string) Swept = ("ear-swept", "ear-swept");
    private static readonly (string, string) Upright = ("ear", "ear");

    /// <summary>Three breaths, with two blinks and the twitch of an ear.</summary>
    public static Clip Idle(string name, bool hasShadow)
    {
        // All other poses of the clip derive from this one, so the shadow flag holds from the
        // first key to the last.
        var rest = new HeroPose { HasShadow = hasShadow };
        var breath = rest with { Stretch = 0.955f, HeadDrop = 0.015f, Ears = (19, -14), Streamer = 20 };
        var curious = rest with { HeadTilt = 6 };
        // Breaths fall at 0.6, 1.9 and 3.5 seconds. A blink needs a key for the closed eyes and
        // another for the open ones 0.12 seconds later. The clip ends on the pose it starts with,
        // so the loop does not jump.
        return Sequence(name, loops: true, Ease.Smooth,
            (0, rest), (0.6f, breath), (1.2f, rest with { Face = "face-blink" }), (1.32f, rest), (1.9f, breath),
            (2.5f, curious), (2.58f, curious with { Ears = (12, -34) }), (2.68f, curious),
            (2.76f, curious with { Ears = (12, -28) }), (2.9f, curious),
            (3.5f, breath with { Face = "face-blink" }), (3.62f, breath), (4.2f, rest));
    }

    public static Clip Run(string name)
    {
        const int Keys = 12;
        const float Seconds = 0.38f;
        // Thirteen keys for twelve steps: the last, at a phase of a whole turn, equals the first
        // and closes the loop. The keys lie about 0.03 seconds apart and already follow the curve
        // of the motion, so easing between them is linear; a smooth ease would slow him down at
        // each key.
        return Sequence(name, loops: true, Ease.Linear,
            [.. Enumerable.Range(0, Keys + 1).Select(i => (Seconds * i / Keys, Stride(MathF.Tau * i / Keys)))]);
    }

    public static Clip Jump(string name)
    {
        var rising = new HeroPose
        {
            Stretch = 1.06f,
            HeadTilt = 9,
            Face = "face-eager",
            Ears = (52, 30),
            EarShapes = Swept,
            Paws = (-45, 120),
            NearFoot = (-0.15f, 0.03f, -60),
            FarFoot = (0.16f, 0.13f, -15),
            Streamer = 55,
        };
        // Starts overstretched at 1.28 for the push-off and settles to 1.06 within 0.26 seconds,
        // fastest at the beginning.
        return Sequence(name, loops: false, Ease.Out,
            (0, rising with { Stretch = 1.28f, Ears = (75, 55) }), (0.26f, rising));
    }

    /// <summary>
    /// A single key, so the clip is one still pose.
    /// </summary>
    public static Clip Apex(string name) => Sequence(name, loops: false, Ease.Smooth, (0, new HeroPose
    {
        Stretch = 0.96f,
        Roll = -5,
        Face = "face-eager",
        Ears = (32, 10),
        Paws = (-75, 95),
        NearFoot = (-0.13f, 0.12f, -15),
        FarFoot = (0.17f, 0.15f, 20),
        Streamer = 5,
    }));

    public static Clip Fall(string name)
    {
        var falling = new HeroPose
        {
            Stretch = 1.07f,
            HeadTilt = -7,
            Face = "face-gasp",
            Ears = (18, 6),
            EarShapes = Upright,
            Paws = (-115, 105),
            NearFoot = (-0.13f, 0.06f, -25),
            FarFoot = (0.15f, 0.09f, 20),
            Streamer = -25,
        };
        return Flutter(name, 0.2f, falling, falling with { Ears = (28, -4), Paws = (-90, 125), Streamer = -42 });
    }

    public static Clip Land(string name)
    {
        var rest = new HeroPose { HasShadow = true };
        var squashed = rest with { Stretch = 0.72f, Face = "face-blink", Ears = (48, -42), Paws = (-60, 70) };
        // He is pressed down to 0.72 within 0.04 seconds, then springs slightly past his normal
        // height, to 1.03.
        return Sequence(name, loops: false, Ease.Smooth,
            (0, squashed with { Stretch = 0.82f, Ears = (25, -15) }), (0.04f, squashed),
            (0.12f, rest with { Stretch = 1.03f }));
    }

    public static Clip WallSlide(string name)
    {
        // Both feet have a positive x, the side on which Hero places the wall sensor, so they
        // brace against the wall.
        var clinging = new HeroPose
        {
            Shift = new Vector2(0.03f, 0),
            Roll = 9,
            HeadTilt = 10,
            Face = "face-strain",
            Ears = (8, -8),
            EarShapes = Upright,
            Paws = (95, 110),
            NearFoot = (0.16f, 0.07f, 55),
            FarFoot = (0.26f, 0.17f, 78),
            Streamer = -20,
        };
        return Flutter(name, 0.14f, clinging, clinging with { Roll = 7, Ears = (15, -2), Streamer = -34 });
    }

    public static Clip Dash(string name)
    {
        var diving = new HeroPose
        {
            Roll = -32,
            Stretch = 0.94f,
            HeadTilt = 26,
            Face = "face-bold",
            Ears = (84, 66),
            EarShapes = Swept,
            Paws = (-65, 120),
            NearFoot = (-0.24f, 0.07f, -110),
            FarFoot = (-0.05f, 0.02f, -95),
            Streamer = 28,
        };
        return Flutter(name, 0.1f, diving, diving with { Ears = (92, 60), Streamer = 38 });
    }

    /// <summary>Astride the sword, with both paws on its grip.</summary>
    public static Clip Plunge(string name)
    {
        // The one pose here that sets SwordIsOut.
        var astride = new HeroPose
        {
            HeadTilt = -6,
            Face = "face-bold",
            Ears = (30, 12),
            EarShapes = Swept,
            Paws = (50, -40),
            NearFoot = (-0.24f, 0.12f, -125),
            FarFoot = (0.26f, 0.13f, 35),
            Streamer = -8,
            SwordIsOut = true,
        };
        return Flutter(name, 0.24f, astride, astride with { Ears = (20, 2), Streamer = -26 });
    }

    /// <summary>
    /// The time is that of a whole cycle, there and back: Fall's 0.2 reaches the second pose at 0.1
    /// and is back at 0.2. Starting and ending on the same pose keeps the loop smooth.
    /// </summary>
    private static Clip Flutter(string name, float seconds, HeroPose from, HeroPose to) =>
        Sequence(name, loops: true, Ease.Smooth, (0, from), (seconds / 2, to), (seconds, from));

    /// <param name="phase">Radians; a whole turn is a step of each foot.</param>
    private static HeroPose Stride(float phase)
    {
        // One cycle holds two steps, so the paws swing once while the body bounces twice.
        var swing = MathF.Cos(phase);
        var bounce = MathF.Cos(2 * phase);
        // Ears, head and streamer follow the bounce 1.6 radians late, about a quarter of a bounce,
        // which makes them seem to drag behind.
        var trailing = MathF.Cos(2 * phase - 1.6f);
        // At phase 0 the bounce is 1, so he is highest (0.08) and longest (1.04) with his feet
        // furthest apart, at x 0.27 and -0.23. At a quarter turn it is -1: lowest (-0.01) and
        // shortest (0.96), as one foot passes the other. The far foot runs half a turn ahead, so
        // one is on the ground while the other swings through the air.
        return new HeroPose
        {
            Shift = new Vector2(0.02f, 0.035f + 0.045f * bounce),
            Roll = -9,
            Stretch = 1 + 0.04f * bounce,
            HeadTilt = 6 + 2 * trailing,
            Ears = (44 + 13 * trailing, 26 + 11 * trailing),
            EarShapes = Swept,
            Paws = (-10 - 62 * swing, 40 + 42 * swing),
            NearFoot = Foot(phase),
            FarFoot = Foot(phase + MathF.PI),
            Streamer = 4 + 14 * trailing,
            HasShadow = true,
        };

        // Back along the ground, then up and forward through the air.
        static (float, float, float) Foot(float phase) => (
            0.02f + 0.25f * MathF.Cos(phase),
            0.09f + 0.1f * MathF.Max(0, -MathF.Sin(phase)) + 0.03f * MathF.Abs(MathF.Cos(phase)),
            -8 + 52 * MathF.Cos(phase));
    }
}
