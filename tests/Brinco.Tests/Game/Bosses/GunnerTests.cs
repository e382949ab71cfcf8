using System.Text;
using Brinco.Game.Bosses.Gunner;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

public class GunnerTests
{
    private const string Scene = "World4-10";

    /// <summary>The hero watches from a shelf, out of reach.</summary>
    private const string Gallery = """
        time = 60
        map = '''
        %P...........%
        %#...........%
        %............%
        %............%
        %............%
        %..........B.%
        ##############
        '''
        [mark.B]
        kind = "gunner"
        to = [-9, 0]
        """;

    [Fact]
    public void LeftAloneHeRepeatsHisRoundFromEitherEnd()
    {
        var play = Playthrough.InMap(Gallery, Scene, Visit.Return);

        var story = Watch(play, Route.Parse("1900 -"));

        Assert.StartsWith("sss|c^sss|c^sss|c^", story);
    }

    [Fact]
    public void EachStompBringsALongerRound()
    {
        var play = Playthrough.At(Scene, visit: Visit.Return);

        var story = Watch(play, Route.Load(SourceTree.RouteOf(Scene, Visit.Return)));

        Assert.Equal("sss|c*^sss|||c*^ssssss||||c*", story);
    }

    /// <summary>A letter for each event: s a shot, | a turn, c a throw, * a stomp, ^ the crown back on.</summary>
    private static string Watch(Playthrough play, Route route)
    {
        var boss = play.Scene.Require<Jefe4Controller>();
        var wornCrown = boss.Node.Child("WornCrown");
        var (facing, lives, crowned) = (boss.Node.Scale.X, boss.Lives, true);
        HashSet<GunnerMissile> seen = [];
        var story = new StringBuilder();
        play.Play(route, () =>
        {
            story.Append('s', play.Scene.FindAll<BalaDisparoJefe4>().Count(seen.Add));
            story.Append(boss.Node.Scale.X != facing ? "|" : "");
            story.Append('c', play.Scene.FindAll<CoronaLanzadaJefe4>().Count(seen.Add));
            story.Append('*', lives - boss.Lives);
            story.Append(wornCrown.Active && !crowned ? "^" : "");
            (facing, lives, crowned) = (boss.Node.Scale.X, boss.Lives, wornCrown.Active);
            if (boss.WeakSpot is not null)
                Assert.NotNull(play.Scene.Find<CoronaLanzadaJefe4>());
        });
        return story.ToString();
    }
}
