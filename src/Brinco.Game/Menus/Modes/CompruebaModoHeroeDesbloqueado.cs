/*
 * Asks the store in each frame whether the world that opens the hero mode is unlocked; if so, it
 * opens the notice, or destroys its own node when the notice has been seen. The notice's close
 * button hides the panel through ShowNotice and sets the flag that leads to that removal.
 */
using Brinco.Game.Core;
using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Modes;

/// <summary>Announces the hero mode once it is open, and removes itself when the player has seen that.</summary>
public sealed class CompruebaModoHeroeDesbloqueado : Component
{
    public const int BackdropChild = 0;
    public const int PanelChild = 1;
    public const int PanelTextChild = 1;

    /// <summary>
    /// Without it the notice would be opened anew in each frame until it is closed.
    /// </summary>
    private bool _opened;

    internal void ShowNotice(bool shown)
    {
        Node.Child(BackdropChild).Active = shown;
        Node.Child(PanelChild).Get<Animator>().Set(AnimatedPanel.Parameter, shown);
    }

    protected override void OnStart() =>
        Node.Child(PanelChild).Child(PanelTextChild).Write(LocalizationGame.textoModoHeroeDesbloqueado);

    protected override void OnFrame()
    {
        if (Find<DataManager>() is not { } store || store.DevuelveMundoDesbloqueado(GameWorlds.OpensHeroMode) != 1)
            return;
        if (store.DevuelveAvisoModoHeroeDesbloqueadoMostrado())
        {
            Node.Destroy();
        }
        else if (!_opened)
        {
            _opened = true;
            IniciarAvisoModoHeroe();
        }
    }

    private void IniciarAvisoModoHeroe() => ShowNotice(true);
}
