/*
 * Replays the recorded first-visit route of World1-1 through Trace.Of and checks the text it
 * writes. After a heading line, each line must stand for one frame, with its number counted from 1
 * in the first column and the keys held in the third.
 */
using System.Globalization;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Tools;

public class TraceTests
{
    [Fact]
    public void ATraceHasALinePerFrameWithThatFramesKeysUntilTheHeroWins()
    {
        var route = Route.Load(SourceTree.RouteOf("World1-1", Visit.First));
        var text = new StringWriter();

        var replay = Trace.Of("World1-1", Visit.First, route, text);

        var lines = text.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var frames = lines[1..].Select(line => line.Split(' ')).ToList();
        var keys = route.EachFrame().Select(held => held == Held.None ? "-" : Route.LettersOf(held)).ToList();
        Assert.True(replay.IsPerfect, replay.ToString());
        // The hero may win before the route runs out, so fewer lines than keys will pass. More
        // would put the lookup by index below out of range.
        Assert.InRange(frames.Count, 1, keys.Count);
        Assert.All(frames.Select((columns, i) => (columns, i)), frame =>
        {
            Assert.Equal(frame.i + 1, int.Parse(frame.columns[0], CultureInfo.InvariantCulture));
            Assert.Equal(keys[frame.i], frame.columns[2]);
        });
    }
}
