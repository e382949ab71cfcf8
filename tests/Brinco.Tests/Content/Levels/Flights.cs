using Brinco.Game;
using Brinco.Game.Player;
using Brinco.Game.Player.Gems;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>A jump or a wall jump, and where it came down.</summary>
/// <param name="From">Frames of the route, counted from 1, at which he took off and came down.</param>
/// <param name="Unseen">
/// How far the spot, or the floor or wall that he met there, was out of the picture at the take-off; 0 if it was in.
/// </param>
internal sealed record Flight(int From, int To, Vector2 Start, Vector2 Spot, float Unseen)
{
    public bool Seen => Unseen == 0;

    public override string ToString() => FormattableString.Invariant(
        $"frames {From}..{To}: ({Start.X:0.0}, {Start.Y:0.0}) to ({Spot.X:0.0}, {Spot.Y:0.0}), {Unseen:0.0} out of sight");
}

/// <summary>Plays a route and follows each of the hero's flights from its take-off to the next thing he meets.</summary>
/// <remarks>
/// A flight ends where he stands again, grips a wall, bounces off something, is caught by a barrel or takes a gem:
/// from each of those he goes on by a push or a choice of its own. The spot is where his feet are then. A spot his
/// half width out of the picture still shows him where he comes down, and so does a floor whose top, or a wall whose
/// face, was in the picture.
/// </remarks>
internal static class Flights
{
    /// <summary>As the dust at his feet takes it: slower away from the floor is a step, not a jump.</summary>
    private const float TakeOffSpeed = 5;

    /// <summary>From his origin to the bottom of the sensor that tells that he stands.</summary>
    private const float FeetBelow = 0.5f;

    private const float HalfWidth = 0.38f;

    /// <summary>How far his feet sink into a floor in the frame that he meets it, at his fastest fall.</summary>
    private const float Sinking = 0.3f;

    /// <summary>From his origin to the far side of the sensor that grips a wall.</summary>
    private const float GripReach = 0.45f;

    public static List<Flight> Of(Playthrough play, Route route)
    {
        var (hero, camera) = (play.Hero, play.Scene.Require<Camera>());
        var gems = play.Scene.FindAll<Gem>().Select(gem => gem.Node.Get<Collider>()).ToList();
        List<Flight> flights = [];
        (int Frame, Vector2 From, Rect View)? open = null;
        var (frame, wasGrounded, wasOnWall, wasInBarrel, rose, gemsAway) = (0, hero.grounded, false, false, 0f, 0);
        play.Play(route, () =>
        {
            frame++;
            if (!hero.IsInPlay)
                return;
            var rise = hero.Velocity.Y * hero.Up;
            var onWall = hero.agarrandoPared && !hero.grounded;
            var away = gems.Count(gem => !gem.Enabled);
            var feet = hero.Node.Position - new Vector2(0, FeetBelow * hero.Up);
            var tookOff = rise > TakeOffSpeed
                && ((wasGrounded && !hero.grounded) || (wasOnWall && !hero.agarrandoPared && !hero.grounded));
            var (landed, gripped) = (hero.grounded && !wasGrounded, onWall && !wasOnWall);
            var met = landed || gripped || (hero.IsShotFromBarrel && !wasInBarrel) || away > gemsAway
                || (!tookOff && rise > TakeOffSpeed && rise - rose > TakeOffSpeed);
            if (met && open is { } flight)
            {
                var sight = flight.View.Grown(HalfWidth);
                var face = landed ? FloorTop(play, feet) : gripped ? WallFace(play, hero.Node.Position) : null;
                var unseen = MathF.Min(Gap(sight, new Rect(feet, feet)), face is { } faced ? Gap(sight, faced) : float.MaxValue);
                flights.Add(new Flight(flight.Frame, frame, flight.From, feet, unseen));
                open = null;
            }

            if (tookOff)
                open = (frame, feet, camera.View);
            (wasGrounded, wasOnWall, wasInBarrel, rose, gemsAway) =
                (hero.grounded, onWall, hero.IsShotFromBarrel, rise, away);
        });
        return flights;
    }

    /// <summary>How far apart two boxes are, along the axis on which they are farther apart; 0 if they overlap.</summary>
    private static float Gap(Rect one, Rect other)
    {
        var apart = Vector2.Max(one.Min - other.Max, other.Min - one.Max);
        return MathF.Max(0, MathF.Max(apart.X, apart.Y));
    }

    /// <summary>The top of the solid floor under his feet, as a flat box.</summary>
    private static Rect? FloorTop(Playthrough play, Vector2 feet)
    {
        foreach (var (min, max) in Solids(play))
        {
            var top = play.Hero.Up > 0 ? max.Y : min.Y;
            if (MathF.Abs(top - feet.Y) < Sinking && feet.X > min.X - HalfWidth && feet.X < max.X + HalfWidth)
                return new Rect(new Vector2(min.X, top), new Vector2(max.X, top));
        }

        return null;
    }

    /// <summary>The side of the solid wall beside him, as a flat box.</summary>
    private static Rect? WallFace(Playthrough play, Vector2 hero)
    {
        foreach (var (min, max) in Solids(play))
        {
            var side = hero.X < min.X ? min.X : max.X;
            if (MathF.Abs(side - hero.X) < GripReach && hero.Y > min.Y && hero.Y < max.Y)
                return new Rect(new Vector2(side, min.Y), new Vector2(side, max.Y));
        }

        return null;
    }

    private static IEnumerable<(Vector2 Min, Vector2 Max)> Solids(Playthrough play) =>
        from solid in play.Scene.FindAll<Collider>()
        where !solid.IsTrigger && Tags.IsGround(solid.Tag)
        select (solid.Outline.Aggregate(Vector2.Min), solid.Outline.Aggregate(Vector2.Max));
}
