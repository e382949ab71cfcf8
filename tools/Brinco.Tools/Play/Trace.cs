using Brinco.Content.Levels;
using Brinco.Game;
using Brinco.Game.Core;
using Brinco.Game.Level;
using static System.FormattableString;

namespace Brinco.Tools.Play;

/// <summary>
/// Plays a route and writes a line for each of its frames: where the hero is and how fast he goes, what he stands on,
/// and the enemies and other movers near him. For writing a route by hand, and for seeing why one falls short.
/// </summary>
public static class Trace
{
    /// <summary>How far, in cells, an enemy or a mover is named.</summary>
    private const float Near = 6;

    /// <summary>Plays the route as <see cref="Replay"/> does, writing a line after each of its frames.</summary>
    public static Replay Of(string scene, Visit visit, Route route, TextWriter output)
    {
        var corner = LevelLibrary.Get(scene).Grid.Bounds.Min;
        output.WriteLine("frame line keys x y cell vx vy ground wall coins near");
        var frame = 0;
        return Replay.Of(scene, visit, route, (play, move) =>
        {
            var hero = play.Hero;
            var (at, speed) = (hero.Node.Position, hero.Velocity);
            output.WriteLine(Invariant(
                $"{++frame} {move.Line} {Keys(move.Keys)} {at.X:0.00} {at.Y:0.00} {MapCell.Of(corner, at)} ")
                + Invariant($"{speed.X:0.0} {speed.Y:0.0} ")
                + $"{(hero.grounded ? "G" : "-")} {(hero.agarrandoPared ? "W" : "-")} {hero.DevuelveCoins()}"
                + Enemies(play, at) + Movers(play, at));
        });
    }

    private static string Keys(Held keys) => keys == Held.None ? "-" : Route.LettersOf(keys);

    private static string Enemies(Playthrough play, Vector2 hero) => string.Concat(
        from collider in play.Scene.FindAll<Collider>()
        where collider.IsRunning && collider.Tag == Tags.Enemigo
        let at = collider.Node.Position
        where Vector2.Distance(at, hero) < Near
        orderby Vector2.Distance(at, hero)
        select Invariant($" {NameOf(collider.Node)}({at.X:0.0},{at.Y:0.0})"));

    /// <summary>Lifts, boats, barrels and whatever else patrols, other than enemies, with an @ before each.</summary>
    private static string Movers(Playthrough play, Vector2 hero) => string.Concat(
        from mover in play.Scene.FindAll<Patroller>()
        where !HurtsOnTouch(mover.Node)
        let at = mover.Node.Position
        where Vector2.Distance(at, hero) < Near
        orderby Vector2.Distance(at, hero)
        select Invariant($" @{mover.Node.Name}({at.X:0.0},{at.Y:0.0})"));

    private static bool HurtsOnTouch(Node node) => node.Tag == Tags.Enemigo || node.Any(HurtsOnTouch);

    /// <summary>A hurt box is named after the enemy that carries it.</summary>
    private static string NameOf(Node node) => node is { Name: "HurtBox", Parent: { } enemy } ? enemy.Name : node.Name;
}
