/*
 * Drops or runs the hero into elements that throw him back up, and checks how high he goes, when
 * they ignore him and what he keeps. Each test builds a one-element level with Pen.Open, steps it
 * until the bouncer's DevuelveTocado turns true, then lets Pen.Rise follow him to the top of his
 * flight. Frame counts run at 60 a second, while the limit given to WaitUntil is in seconds.
 */
using Brinco.Game.Level.Bouncers;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Level;

public class BouncerTests
{
    [Theory]
    [InlineData("spring", Pen.Meadow, 7.6f)]
    [InlineData("spring", Pen.WithSword, 7.6f)]
    [InlineData("boat-spring", Pen.WithSword, 8.3f)]
    [InlineData("mushroom", Pen.Meadow, 7.6f)]
    [InlineData("balloon", Pen.Meadow, 3.3f)]
    [InlineData("diamond", Pen.WithSword, 3.3f)]
    public void ALandingThrowsTheHeroStraightUpEvenFromAnEdge(string kind, string scene, float rise)
    {
        foreach (var offset in new[] { -0.8f, 0, 0.4f, 0.8f })
        {
            var play = Pen.Open(Pen.Drop(9), Pen.At(kind, offset, 2.5f), scene);
            Assert.True(play.WaitUntil(play.Scene.Require<Bouncer>().DevuelveTocado, 2), $"He missed it at {offset}.");
            Assert.Equal(rise, play.Rise(), 0.1);
            Assert.Equal(0, play.Hero.Node.Position.X, 0.2);
        }
    }

    [Theory]
    [InlineData('s')]
    [InlineData('m')]
    public void RunningIntoOneThrowsHimOnAndOver(char mark)
    {
        var play = Pen.Open($"..P...{mark}");
        play.Hold(Held.Right);

        Assert.True(play.WaitUntil(play.Scene.Require<Bouncer>().DevuelveTocado));
        Assert.Equal(7.6, play.Rise(), 0.1);
        Assert.True(play.Hero.Node.Position.X > 5.5f);
    }

    [Fact]
    public void ADiamondIgnoresAHeroWithoutASword()
    {
        // The diamond hangs straight below him, so he falls through it. The wait has to run out
        // its 2 seconds for the first assertion, which also gives him time to reach the floor.
        var play = Pen.Open("..P\n\n\n..v\n\n");
        Assert.False(play.WaitUntil(play.Scene.Require<Bouncer>().DevuelveTocado, 2));
        Assert.True(play.Hero.grounded);
    }

    [Theory]
    [InlineData("balloon")]
    [InlineData("stompable")]
    public void ABounceGivesBackTheDash(string kind)
    {
        // The element is 4 to the side of his fall, so only the dash brings him to it. The second
        // dash comes 12 frames after he is thrown up, without a landing that could have given it
        // back.
        var play = Pen.Open(Pen.Drop(9), Pen.At(kind, 4, 3), Pen.WithDash);
        play.Play("12 -; 3 J");
        Assert.True(play.Hero.DevuelveDashing());
        play.Hold(Held.None);
        Assert.True(play.WaitUntil(() => play.HeroVelocity().Y > 5, 2));

        play.Play("12 -; 3 J");
        Assert.True(play.Hero.DevuelveDashing());
    }

    [Fact]
    public void ASpringWaitsForItsFirstBounceAndThrowsAgainAndAgain()
    {
        var play = Pen.Open("..P\n\n..s", "[mark.s]\nto = [0, 9]\nspeed = 0.5\nesperarPrimerSalto = true");
        var spring = play.Scene.Require<Bouncer>();
        Assert.True(play.WaitUntil(spring.DevuelveTocado));
        // The exact start height shows that the patrol has not begun before the first bounce. From
        // then on 300 frames at speed 0.5 lift the spring by 2.5, from 0.5 to 3.
        Assert.Equal(0.5f, spring.Node.Position.Y);

        var throws = 0;
        play.Play("300 -", () => throws += play.Sounded("spring") ? 1 : 0);
        Assert.Equal(3, throws);
        Assert.Equal(3, spring.Node.Position.Y, 0.05);
    }

    [Theory]
    [InlineData("")]
    [InlineData("to = [0, -1]\nspeed = 0.1")]
    public void APoppedBalloonLetsHimThroughAndIsBackInThreeSeconds(string patrol)
    {
        var play = Pen.Open(Pen.Drop(6), Pen.At("balloon", 0, 3) + patrol);
        var balloon = play.Scene.Require<Bouncer>();
        var skin = balloon.Node.Child("Skin");
        Assert.True(play.WaitUntil(balloon.DevuelveTocado));
        var place = balloon.Node.Position;

        // Three seconds are 180 frames: at 178 the balloon must still be hidden and in place, and
        // at 184 shown again. A patrolling one stands still while popped and moves on only after
        // that.
        play.Wait(178);
        Assert.True(play.Hero.grounded);
        Assert.False(skin.IsShown);
        Assert.Equal(place, balloon.Node.Position);

        play.Wait(6);
        Assert.True(skin.IsShown);
        Assert.Equal(patrol != "", balloon.Node.Position != place);
        play.Hold(Held.Jump);
        Assert.True(play.WaitUntil(() => play.Sounded("balloon"), 1));
    }
}
