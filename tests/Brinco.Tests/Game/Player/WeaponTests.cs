/*
 * Checks the hero's two weapons: the pistol he carries in Factory, which fires by itself at what
 * he sees ahead, and the sword in Ruins, which shows in the open air. Tests place a target, wall
 * or ledge on a small map and play key routes. Bullets and SwordIsOut then look into the scene for
 * the result.
 */
using Brinco.Game.Player.Pistol;
using Brinco.Tools.Play;
using static Brinco.Tests.Game.Player.HeroTrial;

namespace Brinco.Tests.Game.Player;

public sealed class WeaponTests
{
    [Theory]
    [InlineData("........P.....r.....", "60 -", true)]
    [InlineData("........P.......r...", "60 -", false)]
    [InlineData("...r....P...........", "60 -", false)]
    [InlineData("...r....P...........", "3 L; 57 -", true)]
    [InlineData("........P..#..r.....", "60 -", false)]
    [InlineData("........P..o..r.....", "60 -", true)]
    public void HeFiresAtWhatHeSeesAhead(string row, string keys, bool fires)
    {
        // He stands at x = 0. A target at x = 6 is seen and one at x = 8 is not; one behind him is
        // shot once he has turned. The # blocks his sight, the o does not.
        var play = In($"{row}\n####################", Factory);
        Assert.Equal(fires, play.Most(keys, () => Bullets(play)) > 0);
    }

    [Fact]
    public void HeAimsThroughTheAreaOverABlock()
    {
        // Two floor cells are a block with an area of headroom over it, lying between him and the
        // target at x = 5. That area must not count as an obstacle.
        var play = In("..P....r..\n####aa####", Factory, "[mark.a]\nkind = \"block\"\nheadroom = 3");
        Assert.True(play.Most("60 -", () => Bullets(play)) > 0);
    }

    [Fact]
    public void BulletsClearHisWayAndThenHeHoldsFire()
    {
        var play = In("..P.....r...........\n####################", Factory, "[mark.r]\nvidas = 3");
        // He shoots for 50 frames, then runs through the target's place at x = 6. Getting past it
        // alive shows that it is gone, and with nothing left to aim at no bullet may be in the air
        // at the end.
        play.Play("50 -; 90 R; 30 L; 60 -");
        Assert.False(play.Hero.DevuelveMuerto());
        Assert.True(play.X > 6);
        Assert.Equal(0, Bullets(play));
    }

    [Theory]
    [InlineData("........P..r........", 11)]
    [InlineData("........P.....r.....", 5)]
    public void HisOwnBulletBlocksHisAimUntilItLands(string row, int shots)
    {
        // Twenty lives keep the target standing through all the shots, 11 at most.
        var play = In($"{row}\n####################", Factory, "[mark.r]\nvidas = 20");
        var (fired, inFlight) = (0, 0);
        var before = new HashSet<BalaDisparoPersonaje5>();
        play.Play("120 -", () =>
        {
            var now = play.Scene.FindAll<BalaDisparoPersonaje5>().ToHashSet();
            // A bullet that was not there in the last frame counts as a new shot. The next shot
            // waits for the last bullet to land, so a target at x = 3 draws 11 shots in two
            // seconds and one at x = 6 just 5.
            fired += now.Count(bullet => !before.Contains(bullet));
            inFlight = Math.Max(inFlight, now.Count);
            before = now;
        });
        Assert.Equal(shots, fired);
        Assert.Equal(1, inFlight);
    }

    [Theory]
    [InlineData("..........P...#.....", 1, 9, 10)]
    [InlineData("..........P.........", -1, 9, 10)]
    [InlineData("..........P...%.....", 1, 3, 3.7)]
    public void ABulletFadesPastItsRangeUnlessAGripWallStopsIt(string row, int facing, float least, float most)
    {
        var play = In($"{row}\n####################", Factory);
        play.Hero.CambiarDireccion(facing);
        // Fired directly, since the map holds no target that would make him shoot.
        play.Hero.Disparar();
        var bullet = play.Scene.Require<BalaDisparoPersonaje5>().Node;
        Assert.True(play.WaitUntil(() => bullet.IsDestroyed));
        // Multiplying by facing makes the distance positive to the left as well. The # at x = 4
        // lets the bullet through to its full range of 9 to 10, while the % there stops it at its
        // face, x = 3.5.
        Assert.InRange(bullet.Position.X * facing, least, most);
    }

    [Fact]
    public void AnUnarmedHeroShowsNoPistol()
    {
        var play = In(Flat, Factory);
        Assert.NotNull(play.Scene.Find("PistolArm"));
        play.Hero.ShowPistol(false);
        // The change is looked for one frame after the call.
        play.Wait(1);
        Assert.Null(play.Scene.Find("PistolArm"));
    }

    [Fact]
    public void TheSwordIsOutOnlyInTheOpenAir()
    {
        var play = In("......%\n......%\n......%\n......%\n......%\n..P...%\n#######", Ruins);
        Assert.False(SwordIsOut(play));
        play.Play("20 J");
        Assert.True(SwordIsOut(play));
        // The press in mid-air starts a dash, which hides the sword. Twelve frames later the dash
        // is over and it is out again.
        play.Play("3 -; 4 J");
        Assert.False(SwordIsOut(play));
        play.Play("12 R");
        Assert.True(SwordIsOut(play));
        // Gripping the wall hides it too, and the jump off the wall brings it back.
        play.HoldUntil(Held.Right, () => play.Hero.agarrandoPared);
        play.Play("2 R");
        Assert.False(SwordIsOut(play));
        play.Play("8 J");
        Assert.True(SwordIsOut(play));
    }

    [Fact]
    public void TheSwordComesOutAsItsProbeLeavesTheGround()
    {
        // Tipping over an edge, his round feet still touch its corner while the narrower probe is past it.
        var play = In("..P.......\n######....\n######....\n######....\n##########", Ruins);
        // The ground ends at x = 3.5, so he is let go just short of the edge and tips over it
        // slowly.
        play.HoldUntil(Held.Right, () => play.X > 3.3f);
        var outOnTheCorner = 0;
        // Counts the frames in which he is still grounded while the sword is already out. None
        // would mean that the sword waits for his feet to leave the ground.
        play.Play("40 -", () => outOnTheCorner += play.Hero.grounded && SwordIsOut(play) ? 1 : 0);
        Assert.InRange(outOnTheCorner, 6, 20);

        play = In(Flat, Ruins);
        var floor = play.Y;
        const float ProbeDepth = 0.5f;
        // In a straight jump the sword must be out as soon as he has risen by more than the
        // probe's depth.
        play.HoldUntil(Held.Jump, () => play.Y - floor > ProbeDepth);
        Assert.True(SwordIsOut(play));
        play.Play("12 -; 4 J");
        Assert.True(play.Hero.DevuelveDashing());
        Assert.False(SwordIsOut(play));
        play.HoldUntil(Held.None, () => !play.Hero.DevuelveDashing());
        // The sword is checked one frame after the dash has ended.
        play.Wait(1);
        Assert.True(SwordIsOut(play));
    }

    private static bool SwordIsOut(Playthrough play) => play.Scene.Find("Espada") is not null;

    private static int Bullets(Playthrough play) => play.Scene.FindAll<BalaDisparoPersonaje5>().Count();
}
