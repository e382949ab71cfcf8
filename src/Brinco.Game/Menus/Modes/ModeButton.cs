using Brinco.Game.Core;
using Brinco.Game.Screens;

namespace Brinco.Game.Menus.Modes;

/// <summary>One of the two buttons that choose the game mode. The chosen one stays down and colours the menu.</summary>
public abstract class ModeButton(string name, int mode, int song) : TouchButton(name, PressLook.Nudge())
{
    public const int TileChild = 0;
    public const int MotifChild = 0;
    public const int CanvasButtonChild = 0;
    public const int TitleChild = 0;
    public const int ClosedNoteChild = 1;

    private static readonly Color ChosenFace = Color.Bytes(255, 226, 98);

    protected abstract string Caption { get; }

    protected abstract ModeColors Colors { get; }

    protected abstract ModeButton? Twin { get; }

    /// <summary>Lets this button come up again, when the other mode has been chosen.</summary>
    public void AsignarBotonPosicionDefecto()
    {
        ShowFace(down: false);
        Node.Face().Paint(Color.White);
        botonTocado = false;
    }

    protected override void OnStart()
    {
        Node.Legend().Write(Caption);
        if (Find<DataManager>()?.DevuelveModoJuego() != mode)
            return;
        botonTocado = true;
        CambiarFondoYBotones();
        Find<LetrasAnimacionOla>()?.ComenzarAnimacionOla();
    }

    protected override void Act()
    {
        Find<DataManager>()?.AsignarModoJuego(mode);
        Twin?.AsignarBotonPosicionDefecto();
        CambiarFondoYBotones();
    }

    private void CambiarFondoYBotones()
    {
        Find<AudioEscenarioController>()?.IniciarCancion(song);
        foreach (var cell in Find("Background") ?? Enumerable.Empty<Node>())
        {
            cell.Child(TileChild).Paint(Colors.Tile);
            cell.Child(TileChild).Child(MotifChild).Paint(Colors.Motif);
        }

        ShowFace(down: true);
        Node.Face().Paint(ChosenFace);
        Node.Legend().Paint(Colors.Label);
        Twin?.Node.Legend().Paint(Colors.Label);
        if (Find<DataManager>()?.DevuelveMundoDesbloqueado(GameWorlds.OpensHeroMode) != 1)
            ShowMenu(mode == GameMode.Normal);
    }

    /// <summary>While the hero mode is closed, choosing it puts a note in the place of the menu.</summary>
    private void ShowMenu(bool shown)
    {
        Find("CanvasBotonJugar")?.Child(CanvasButtonChild).Active = shown;
        Find("CanvasBotonOpciones")?.Child(CanvasButtonChild).Active = shown;
        Find("CanvasTitulo")?.Child(TitleChild).Active = shown;
        Find("CanvasTitulo")?.Child(ClosedNoteChild).Active = !shown;
        Find<LetrasAnimacionOla>()?.ComenzarAnimacionOla();
    }
}
