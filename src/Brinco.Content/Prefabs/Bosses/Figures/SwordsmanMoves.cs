/*
 * Holds two animation sets: All moves the whole boss, and Hand moves a sword and its sweep. The
 * paths in All begin at the parent of the figure, because some clips also show swords that lie
 * outside it. Rest fills in what the clips of All leave out, while Hand gets no such help. Clips
 * are made from a few helpers that add the tracks of a seated, floating or windblown pose. Rest,
 * Clips and All must keep their order, as static fields initialise from top to bottom.
 */
using Brinco.Game.Bosses;
using static Brinco.Content.Prefabs.Bosses.BossParts;
using static Brinco.Content.Prefabs.Bosses.Figures.SwordsmanFigure;
using Names = Brinco.Game.Bosses.Swordsman.SwordsmanAnimation;

namespace Brinco.Content.Prefabs.Bosses.Figures;

/// <summary>The swordsman's moves, and those of his sword hand.</summary>
internal static class SwordsmanMoves
{
    private const string Trunk = "Figure/Trunk";
    private const string NearFoot = "Figure/NearFoot";
    private const string FarFoot = "Figure/FarFoot";
    private const string Snores = "Figure/Snores";
    private const string Cape = Trunk + "/Cape";
    private const string Paw = Trunk + "/Paw";
    private const string Sword = Trunk + "/Sword";
    /// <summary>
    /// The face carries the ears and the crown, so turning it takes them along; their own angles
    /// and places are relative to it.
    /// </summary>
    private const string Face = Trunk + "/Face";
    private const string NearEar = Face + "/NearEar";
    private const string FarEar = Face + "/FarEar";
    private const string Crown = Face + "/Crown";
    /// <summary>
    /// This sword and Plunge lie outside the figure, so the trunk's movements do not carry them.
    /// </summary>
    private const string RestingSword = "SwordHolder/Resting/Sword";
    private const string Plunge = "SwordSensor/Sword/Plunge";

    /// <summary>
    /// Hides the paw, all three swords and the snores, so a clip shows what it needs and the rest
    /// disappears by itself. No clip shows more than one of the three swords. The paw's height of
    /// 0.34 is the grip less 0.18, the same offset that the figure gives the sword.
    /// </summary>
    private static readonly Clip Rest = new Clip("rest")
        .Frames(Face, (0, Drawing("stern"))).Rotation(Face, (0, 0))
        .Position(Trunk, (0, 0, 0.18f)).Rotation(Trunk, (0, 0)).Scale(Trunk, (0, 1))
        .Position(NearFoot, (0, -0.26f, 0)).Rotation(NearFoot, (0, 0))
        .Position(FarFoot, (0, 0.2f, 0)).Rotation(FarFoot, (0, 0))
        .Rotation(NearEar, (0, 48)).Rotation(FarEar, (0, 22)).Rotation(Cape, (0, 0))
        .Position(Crown, (0, 0.08f, 0.8f)).Rotation(Crown, (0, 0))
        .Position(Paw, (0, Grip.X, Grip.Y - 0.18f)).Rotation(Sword, (0, Guard))
        .Shown(Paw, (0, false)).Shown(Sword, (0, false)).Shown(RestingSword, (0, false)).Shown(Plunge, (0, false))
        .Shown(Snores, (0, false));

    /// <summary>
    /// Idle comes first because the set begins with its first clip.
    /// </summary>
    private static readonly Clip[] Clips =
        [Idle(), Sleep(), Wake(), Talk(), Threaten(), Crouch(), Leap(), Reel(), Hover(), Conjure(), Gloat()];

    /// <summary>
    /// Three strands share this table: the intro from sleep to threat, the fight between leap and
    /// crouch, and the rage between hover and conjure. No rule joins them, nor leads into Asleep or
    /// Hover, so the transitions alone do not get him from one to another. Reel always goes back
    /// through crouch, which turns into a leap again if he is not grounded. Gloat has no way out.
    /// </summary>
    public static readonly AnimationSet All = BossMoves.Of(Rest, Clips)
        .Go(Names.Asleep, "wake", static a => a.Number(Names.Intro) == Names.Waking)
        .Go("wake", "talk", static a => a.Flag(Boss.Talking), 0.2f)
        .Go("talk", "threaten", static a => a.Number(Names.Intro) == Names.Threatening, 0.1f)
        .Go(Names.Idle, "leap", static a => a.Flag(Names.Attacking))
        .Go("leap", "reel", static a => a.Flag(Names.Reeling))
        .Go("crouch", "reel", static a => a.Flag(Names.Reeling))
        .Go("reel", "crouch", static a => !a.Flag(Names.Reeling))
        .Go("leap", "gloat", static a => a.Flag(Boss.Gloating), 0.2f)
        .Go("crouch", "gloat", static a => a.Flag(Boss.Gloating), 0.2f)
        .Go("reel", "gloat", static a => a.Flag(Boss.Gloating), 0.2f)
        .Go("leap", "crouch", static a => a.Flag(Names.Grounded))
        .Go("crouch", "leap", static a => !a.Flag(Names.Grounded), 0.05f)
        .Go(Names.Hover, "conjure", static a => a.Flag(Names.Raging), 0.1f)
        .Go("conjure", Names.Hover, static a => !a.Flag(Names.Raging), 0.2f);

    /// <summary>
    /// Built without BossMoves.Of, so nothing fills in missing tracks: each clip must key the alpha
    /// of the sweep itself, or a trail could linger. The flourish turns the sword by 1080 degrees,
    /// three whole turns, so it ends at the guard angle again; the sweep turns just as far and
    /// stays 104 degrees ahead. Only the swing returns to guard by itself, and it ends at the angle
    /// where guard begins.
    /// </summary>
    public static readonly AnimationSet Hand = new AnimationSet(
        new Clip("guard", loops: true).Rotation("Sword", Swing(1.2f, Guard, Guard + 8)).Alpha("Sweep", (0, 0)),
        new Clip(Names.Flourish)
            .Scale("Sword", (0, 0), (0.2f, 1))
            .Rotation("Sword", (0, Guard), (0.75f, Guard - 1080))
            .Alpha("Sweep", (0.15f, 0), (0.3f, 1), (0.6f, 1), (0.7f, 0))
            .Rotation("Sweep", (0, 90), (0.75f, -990)),
        new Clip(Names.Swing).Eased(Ease.Out)
            .Rotation("Sword", (0, 25), (0.09f, -110), (0.25f, Guard))
            .Rotation("Sweep", (0, 0))
            .Alpha("Sweep", (0, 0), (0.06f, 1), (0.2f, 0)))
        .Then(Names.Swing, "guard");

    /// <summary>
    /// Shows the resting sword in place of the one in his hand. With no lift and a sway of 6, the
    /// cape moves between 0 and -6 degrees.
    /// </summary>
    private static Clip Idle() => new Clip(Names.Idle, loops: true)
        .Scale(Trunk, Squash(1.2f, 0.03f))
        .Fluttering(1.2f, 0, 6)
        .Shown(RestingSword, (0, true));

    /// <summary>
    /// Showing the snores is enough to start them, as their emitter plays when shown. Wake follows
    /// without a blend and starts from the middle of these swings: face -10, far ear 88, near ear
    /// 114. Change them together, or he jumps when he wakes.
    /// </summary>
    private static Clip Sleep() => new Clip(Names.Asleep, loops: true)
        .Seated()
        .Frames(Face, (0, Drawing("asleep"))).Rotation(Face, Swing(2.4f, -13, -7))
        .Scale(Trunk, Squash(2.4f, 0.04f))
        .Rotation(NearEar, Swing(2.4f, 118, 110)).Rotation(FarEar, Swing(2.4f, 92, 84))
        .Rotation(Crown, (0, -12))
        .Shown(Snores, (0, true));

    /// <summary>An ear twitches, and he starts up so that his crown jumps.</summary>
    private static Clip Wake() => new Clip("wake")
        .Seated()
        .Frames(Face, (0, Drawing("asleep")), (0.55f, Drawing("roar")), (1, Drawing("stern")))
        .Rotation(Face, (0.5f, -10), (0.62f, 9), (1.1f, 0))
        .Scale(Trunk, (0.4f, 1, 1), (0.5f, 1.08f, 0.9f), (0.62f, 0.92f, 1.14f), (0.85f, 1, 1))
        .Rotation(FarEar, (0, 88), (0.1f, 40), (0.2f, 70), (0.3f, 20), (0.5f, 30), (0.62f, -8), (1.1f, 22))
        .Rotation(NearEar, (0.5f, 114), (0.62f, 14), (1.1f, 48))
        .Position(Crown, (0.55f, 0.08f, 0.8f), (0.75f, 0.08f, 1.25f), (0.95f, 0.08f, 0.8f))
        .Rotation(Crown, (0.55f, -12), (0.75f, 14), (0.95f, 0));

    /// <summary>
    /// The paw ends its gesture where it began, at (0.62, 0.34), so the loop closes without a jump;
    /// that is also its place in Rest.
    /// </summary>
    private static Clip Talk() => new Clip("talk", loops: true)
        .Seated()
        .Frames(Face, Chatter(Drawing("talk"), Drawing("stern")))
        .Rotation(Face, Swing(2.4f, -2, 4, 2))
        .Scale(Trunk, Squash(2.4f, 0.025f, 3))
        .Position(Paw, (0, 0.62f, 0.34f), (0.6f, 0.82f, 0.62f), (1.4f, 0.78f, 0.54f), (2.4f, 0.62f, 0.34f))
        .Fluttering(2.4f, 0, 5);

    /// <summary>
    /// Not seated, so the feet and the height of the trunk come from Rest and he stands up over the
    /// 0.1 s blend from talk. The paw must be shown here because Seated no longer does it.
    /// </summary>
    private static Clip Threaten() => new Clip("threaten", loops: true)
        .Frames(Face, (0, Drawing("roar"))).Rotation(Face, Swing(0.3f, 3, 7, 2))
        .Scale(Trunk, (0, 1.04f))
        .Fluttering(0.3f, 25, 14)
        .Shown(Paw, (0, true));

    /// <summary>The landing, from which he stays coiled for the next hop.</summary>
    private static Clip Crouch() => new Clip("crouch")
        .Position(Trunk, (0, 0, 0.15f))
        .Scale(Trunk, (0, 1.16f, 0.86f), (0.1f, 0.98f, 1.04f), (0.25f, 1.07f, 0.94f))
        .Rotation(NearEar, (0, 20), (0.1f, 80), (0.25f, 60)).Rotation(FarEar, (0, 0), (0.1f, 56), (0.25f, 36))
        .Rotation(Cape, (0, -60), (0.2f, -8))
        .Position(NearFoot, (0, -0.36f, 0)).Position(FarFoot, (0, 0.28f, 0))
        .Shown(Sword, (0, true));

    /// <summary>
    /// From 0.55 s on the ears stay at 20 and 0 degrees, exactly where Crouch picks them up, since
    /// the landing has no blend. The cape streams up to -75 by then and Crouch lets it fall from
    /// -60.
    /// </summary>
    private static Clip Leap() => new Clip("leap")
        .Frames(Face, (0, Drawing("roar")))
        .Scale(Trunk, (0, 0.88f, 1.1f), (0.25f, 1, 1))
        .Rotation(NearEar, (0, 100), (0.25f, 80), (0.55f, 20)).Rotation(FarEar, (0, 80), (0.25f, 56), (0.55f, 0))
        .Rotation(Cape, (0, 10), (0.25f, -25), (0.55f, -75))
        .Position(NearFoot, (0, -0.36f, 0.12f)).Rotation(NearFoot, (0, -60), (0.4f, -25))
        .Position(FarFoot, (0, 0.34f, 0.12f)).Rotation(FarFoot, (0, -50), (0.4f, 15))
        .Shown(Plunge, (0, true));

    /// <summary>The trunk only tips once the flash, which shows him at rest, is over.</summary>
    private static Clip Reel() => new Clip("reel")
        .Frames(Face, (0, Drawing("hurt")))
        .Rotation(Trunk, (0.15f, 0), (0.26f, 16))
        .Position(Crown, (0.1f, 0.08f, 0.8f), (0.25f, 0.14f, 1.05f), (0.4f, 0.08f, 0.8f))
        .Rotation(Crown, (0.1f, 0), (0.25f, -20))
        .Rotation(NearEar, (0.15f, 48), (0.3f, -5)).Rotation(FarEar, (0.15f, 22), (0.3f, -30))
        .Rotation(NearFoot, (0, 0), (0.25f, 40)).Rotation(FarFoot, (0, 0), (0.25f, 55))
        .Rotation(Sword, (0, Guard), (0.25f, -60))
        .Shown(Sword, (0, true));

    /// <summary>
    /// Differs from Conjure mainly in pace, 1.2 s against 0.25 s a cycle, over the same floating
    /// pose, so the two can blend into each other at any moment.
    /// </summary>
    private static Clip Hover() => new Clip(Names.Hover, loops: true).Afloat(1.2f).Fluttering(1.2f, 20, 14);

    /// <summary>
    /// With a lift of 45 and a sway of 22, the cape beats between -45 and -67 degrees and the near
    /// ear between 48 and 70. The far ear goes from 44 to 22, against the near one, so the ears do
    /// not move as a pair.
    /// </summary>
    private static Clip Conjure() => new Clip("conjure", loops: true)
        .Afloat(0.25f)
        .Frames(Face, (0, Drawing("roar")))
        .Rotation(Trunk, Swing(0.25f, 3, -5))
        .Fluttering(0.25f, 45, 22);

    /// <summary>
    /// The figure's own sword has to be shown here, because he can come from a leap, which shows
    /// the plunging one instead.
    /// </summary>
    private static Clip Gloat() => new Clip("gloat", loops: true)
        .Frames(Face, (0, Drawing("laugh"))).Rotation(Face, Swing(0.6f, 6, 14, 2))
        .Scale(Trunk, Squash(0.6f, 0.05f, 2))
        .Rotation(Sword, Swing(0.6f, -25, -5))
        .Fluttering(0.6f, 10, 10)
        .Shown(Sword, (0, true));

    /// <summary>
    /// Lowers the trunk from 0.18 to 0.04 and turns the feet up in front of him. It sets positions
    /// of trunk and feet but no scale, face or ears, so the clips that call it can add those
    /// without keying a track twice.
    /// </summary>
    private static Clip Seated(this Clip clip) => clip
        .Position(Trunk, (0, 0, 0.04f))
        .Position(NearFoot, (0, -0.14f, -0.08f)).Rotation(NearFoot, (0, 35))
        .Position(FarFoot, (0, 0.4f, -0.04f)).Rotation(FarFoot, (0, 45))
        .Shown(Paw, (0, true));

    /// <summary>
    /// The trunk bobs around a fixed height while the feet hang turned back. The feet swing in
    /// opposite directions, near from -55 to -45 and far from -40 to -52, so they dangle loosely. A
    /// shorter cycle makes the same pose look agitated.
    /// </summary>
    private static Clip Afloat(this Clip clip, float seconds) => clip
        .Position(Trunk, Bob(seconds, new(0, 0.16f), 0.06f))
        .Position(NearFoot, (0, -0.26f, 0.08f)).Rotation(NearFoot, Swing(seconds, -55, -45))
        .Position(FarFoot, (0, 0.14f, 0.08f)).Rotation(FarFoot, Swing(seconds, -40, -52));

    /// <summary>Cape and ears in a wind that lifts the cape by some degrees, and sways them all by some more.</summary>
    private static Clip Fluttering(this Clip clip, float seconds, float lift, float sway) => clip
        .Rotation(Cape, Swing(seconds, -lift, -lift - sway))
        .Rotation(NearEar, Swing(seconds, 48, 48 + sway))
        .Rotation(FarEar, Swing(seconds, 22 + sway, 22));
}
