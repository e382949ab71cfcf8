using Brinco.Game.Bosses;
using Brinco.Game.Core;
using Brinco.Tools;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Bosses;

/// <summary>What holds for every boss. A new one adds its row to <see cref="Fight.All"/>.</summary>
public class BossFightTests
{
    // A fight with the gunner whose last stomp comes while his volley is in the air.
    private const string FightEndingUnderFire =
        "30 -; 18 LJ; 6 L; 30 RJ; 6 R; 36 RJ; 6 L; 12 J; 18 R; 54 RJ; 12 L; 24 R; 90 -; 12 L; 42 LJ; 66 R; 210 -; 12 L; "
        + "6 LJ; 168 -; 12 R; 42 RJ; 36 L; 18 R; 36 RJ; 12 L; 6 J";

    /// <summary>A retry of the hare king's fight whose last stroke leaves the hero where the king comes down.</summary>
    private const string FightEndingUnderTheFall =
        "168 -; 18 J; 186 -; 18 J; 185 -; 18 J; 317 -; 328 L; 20 RJ; 81 L; 16 J; 42 L; 24 J; 347 L; 17 R; 27 -; "
        + "137 L; 19 RJ; 49 L; 19 J; 43 L; 25 RJ; 399 L";

    public static TheoryData<string> Scenes => [.. Fight.All.Select(fight => fight.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheIntroHoldsPlayAndKeepsItsBubbleInViewAndHandsEverythingBack(string scene)
    {
        foreach (var screen in Lettering.Screens)
        {
            var play = Playthrough.At(scene, screen: screen);
            var (boss, camera) = (play.Scene.Require<Boss>(), play.Scene.Require<Camera>());
            var timer = play.Scene.Require<TiempoLevelController>();
            using var keys = Route.Load(SourceTree.RouteOf(scene, Visit.First)).EachFrame().GetEnumerator();
            while (!boss.IsInIntro && keys.MoveNext())
                play.Hold(keys.Current);
            var (place, time) = (play.Hero.Node.Position, timer.DevuelveSegundos());
            var closest = float.MaxValue;

            while (boss.IsInIntro && keys.MoveNext())
            {
                Assert.Equal((place, time), (play.Hero.Node.Position, timer.DevuelveSegundos()));
                closest = MathF.Min(closest, camera.Size);
                if (boss.IsTalking)
                {
                    var bubble = Ui.BoundsOf(play.Scene.Require(Boss.DialogueName).Child(0));
                    Assert.True(new Rect(Vector2.Zero, screen).Holds(bubble), $"{bubble} leaves {screen}");
                }

                play.Hold(keys.Current);
            }

            Assert.False(boss.IsTalking || play.Hero.DevuelvePausado());
            Assert.True(timer.DevuelveTiempoIniciado());
            Assert.InRange(camera.Size - closest, 6, 8);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ALostFightEndsInTheDeathPanelAndItsRetryWinsThreeStars(string scene)
    {
        var play = Playthrough.At(scene, visit: Visit.Return);
        var loser = play.Hero;

        play.Play(Fight.In(scene).Losing);

        Assert.True(play.WaitUntil(loser.DevuelveMuerto, seconds: 60));
        Assert.True(play.WaitUntil(() => play.Scene.Require("CanvasMuerto").Child(0).Active, seconds: 1.1f));
        play.Hold(Held.None, 5 * Clock.FramesPerSecond);
        Assert.False(loser.HasWon);
        play.Hold(Held.Enter, Playthrough.TapFrames);
        play.Hold(Held.None);
        Assert.True(play.WaitUntil(() => play.Hero != loser));

        var boss = play.Scene.Require<Boss>();
        play.Play(Route.Load(SourceTree.RouteOf(scene, Visit.Return)), () => Assert.False(boss.IsInIntro));
        Assert.True(play.Hero.HasWon);
        Assert.False(play.Scene.Require<TiempoLevelController>().DevuelveTiempoIniciado());
        Assert.Equal(GameWorlds.StarsPerLevel, Replay.StarsOf(play));
    }

    /// <summary>From the last hit on, the hero keeps still where something that kills comes by.</summary>
    /// <param name="hazard">What kills, as it is in the second before the last hit and after it.</param>
    /// <param name="moves">A retry of the fight; not its recorded route, which may end anywhere.</param>
    [Theory]
    [InlineData("World4-10", "BalaJefe4", FightEndingUnderFire)] // a shot of his last volley flies low where he lands
    [InlineData("World6-10", "Jefe6", FightEndingUnderTheFall)] // he comes down through the fallen swordsman, unseen but deadly to the touch
    public void NothingLeftInTheAirKillsAHeroWhoHasWon(string scene, string hazard, string moves)
    {
        var play = Playthrough.At(scene, visit: Visit.Return);
        var boss = play.Scene.Require<Boss>();
        List<(int Frame, Rect Box)> swept = [];
        var frame = 0;
        var fight = Route.Parse(moves);
        using var keys = fight.EachFrame().GetEnumerator();
        while (boss.Lives > 0 && keys.MoveNext())
            Play(keys.Current);
        var beaten = frame;
        swept.RemoveAll(place => place.Frame < beaten - Clock.FramesPerSecond);
        var crossed = false;

        while (!play.CanTap("BotonSiguienteLevel") && frame < beaten + 20 * Clock.FramesPerSecond)
        {
            Play(Held.None);
            Assert.False(play.Hero.DevuelveMuerto(), $"Killed at {play.Hero.Node.Position}");
            var hero = BoundsOf(play.Hero.Node.Get<Collider>());
            crossed |= swept.Any(place => place.Box.Overlaps(hero));
        }

        Assert.True(crossed, $"Nothing that kills came by {play.Hero.Node.Position}");
        Assert.True(play.CanTap("BotonSiguienteLevel"));

        void Play(Held held)
        {
            play.Hold(held);
            frame++;
            var colliders = play.Scene.Find(hazard)?.GetAll<Collider>().Where(collider => collider.IsRunning) ?? [];
            swept.AddRange(colliders.Select(collider => (frame, BoundsOf(collider))));
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void RandomPlayNeitherStallsTheFightNorLeavesTheArena(string scene)
    {
        for (var seed = 1; seed <= 8; seed++)
            new Brawl(Fight.In(scene), seed).Run(seconds: 45);
    }

    private static Rect BoundsOf(Collider collider) =>
        new(collider.Outline.Aggregate(Vector2.Min), collider.Outline.Aggregate(Vector2.Max));
}
