using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>A world's gate: it opens the world once that is earned, and until then says what is missing.</summary>
public sealed class CompruebaMundoDesbloqueado : Component
{
    public const int NearPanelChild = 0;

    /// <summary>Shown instead of the near panel while the previous world is locked too.</summary>
    public const int FarPanelChild = 1;

    public const int StarsNeededTextChild = 0;
    public const int PreviousWorldTextChild = 3;
    public const int CaptionChild = 0;

    public int mundo = 2;

    /// <summary>The total stars that the player needs.</summary>
    public int estrellas = 1;

    protected override void OnStart()
    {
        foreach (var panel in Node)
        {
            panel.Child(StarsNeededTextChild).Write(LocalizationGame.textoRequiere);
            panel.Child(PreviousWorldTextChild).Write(LocalizationGame.textoMundoBloqueado1);
        }

        if (Find<DataManager>() is not { } store)
            return;
        if (store.DevuelveMundoCompletados(mundo - 1) == 1 && store.DevuelveEstrellasTotales() >= estrellas)
            store.AsignarMundoDesbloqueado(mundo);

        if (store.DevuelveMundoDesbloqueado(mundo) == 1)
        {
            Node.ShowChildren(false);
            Scene.Require("CanvasInfoMundo").Child(CaptionChild).Active = true;
            Scene.Require("CanvasNiveles").ShowChildren(true);
        }
        else if (store.DevuelveMundoDesbloqueado(mundo - 1) == 0)
        {
            Node.Child(NearPanelChild).Active = false;
            Node.Child(FarPanelChild).Active = true;
        }
    }
}
