using Brinco.Game.Core;
using Brinco.Game.Level.Pickups;
using static System.FormattableString;

namespace Brinco.Tools.Play;

/// <summary>What came of playing a route in a level.</summary>
/// <param name="Stars">As the level-complete panel stored them; 0 if the level was not finished.</param>
/// <param name="Line">The route's line at which the hero died or finished, or its last.</param>
/// <param name="Untaken">Where the coins are that he did not take.</param>
public sealed record Replay(
    string Scene, Visit Visit, int Stars, float Time, float Limit, int Coins, int AllCoins, int Deaths,
    int Line, Vector2 Position, IReadOnlyList<Vector2> Untaken)
{
    /// <summary>From the end of a level until its panel has stored the stars, with room for a boss's defeat.</summary>
    private const float SecondsToStars = 20;

    public bool IsPerfect => Stars == GameWorlds.StarsPerLevel;

    /// <summary>Every level with its first visit, and with a return where that has a route of its own.</summary>
    public static IEnumerable<(string Scene, Visit Visit)> Recorded =>
        from level in LevelId.All
        from visit in Enum.GetValues<Visit>()
        where visit == Visit.First || File.Exists(SourceTree.RouteOf(level.SceneName, visit))
        select (level.SceneName, visit);

    /// <param name="watch">Told after each frame of the route, with the move whose keys were held.</param>
    public static Replay Of(string scene, Visit visit, Route route, Action<Playthrough, Move>? watch = null)
    {
        var play = Playthrough.At(scene, visit: visit);
        var (hero, line) = (play.Hero, 0);
        foreach (var move in route.Moves.TakeWhile(_ => !IsOver()))
        {
            line = move.Line;
            for (var frame = 0; frame < move.Frames && !IsOver(); frame++)
            {
                play.Hold(move.Keys);
                watch?.Invoke(play, move);
            }
        }

        var position = hero.Node.Position;
        Vector2[] untaken = [.. play.Scene.FindAll<CoinController>()
            .Where(coin => coin.Node.Get<CircleCollider>().Enabled).Select(coin => coin.Node.Position)];
        var stars = StarsOf(play);
        var clock = play.Scene.Require<TiempoLevelController>();
        return new Replay(
            scene, visit, stars, clock.DevuelveSegundos(), clock.DevuelveTiempoMax(), hero.DevuelveCoins(),
            play.Scene.Require<GameControl>().numeroCoins, play.Progress.DevuelveMuertesTotales(), line, position, untaken);

        bool IsOver() => hero.DevuelveMuerto() || hero.HasWon;
    }

    /// <summary>Lets go of the keys, and gives the stars that the level's panel stores; 0 if the hero dies.</summary>
    public static int StarsOf(Playthrough play)
    {
        var (hero, level) = (play.Hero, LevelId.Parse(play.Scene.Name));
        play.Hold(Held.None);
        play.WaitUntil(() => hero.DevuelveMuerto() || Stars() > 0, SecondsToStars);
        return Stars();

        int Stars() => play.Progress.DevuelveEstrellasNivel(level.World, level.Level);
    }

    public override string ToString() =>
        Invariant($"{Scene} stars={Stars} time={Time:0.00} limit={Limit} coins={Coins}/{AllCoins} deaths={Deaths}")
        + (Visit == Visit.Return ? " (return)" : "")
        + (IsPerfect ? "" : Invariant($": falls short at line {Line}, position ({Position.X:0.0}, {Position.Y:0.0})"));
}
