using Brinco.Game.Level.Barrels;
using Brinco.Game.Player;

namespace Brinco.Game.Level.Platforms;

/// <summary>
/// Whatever carries the hero makes him its child. These rules keep carriers from taking him from one another.
/// </summary>
public static class Riding
{
    public static Barrel? HoldingBarrel(this PlayerController hero) => hero.Node.Parent?.GetOrNull<Barrel>();

    public static bool RidesPlatform(this PlayerController hero) =>
        hero.Node.Parent?.GetOrNull<BloqueMovibleController>() is not null;

    public static void Board(this PlayerController hero, Node platform)
    {
        if (hero.HoldingBarrel() is null)
            hero.Node.SetParent(platform);
    }

    public static void Leave(this PlayerController hero, Node platform)
    {
        if (hero.Node.Parent == platform)
            hero.Node.SetParent(null);
    }

    /// <summary>Gets the hero off an object, or off anything that it carries, before it vanishes.</summary>
    public static void Abandon(this PlayerController hero, Node carrier)
    {
        for (var above = hero.Node.Parent; above is not null; above = above.Parent)
        {
            if (above != carrier)
                continue;
            hero.HoldingBarrel()?.Launch();
            hero.Node.SetParent(null);
            return;
        }
    }
}
