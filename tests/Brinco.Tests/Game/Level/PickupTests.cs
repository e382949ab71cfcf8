/*
 * Tests coins, the key and the door it opens. Coins are checked for being counted once, shadows
 * for keeping up with their owner's animation, and the key for its whole course: it is picked up,
 * trails the hero, flies ahead to the lock and opens the barrier after a delay. Positions are
 * compared in world units, with the hero starting at x = 0.
 */
using Brinco.Game.Level.Pickups;
using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Level;

public class PickupTests
{
    [Fact]
    public void EachCoinCountsOnceEvenWhenTwoAreTouchedTogether()
    {
        // The table puts a third coin exactly on the first one of the row, so he touches both at
        // once. Running back over the places shows that taken coins do not count again.
        var play = Pen.Open("..P.o.o", Pen.At("coin", 2, 0.5f));
        play.Play("60 R; 60 L");

        Assert.Equal(3, play.Hero.DevuelveCoins());
        Assert.All(play.Scene.FindAll<CoinController>(), coin => Assert.Equal(0, coin.Node.Get<SpriteView>().Alpha));
        Assert.Null(play.Scene.Find<CoinSombraController>());
    }

    [Theory]
    [InlineData('o', 8)]
    [InlineData('k', 12)]
    public void AShadowFollowsItsOwnerThroughEveryFrame(char mark, int frames)
    {
        var play = Pen.Open($"..P...{mark}");
        var shadow = play.Scene.Require<FrameShadow>().Node;
        var seen = new HashSet<string>();
        for (var i = 0; i < 90; i++)
        {
            // The owner's sprite is read before the frame and compared with the shadow's after it.
            // The set then makes sure that the 90 frames went through the whole animation and not
            // just one picture.
            var name = shadow.Parent!.Get<SpriteView>().Sprite!.Name;
            play.Wait(1);
            Assert.Equal(name, shadow.Get<SpriteView>().Sprite!.Name);
            seen.Add(name);
        }

        Assert.Equal(frames, seen.Count);
    }

    [Fact]
    public void TheDoorStopsAHeroWithoutTheKey()
    {
        // The key lies behind him at x = -2 and he never turns back for it. The door fills four
        // rows at x = 3, so the jumps in the route do not carry him over it.
        var play = Pen.Open(".....D\n.....D\n.....D\nk.P..D");
        play.Play("60 R; 30 RJ; 12 R; 30 RJ; 60 R");
        Assert.Equal(2.1, play.Hero.Node.Position.X, 0.1);
    }

    [Fact]
    public void TheKeyFollowsFliesToTheLockAndOpensTheDoorAMomentLater()
    {
        var play = Pen.Open("..P.k....................D");
        var key = play.Scene.Require<LlaveController>().Node;
        var door = play.Scene.Require(LlaveController.DoorName);
        var barrier = door.Child("Barrier").Get<BoxCollider>();

        play.Play("70 R; 60 -");
        Assert.InRange(play.Hero.Node.Position.X - key.Position.X, 0.4, 1.3);

        play.Hold(Held.Right);
        Assert.True(play.WaitUntil(() => play.Sounded("key-lock")));
        Assert.Equal(door.Position, key.Position);
        // The key is already at the lock while he is still 5 to 8 away, so it flew ahead and was
        // not carried there.
        Assert.InRange(door.Position.X - play.Hero.Node.Position.X, 5, 8);

        // The barrier has to outlast the sound by 22 frames and be gone at 24. Right stays held
        // throughout, so the last wait carries him through the opening.
        play.Wait(22);
        Assert.True(barrier.Enabled);
        play.Wait(2);
        Assert.False(barrier.Enabled);
        play.Wait(60);
        Assert.True(play.Hero.Node.Position.X > door.Position.X + 1);
    }

    [Fact]
    public void TheKeyStaysWhereItIsOnceTheHeroIsDead()
    {
        var play = Pen.Open("..P.k....^");
        var key = play.Scene.Require<LlaveController>().Node;
        play.Hold(Held.Right);
        Assert.True(play.WaitUntil(play.Hero.DevuelveMuerto));
        var place = key.Position;

        play.Wait(30);
        // The key started at x = 2, so this shows that it was following him before he died.
        Assert.True(place.X > 3.5f);
        Assert.Equal(place, key.Position);
    }
}
