/*
 * Plays a route once in a playthrough of its own and keeps the hero's place after each frame, with
 * the keys held in it. Entry 0 is the starting place, so an entry's index is also the number of
 * frames played. Draw only reads this list and can be called for one strip after another.
 */
using Brinco.Game;
using Brinco.Tools.Play;

namespace Brinco.Tools.Pictures;

/// <summary>Where a route takes the hero, frame by frame.</summary>
public sealed class RoutePath
{
    private static readonly Color Running = Color.White;
    private static readonly Color Jumping = Color.Hex(0xff30e0);

    private readonly List<(Vector2 Position, Held Keys)> _frames = [];

    public RoutePath(string scene, Route route)
    {
        var play = Playthrough.At(scene);
        var hero = play.Scene.FindAll<Body>().First(body => body.Node.Tag == Tags.Player).Node;
        _frames.Add((hero.Position, Held.None));
        foreach (var keys in route.EachFrame())
        {
            play.Hold(keys);
            // The path ends at the last place recorded before the hero was destroyed, even if the
            // route goes on.
            if (hero.IsDestroyed)
                break;
            _frames.Add((hero.Position, keys));
        }
    }

    /// <summary>Pink while jump is held, with the frame's number at each second in which the hero has moved.</summary>
    public void Draw(SketchPad pad)
    {
        // The whole black outline comes first; in a single loop, each piece's outline would cover
        // the end of the coloured piece before it.
        for (var frame = 1; frame < _frames.Count; frame++)
            pad.Line(_frames[frame - 1].Position, _frames[frame].Position, Color.Black, 4.5f);
        for (var frame = 1; frame < _frames.Count; frame++)
        {
            var (position, keys) = _frames[frame];
            pad.Line(_frames[frame - 1].Position, position, keys.HasFlag(Held.Jump) ? Jumping : Running);
        }

        for (var frame = Clock.FramesPerSecond; frame < _frames.Count; frame += Clock.FramesPerSecond)
        {
            var position = _frames[frame].Position;
            // Compared with the place one second earlier, so that a hero who stands still does not
            // pile up numbers on one spot.
            if (Vector2.Distance(position, _frames[frame - Clock.FramesPerSecond].Position) < 1)
                continue;

            pad.Dot(position, 0.17f, Color.Black);
            pad.Text(position + new Vector2(0, 0.6f), $"{frame}");
        }
    }
}
