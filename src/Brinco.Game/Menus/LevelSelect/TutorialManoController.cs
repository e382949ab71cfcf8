using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>Points at the first level until the player has finished it.</summary>
public sealed class TutorialManoController : Component
{
    public const int HandChild = 0;

    protected override void OnStart()
    {
        if (Find<DataManager>()?.DevuelveNivelDesbloqueado(GameWorlds.First, 2) == 0)
            Node.Child(HandChild).Active = true;
    }
}
