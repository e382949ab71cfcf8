using Brinco.Content.Levels;
using Brinco.Game.Core;
using static System.FormattableString;

namespace Brinco.Tools.Play;

/// <summary>
/// How well a route holds up in a person's hands: played again and again with each change of keys a few frames early
/// or late. Each change slips on its own, since a person times each press against the screen, not against the last.
/// </summary>
/// <param name="Slip">The most frames by which a change came early or late.</param>
/// <param name="Finished">How many variants finished the level.</param>
/// <param name="Perfect">How many won all three stars.</param>
/// <param name="Worst">How and where most of the variants that fell short did so; null if none did.</param>
public sealed record Slips(
    string Scene, Visit Visit, int Slip, int Variants, int Finished, int Perfect, string? Worst)
{
    /// <summary>The most slack that <see cref="SlackOf"/> measures.</summary>
    public const int MostSlack = 12;

    /// <summary>What a level's route must hold up to: the hands of a newcomer in the first two worlds.</summary>
    public static int Expected(string scene) => LevelId.Parse(scene).World <= 2 ? 5 : 3;

    public double FinishShare => (double)Finished / Variants;

    public double PerfectShare => (double)Perfect / Variants;

    /// <summary>Plays the variants, all at once.</summary>
    /// <param name="seed">Picks the slips; the same seed gives the same variants.</param>
    public static Slips Of(string scene, Visit visit, Route route, int slip, int variants, int seed)
    {
        var replays = new Replay[variants];
        Parallel.For(0, variants, variant =>
        {
            var slipped = Slipped(route, slip, RandomFor(seed, variant));
            replays[variant] = Replay.Of(scene, visit, slipped);
        });
        return new Slips(
            scene, visit, slip, variants,
            Finished: replays.Count(replay => replay.Stars > 0),
            Perfect: replays.Count(replay => replay.IsPerfect),
            Worst: WorstOf(scene, replays));
    }

    /// <summary>
    /// How tight a level is to a person: the largest slip, in frames, at which at least half the variants of its route
    /// still finish; at most <see cref="MostSlack"/>.
    /// </summary>
    public static int SlackOf(string scene, Visit visit, Route route, int variants, int seed)
    {
        var slack = 0;
        while (slack < MostSlack && Of(scene, visit, route, slack + 1, variants, seed).FinishShare >= 0.5)
            slack++;
        return slack;
    }

    /// <summary>
    /// The commonest way to fall short, with its commonest place: the line where the hero dies or is when the route
    /// ends, or the coin that is left, as a cell of the map as <c>preview</c> numbers it.
    /// </summary>
    internal static string? WorstOf(string scene, Replay[] replays)
    {
        var corner = LevelLibrary.Get(scene).Grid.Bounds.Min;
        var kind = replays.Where(replay => !replay.IsPerfect).Select(ShortfallOf)
            .GroupBy(shortfall => shortfall.Kind).MaxBy(kind => kind.Count());
        if (kind is null)
            return null;
        var place = kind.GroupBy(shortfall => shortfall.Place).MaxBy(place => place.Count())!;
        return $"{kind.Count()} {kind.Key}, {place.Count()} of them {place.Key}";

        (string Kind, string Place) ShortfallOf(Replay replay) => (KindOf(replay), replay switch
        {
            { Stars: 0, Deaths: > 0 } => $"at line {replay.Line}, cell {CellOf(replay.Position)}",
            { Stars: 0 } => $"at cell {CellOf(replay.Position)}",
            { Untaken: [var coin, ..] } => $"of the coin at {CellOf(coin)}",
            _ => $"at line {replay.Line}",
        });

        string CellOf(Vector2 point) => MapCell.Of(corner, point);
    }

    /// <summary>How a play that is not perfect falls short, in a few words.</summary>
    internal static string KindOf(Replay replay) => replay switch
    {
        { Stars: 0, Deaths: > 0 } => "dead",
        { Stars: 0 } => "still on the way when the route ends",
        { Untaken.Count: > 0 } => "short of a coin",
        _ => "too slow",
    };

    /// <summary>The slips of one variant. Not HashCode.Combine, whose seed is new in every process.</summary>
    internal static Random RandomFor(int seed, int variant) => new(unchecked((seed * 100_003) + variant));

    /// <summary>
    /// The route with each change of keys moved by a whole number of frames, at most <paramref name="slip"/> either
    /// way. Changes keep their order and at least a frame between them; the last keys are held as long as before.
    /// Keys held from the level's first frame are pressed when it begins or up to the slip later, never sooner.
    /// </summary>
    public static Route Slipped(Route route, int slip, Random random)
    {
        var moves = route.Moves;
        var starts = new int[moves.Count];
        for (var (i, start) = (0, 0); i < moves.Count; start += moves[i].Frames, i++)
        {
            starts[i] = i > 0 ? Math.Max(starts[i - 1] + 1, start + random.Next(-slip, slip + 1))
                : moves[0].Keys == Held.None ? 0 : Math.Max(0, random.Next(-slip, slip + 1));
        }

        List<Move> slipped = starts[0] == 0 ? [] : [new Move(starts[0], Held.None, moves[0].Line)];
        return new Route([.. slipped, .. moves.Select((move, i) => move with
        {
            Frames = i + 1 < moves.Count ? starts[i + 1] - starts[i] : move.Frames,
        })]);
    }

    /// <summary>
    /// Level, visit, slip, the shares that finish and that win three stars, and the route's slack, as a Markdown row.
    /// </summary>
    public string AsRow(int slack) => Invariant(
        $"| {Scene} | {(Visit == Visit.Return ? "return" : "first")} | {Slip} | {FinishShare:0.00} | {PerfectShare:0.00} ")
        + Invariant($"| {slack} |");

    public override string ToString() =>
        Invariant($"{Scene} slip={Slip} finish={FinishShare:0.00} stars3={PerfectShare:0.00} variants={Variants}")
        + (Visit == Visit.Return ? " (return)" : "")
        + (Worst is null ? "" : $"; {Worst}");
}
