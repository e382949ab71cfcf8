/*
 * Turns short scripts of times and places into looping clips and plays each on a stage with its
 * cast. A script begins with From, Act makes it the track of the node called Hero, and Pressing,
 * Flashing and Swapping add what happens around him. Times count from the start of the loop, so
 * the tracks must be kept in step by hand. Clips find their targets by path, so a name in a scene
 * must match the one in its act. An easing applies to the tracks added after it, which makes the
 * order of the calls matter.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.UI;
using static Brinco.Content.Prefabs.UI.Widgets;

namespace Brinco.Content.Prefabs.Screens;

/// <summary>The looping scenes, 280 by 210, in which a small rabbit acts out what a tutorial or a hint says.</summary>
internal static class Demos
{
    private const float Floor = -55;
    private const float KeyRow = -82;

    /// <summary>
    /// The right key is down through both the walk and the jump, from 0.3 to 1.6. The turn at 1.9
    /// comes after Pressing and so holds its keys: he flips at once instead of shrinking through
    /// zero width.
    /// </summary>
    private static readonly AnimationSet MovingAct = new(
        Act(3.2f, From(-90).Rest(0.3f).Line(1, 0, Floor).Arc(1.6f, 80, Floor, 60).Rest(1.9f).Line(2.9f, -90, Floor))
            .Pressing("Right", (0.3f, 1.6f))
            .Pressing("Jump", (1, 1.3f))
            .Pressing("Left", (1.9f, 2.9f))
            .Scale("Hero", (0, 1, 1), (1.9f, -1, 1)));

    /// <summary>
    /// A press of 0.12 seconds goes with an arc of 28, and one of 0.7 seconds with an arc of 84,
    /// three times as high.
    /// </summary>
    private static readonly AnimationSet JumpHeightAct = new(
        Act(3, From(-90).Rest(0.4f).Arc(0.85f, -30, Floor, 28).Rest(1.4f).Arc(2.4f, 90, Floor, 84))
            .Pressing("Jump", (0.4f, 0.52f), (1.4f, 2.1f)));

    /// <summary>
    /// The second press comes at 0.9, while he is still in the air, and the level stretch from -55
    /// to 55 lasts just as long as that key is down.
    /// </summary>
    private static readonly AnimationSet DashAct = new(
        Act(2.4f, From(-100).Rest(0.4f).Arc(0.9f, -55, 15, 18).Line(1.1f, 55, 15).Arc(1.6f, 100, Floor, 18))
            .Pressing("Jump", (0.4f, 0.65f), (0.9f, 1.1f))
            .Flashing("Blur", 0.95f));

    /// <summary>
    /// He takes the gem at 0.86, at the end of the first dash, and the third press at 1.15 starts
    /// another before he has landed. The gem is back at 2.2, before the loop begins again.
    /// </summary>
    private static readonly AnimationSet DashGemAct = new(
        Act(2.6f, From(-112).Rest(0.3f).Arc(0.7f, -90, 10, 16).Line(0.88f, -10, 10).Line(1.15f, 5, 0)
                .Line(1.33f, 90, 0).Arc(1.75f, 110, Floor, 14))
            .Pressing("Jump", (0.3f, 0.5f), (0.7f, 0.85f), (1.15f, 1.3f))
            .Shown("Gem", (0, true), (0.86f, false), (2.2f, true))
            .Flashing("Blur", 0.76f)
            .Flashing("SecondBlur", 1.2f));

    /// <summary>
    /// The switch turns near the tops of the two jumps, which last from 0.4 to 1.1 and from 2 to
    /// 2.7.
    /// </summary>
    private static readonly AnimationSet SwitchAct = new(
        Act(3.2f, From(-85).Rest(0.4f).Arc(1.1f, -85, Floor, 48).Rest(2).Arc(2.7f, -85, Floor, 48))
            .Swapping("Switch", "switch-one", "switch-two")
            .Swapping("One", "one", "one-ghost")
            .Swapping("Two", "two-ghost", "two"));

    /// <summary>
    /// Each chick is squashed from the very moment an arc ends on it, at 0.95 and at 1.6. Change
    /// the way and these keys must follow.
    /// </summary>
    private static readonly AnimationSet ChicksAct = new(
        Act(3, From(-112).Rest(0.3f).Arc(0.95f, -40, -2, 45).Arc(1.6f, 40, -2, 34).Arc(2.35f, 110, Floor, 50))
            .Eased(Ease.Smooth)
            .Scale("First", (0.95f, 1, 1), (1.03f, 1.25f, 0.65f), (1.25f, 1, 1))
            .Scale("Second", (1.6f, 1, 1), (1.68f, 1.25f, 0.65f), (1.9f, 1, 1)));

    /// <summary>
    /// He vanishes just before he reaches the barrel at 0.9 and is back at 1.3, when the blast
    /// sends him off. The figure inside is switched, not Hero itself, whose opacity Act already
    /// drives.
    /// </summary>
    private static readonly AnimationSet BarrelAct = new(
        Act(2.8f, From(-112).Rest(0.3f).Arc(0.9f, -35, -35, 55).Rest(1.3f).Line(1.5f, 35, 25).Arc(2.1f, 108, Floor, 30))
            .Shown("Hero/Rabbit", (0, true), (0.88f, false), (1.3f, true))
            .Flashing("Blast", 1.3f)
            .Scale("Barrel", (0.88f, 1, 1), (1.25f, 1.2f, 0.75f), (1.33f, 0.9f, 1.2f), (1.5f, 1, 1)));

    /// <summary>
    /// The flip turns him about his feet, so his place must jump by his height, 60, at the same
    /// instant: from -55 to 5 at 0.7, and from 76 to 16 at 2.1. Hence two keys share each of those
    /// times. Without the shift he would seem to leap by his own length.
    /// </summary>
    private static readonly AnimationSet GravityAct = new(
        Act(3.2f, From(-110).Rest(0.3f).Line(0.7f, -65, Floor).Line(0.7f, -65, 5).Arc(1.1f, -35, 76, -16)
                .Line(2.1f, 65, 76).Line(2.1f, 65, 16).Arc(2.5f, 100, Floor, 16))
            .Shown("Gem", (0, true), (0.66f, false), (2.8f, true))
            .Eased(Ease.Hold)
            .Scale("Hero", (0, 1, 1), (0.7f, 1, -1), (2.1f, 1, 1)));

    /// <summary>
    /// Two shots are one picture: the doubled key at 1.45 takes it back to the muzzle at once. The
    /// second arrives at 1.8, when the enemy disappears and the blast lights up.
    /// </summary>
    private static readonly AnimationSet PistolAct = new(
        Act(3, From(-105).Rest(0.3f).Line(1.1f, -40, Floor))
            .Shown("Shot", (0, false), (1.1f, true), (1.8f, false))
            .Shown("Enemy", (0, true), (1.8f, false))
            .Flashing("Blast", 1.8f)
            .Position("Shot", (1.1f, -10, -43), (1.45f, 72, -43), (1.45f, -10, -43), (1.8f, 72, -43)));

    private static readonly AnimationSet Breathing = new(
        new Clip("breathe", loops: true).Scale("Rabbit", (0, 1, 1), (0.6f, 1.03f, 0.96f), (1.2f, 1, 1)));

    public static Node Moving() => Stage(
        MovingAct,
        Hero(1),
        Key("Left", Picture("Sign", "hero/buttons/left", 0.33f, Palette.Ink), 64).At(-92, KeyRow),
        Key("Right", Picture("Sign", "hero/buttons/right", 0.33f, Palette.Ink), 64).At(-42, KeyRow),
        JumpKey().At(66, KeyRow));

    public static Node JumpHeight() => Stage(JumpHeightAct, Hero(1), JumpKey());

    /// <summary>The hero, large, making up his mind.</summary>
    public static Node Resolve() => Stage(Breathing, Rabbit.Figure(2, "face-bold").At(0, Floor - 4));

    public static Node Dash() => Stage(DashAct, Blur("Blur").At(-15, 42), Hero(2), JumpKey());

    /// <summary>
    /// Each blur is 27 above the height of its dash, 37 for 10 and 27 for 0, because the way marks
    /// his feet and the blur his middle.
    /// </summary>
    public static Node DashGem() => Stage(
        DashGemAct,
        Picture("Gem", "hero/gems/dash", 0.52f).At(0, 34),
        Blur("Blur").At(-65, 37),
        Blur("SecondBlur").At(35, 27),
        Hero(2),
        JumpKey());

    public static Node Switch() => Stage(
        SwitchAct,
        Picture("Switch", "platforms/switches/switch-one", 0.5f).At(-85, 58),
        Picture("One", "platforms/switches/one", 0.6f).At(10, -25),
        Picture("Two", "platforms/switches/two-ghost", 0.6f).At(80, 15),
        Hero(3));

    public static Node Chicks() => Stage(ChicksAct, Chick("First").At(-40, -22), Chick("Second").At(40, -22), Hero(4));

    public static Node Barrel() => Stage(
        BarrelAct,
        Hero(4),
        Picture("Blast", "hero/effects/flash", 0.7f).At(2, 16).Turned(45),
        Picture("Barrel", "platforms/barrels/auto", 0.44f).At(-35, -18).Turned(-45));

    public static Node Gravity() => Stage(
        GravityAct,
        Picture("Ceiling", "screens/pictures/ceiling").At(10, 88),
        Picture("Gem", "hero/gems/gravity", 0.52f).At(-45, -26),
        Hero(5));

    public static Node Pistol() => Stage(
        PistolAct,
        Picture("Enemy", "enemies/robots/drone", 0.55f).At(92, -28),
        Picture("Shot", "hero/effects/bullet", 0.5f),
        Picture("Blast", "enemies/robots/blast", 0.8f).At(92, -28),
        Hero(5).Holding(Picture("Pistol", "hero/rabbit/pistol", 0.5f).At(12, 13)));

    private static Node Stage(AnimationSet act, params ReadOnlySpan<ChildSlot> cast) =>
        Picture("Demo", "screens/pictures/stage").Animated(act).Holding(cast);

    /// <summary>
    /// The figure is made small inside a box of its own, so an act can set the scale of Hero to 1
    /// or -1 without undoing its size.
    /// </summary>
    private static Node Hero(int costume) => Box("Hero", 0, 0).Holding(Rabbit.Figure(costume).Scaled(0.46f));

    private static Node Chick(string name) => Box(name, 0, 0).Holding(
        Picture("Body", "enemies/winged/chick", 0.48f),
        Picture("Wing", "enemies/winged/chick-wing", 0.4f).At(-8, -4).Turned(170));

    private static Node Blur(string name) => Picture(name, "hero/rabbit/afterimage", 0.48f, Palette.Blue);

    private static Node JumpKey() => Key("Jump", Picture("Sign", "screens/pictures/space"), 150).At(0, KeyRow);

    /// <summary>
    /// The box keeps a scale of 1 for the same reason: Pressing writes to it, and the cap's 0.7
    /// stays untouched.
    /// </summary>
    private static Node Key(string name, Node sign, float width) =>
        Box(name, 0, 0).Holding(KeyCap(sign, width).Scaled(0.7f));

    private static Way From(float x) => new(x, Floor);

    /// <summary>A loop in which the hero goes his way and fades, so that he is not seen jumping back.</summary>
    private static Clip Act(float seconds, Way way) => new Clip("act", loops: true)
        .Eased(Ease.Linear)
        .Position("Hero", way.Keys)
        .Opacity("Hero", (0, 0), (0.15f, 1), (seconds - 0.15f, 1), (seconds, 0));

    /// <summary>Lights a key and pushes it in during the given spans. The tracks that follow hold their keys.</summary>
    private static Clip Pressing(this Clip clip, string key, params (float From, float To)[] spans)
    {
        // A span of 0.4 to 0.65 gives up at 0, down at 0.4 and up again at 0.65. Spans have to
        // come in order and not overlap, or the keys would run back in time.
        return clip.Eased(Ease.Hold)
            .Color($"{key}/Key", Keys(Color.White, Palette.Gold))
            .Scale(key, Keys(1, 0.88f));

        (float, T)[] Keys<T>(T up, T down) =>
            [(0, up), .. spans.SelectMany(span => new[] { (span.From, down), (span.To, up) })];
    }

    /// <summary>
    /// Two keys at one time make the light come at once; it then fades over 0.35 seconds. The
    /// easing stays linear for whatever is added next.
    /// </summary>
    private static Clip Flashing(this Clip clip, string path, float time) =>
        clip.Eased(Ease.Linear).Opacity(path, (time, 0), (time, 1), (time + 0.35f, 0));

    /// <summary>
    /// The times are fixed, so this suits only an act whose jumps peak near 0.7 and 2.3. It ends on
    /// the first picture, as the loop began.
    /// </summary>
    private static Clip Swapping(this Clip clip, string path, string before, string after)
    {
        var (first, second) = (Sprites.Get($"platforms/switches/{before}"), Sprites.Get($"platforms/switches/{after}"));
        return clip.Frames(path, (0, first), (0.7f, second), (2.3f, first));
    }
}
