using Brinco.Game.Bosses;

namespace Brinco.Content.Prefabs.Bosses.Figures;

/// <summary>How the bosses' figures go from one move to another.</summary>
internal static class BossMoves
{
    /// <param name="rest">The pose that fills in what a clip does not key.</param>
    /// <param name="clips">The figure begins with the first.</param>
    public static AnimationSet Of(Clip rest, params IEnumerable<Clip> clips) =>
        new([.. clips.Select(clip => clip.Over(rest))]);

    /// <summary>Lets a figure reel at a hit, gloat over a dead hero, and talk.</summary>
    /// <param name="idle">The move from which it talks.</param>
    /// <param name="recovery">The move that follows the daze.</param>
    /// <param name="blend">Seconds from the daze into that move.</param>
    public static AnimationSet Emoting(this AnimationSet moves, string idle, string recovery, float blend = 0) => moves
        .Go(null, "reel", static a => a.Flag(BossLives.Hurt))
        .Go("reel", recovery, static a => !a.Flag(BossLives.Hurt), blend)
        .Go(null, "gloat", static a => a.Flag(Boss.Gloating) && !a.Flag(BossLives.Hurt), 0.2f)
        .Go(idle, "talk", static a => a.Flag(Boss.Talking), 0.2f)
        .Go("talk", idle, static a => !a.Flag(Boss.Talking), 0.1f);

    /// <param name="clips">Idle first, then talk, charge, skid, reel, rally and gloat.</param>
    public static AnimationSet OfCharger(Clip rest, params Clip[] clips) => Of(rest, clips)
        .Emoting("idle", "rally", 0.15f)
        .Then("rally", "charge")
        .Go("idle", "charge", static a => a.Flag(Charger.Attacking), 0.1f)
        .Go("charge", "skid", static a => a.Number(Charger.Speed) < 0)
        .Then("skid", "charge", 0.1f);
}
