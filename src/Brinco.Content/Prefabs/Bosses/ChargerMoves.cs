using Brinco.Game.Bosses;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>How the figure of a <see cref="Charger"/> goes from one move to another.</summary>
internal static class ChargerMoves
{
    /// <param name="rest">The pose that fills in what a clip does not key.</param>
    /// <param name="clips">Idle first, then talk, charge, skid, reel, rally and gloat.</param>
    public static AnimationSet Of(Clip rest, params Clip[] clips) =>
        new AnimationSet([.. clips.Select(clip => clip.Over(rest))])
            .Go(null, "reel", static a => a.Flag(Stomps.Hurt))
            .Go("reel", "rally", static a => !a.Flag(Stomps.Hurt), 0.15f)
            .Then("rally", "charge")
            .Go(null, "gloat", static a => a.Flag(Boss.Gloating) && !a.Flag(Stomps.Hurt), 0.2f)
            .Go("idle", "talk", static a => a.Flag(Boss.Talking), 0.2f)
            .Go("talk", "idle", static a => !a.Flag(Boss.Talking), 0.1f)
            .Go("idle", "charge", static a => a.Flag(Charger.Attacking), 0.1f)
            .Go("charge", "skid", static a => a.Number(Charger.Speed) < 0)
            .Then("skid", "charge", 0.1f);
}
