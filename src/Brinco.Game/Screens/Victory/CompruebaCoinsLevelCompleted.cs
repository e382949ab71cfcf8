using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Screens.Victory;

/// <summary>Writes the coins collected out of those in the level: "12/15".</summary>
public sealed class CompruebaCoinsLevelCompleted : Component
{
    protected override void OnStart()
    {
        if (Find<GameControl>() is { numeroCoins: var placed } && Find<PlayerController>() is { } hero)
            Node.Get<Label>().Text = $"{Math.Min(hero.DevuelveCoins(), placed)}/{placed}";
    }
}
