using System.Text;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Gunner;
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

    /// <summary>Whatever he is doing, a stomp hurts him. In his run, only the hero's touch stops his legs.</summary>
    /// <param name="doing">What he did in the frame before the stomp.</param>
    /// <param name="standsAt">Where he is a second and a half later, still dazed, while the hero lives.</param>
    [Theory]
    [InlineData("102 -; 42 R; 18 RJ; 120 -", "shooting", 2.25f)] // over his first shot and down on him where he stands
    [InlineData("18 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -;"
        + "12 J; 48 -; 12 J; 48 -", "running", -5.75f)] // hopping where he starts, the hero bounces as he runs under
    [InlineData("60 -; 42 R; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 12 J; 48 -; 30 -; 6 J; 120 L",
        "running", -3.95f)] // down on him as he comes, then after him, and he halts where the hero falls into him
    public void HisHeadTakesAStompWhateverHeIsDoing(string moves, string doing, float standsAt)
    {
        var play = Playthrough.At(Scene, visit: Visit.Return);
        var boss = play.Scene.Require<Jefe4Controller>();
        var figure = boss.Node.Child(0).Get<Animator>();
        using var keys = Route.Parse(moves).EachFrame().GetEnumerator();
        var (before, thrown) = ("", false);
        while (boss.Lives == 3 && keys.MoveNext())
        {
            before = figure.Flag(GunnerAnimation.Running) ? "running"
                : figure.Flag(GunnerAnimation.Shooting) ? "shooting" : "waiting";
            play.Hold(keys.Current);
            thrown |= play.Scene.Find<CoronaLanzadaJefe4>() is not null;
        }

        for (var frame = 0; frame < 90 && keys.MoveNext(); frame++)
            play.Hold(keys.Current);

        Assert.Equal((2, doing, false), (boss.Lives, before, thrown));
        Assert.False(play.Hero.DevuelveMuerto());
        Assert.Equal(standsAt, boss.Node.Position.X, 0.01f);
    }

    /// <summary>Where his trunk meets a wall he turns about, though his legs still take him to the run's end.</summary>
    [Fact]
    public void AWallThatHisTrunkMeetsTurnsHim()
    {
        var play = Playthrough.InMap(Gallery.Replace("to = [-9, 0]", "to = [-10.2, 0]"), Scene, Visit.Return);

        var story = Watch(play, Route.Parse("600 -"));

        Assert.StartsWith("sss||c", story);
    }

    /// <summary>Stomped each time he throws his crown, he comes back with a longer round.</summary>
    [Fact]
    public void EachStompBringsALongerRound()
    {
        var play = Playthrough.InMap(Gallery, Scene, Visit.Return);

        var story = Watch(play, Route.Parse("2400 -"), stompWhen: story => story.EndsWith('c'));

        Assert.Equal("sss|c*^sss|||c*^ssssss||||c*", story);
    }

    /// <summary>A letter for each event: s a shot, | a turn, c a throw, * a stomp, ^ the crown back on.</summary>
    /// <param name="stompWhen">Told the story after each frame; true stomps on him there and then.</param>
    private static string Watch(Playthrough play, Route route, Func<string, bool>? stompWhen = null)
    {
        var boss = play.Scene.Require<Jefe4Controller>();
        var figure = boss.Node.Child(0).Get<Animator>();
        var (facing, lives, crowned) = (boss.Node.Scale.X, boss.Lives, true);
        HashSet<GunnerMissile> seen = [];
        var story = new StringBuilder();
        play.Play(route, () =>
        {
            story.Append('s', play.Scene.FindAll<BalaDisparoJefe4>().Count(seen.Add));
            story.Append(boss.Node.Scale.X != facing ? "|" : "");
            story.Append('c', play.Scene.FindAll<CoronaLanzadaJefe4>().Count(seen.Add));
            story.Append('*', lives - boss.Lives);
            var isCrowned = !figure.Flag(GunnerAnimation.Bareheaded);
            story.Append(isCrowned && !crowned ? "^" : "");
            (facing, lives, crowned) = (boss.Node.Scale.X, boss.Lives, isCrowned);
            if (stompWhen?.Invoke(story.ToString()) == true)
                ((IStompable)boss).HitBy(play.Hero);
        });
        return story.ToString();
    }
}
