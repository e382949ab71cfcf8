using Brinco.Game.Player;

namespace Brinco.Game.Screens;

/// <summary>Hides its object when the level is won, so that nobody leaves before the stars are saved.</summary>
public sealed class HiddenOnceWon : Component
{
    protected override void OnFrame()
    {
        if (Find<PlayerController>() is { HasWon: true })
            Node.Active = false;
    }
}
