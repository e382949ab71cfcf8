using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Screens.Tutorials;

/// <summary>A tutorial that holds the hero and the clock behind a panel, until a tap lets play go on.</summary>
public abstract class HoldingTutorial : Component
{
    public const int PanelChild = 1;
    public const int BoxChild = 0;

    private bool _hasBegun;
    private bool _juegoRenaudado;

    /// <summary>The object that holds the whole tutorial.</summary>
    protected abstract Node Root { get; }

    /// <summary>Whether a tap in this frame may end the tutorial.</summary>
    protected abstract bool HasBeenRead { get; }

    protected Node Panel => Root.Child(PanelChild);

    /// <summary>The part of the panel that holds the texts.</summary>
    protected Node Box => Panel.Child(BoxChild);

    /// <summary>What follows once the hero is free again.</summary>
    protected abstract Routine RenaudarJuego();

    /// <summary>Holds play and shows the panel; false if that has happened before.</summary>
    protected bool Begin()
    {
        if (_hasBegun)
            return false;
        _hasBegun = true;
        Find<TiempoLevelController>()?.DetenerTiempo();
        CheckPause._instance!.Get<CheckPause>().PausarPlayer();
        Panel.Active = true;
        return true;
    }

    protected override void OnFrame()
    {
        if (_juegoRenaudado || !App.Touches.Pressed || !HasBeenRead)
            return;
        _juegoRenaudado = true;
        CheckPause._instance!.Get<CheckPause>().RenaudarPlayer();
        Run(RenaudarJuego());
    }
}
