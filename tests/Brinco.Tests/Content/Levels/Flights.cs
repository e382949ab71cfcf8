using Brinco.Game;
using Brinco.Game.Player;
using Brinco.Game.Player.Gems;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>How a flight begins.</summary>
internal enum Leap
{
    /// <summary>From the floor or from a wall.</summary>
    Jump,

    /// <summary>Off an edge, or with a floor that falls away.</summary>
    Drop,

    /// <summary>Of gravity, up or down.</summary>
    Flip,
}

/// <summary>A jump, a drop or a gravity flip, and where it came down.</summary>
/// <param name="From">Frames of the route, counted from 1, at which it began and came down.</param>
/// <param name="Unseen">
/// How far the spot, or the floor or wall that he met there, was out of the picture at the start; 0 if it was in.
/// </param>
/// <param name="UnderButtons">Whether the spot lay under an on-screen button at the start.</param>
internal sealed record Flight(Leap Leap, int From, int To, Vector2 Start, Vector2 Spot, float Unseen, bool UnderButtons)
{
    public bool Seen => Unseen == 0;

    public override string ToString() => FormattableString.Invariant(
        $"{Leap} {From}..{To}: ({Start.X:0.0}, {Start.Y:0.0}) to ({Spot.X:0.0}, {Spot.Y:0.0}), {Unseen:0.0} out of sight")
        + (UnderButtons ? ", under the buttons" : "");
}

/// <summary>Plays a route and follows each of the hero's flights from its take-off to the next thing he meets.</summary>
/// <remarks>
/// A flight ends where he stands again, grips a wall, bounces off something, is caught by a barrel or takes a gem:
/// from each of those he goes on by a push or a choice of its own. The spot is where his feet are then. A floor whose
/// top, or a wall whose face, was in the picture shows him where he comes down as well as the spot itself.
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
        var hero = play.Hero;
        var gems = play.Scene.FindAll<Gem>().Select(gem => gem.Node.Get<Collider>()).ToList();
        List<Flight> flights = [];
        (Leap Leap, int Frame, Vector2 From, Picture Picture)? open = null;
        var (frame, wasGrounded, wasOnWall, wasInBarrel, rose, gemsAway, wasUp) =
            (0, hero.grounded, false, false, 0f, 0, hero.Up);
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
            var leap = tookOff ? Leap.Jump
                : hero.Up != wasUp ? Leap.Flip
                : wasGrounded && !hero.grounded ? Leap.Drop
                : (Leap?)null;
            var (landed, gripped) = (hero.grounded && !wasGrounded, onWall && !wasOnWall);
            var met = landed || gripped || (hero.IsShotFromBarrel && !wasInBarrel) || away > gemsAway
                || (!tookOff && rise > TakeOffSpeed && rise - rose > TakeOffSpeed);
            if (met && open is { } flight)
            {
                var faces = landed ? FloorTops(play, feet) : gripped ? WallFaces(play, hero.Node.Position) : [];
                var seen = flight.Picture;
                var unseen = faces.Append(new Rect(feet, feet)).Min(face => Picture.Gap(seen.View, face));
                flights.Add(new Flight(
                    flight.Leap, flight.Frame, frame, flight.From, feet, unseen, seen.IsUnderButtons(feet)));
                open = null;
            }

            if (leap is { } begun)
                open = (begun, frame, feet, Picture.Of(play));
            (wasGrounded, wasOnWall, wasInBarrel, rose, gemsAway, wasUp) =
                (hero.grounded, onWall, hero.IsShotFromBarrel, rise, away, hero.Up);
        });
        return flights;
    }

    /// <summary>The tops of the solid floors under his feet, each as a flat box: at a seam he stands on two.</summary>
    private static IEnumerable<Rect> FloorTops(Playthrough play, Vector2 feet) =>
        from box in Solids(play)
        let top = play.Hero.Up > 0 ? box.Max.Y : box.Min.Y
        where MathF.Abs(top - feet.Y) < Sinking && feet.X > box.Min.X - HalfWidth && feet.X < box.Max.X + HalfWidth
        select new Rect(new Vector2(box.Min.X, top), new Vector2(box.Max.X, top));

    /// <summary>The sides of the solid walls beside him, each as a flat box.</summary>
    private static IEnumerable<Rect> WallFaces(Playthrough play, Vector2 hero) =>
        from box in Solids(play)
        let side = hero.X < box.Min.X ? box.Min.X : box.Max.X
        where MathF.Abs(side - hero.X) < GripReach && hero.Y > box.Min.Y && hero.Y < box.Max.Y
        select new Rect(new Vector2(side, box.Min.Y), new Vector2(side, box.Max.Y));

    private static IEnumerable<Rect> Solids(Playthrough play) =>
        from solid in play.Scene.FindAll<Collider>()
        where !solid.IsTrigger && Tags.IsGround(solid.Tag)
        select Picture.BoxOf(solid);
}
