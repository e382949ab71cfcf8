/*
 * Runs the tutorial in two halves: a routine fades in the panel, shows its text and sets a level's
 * marker blinking, while the frame check waits for the touch that ends it. They meet in
 * _hasBeenRead, which the routine sets last, so an earlier touch closes nothing. The store
 * remembers that the tutorial was shown.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>Explains, once world 1 is completed, how an extra level opens, and makes its button blink.</summary>
public sealed class TutorialDesbloquearNivelExtraController : Component
{
    public const int BackdropChild = 0;
    public const int PanelChild = 1;
    public const int PanelPictureChild = 0;
    public const int PanelTextChild = 1;

    private const float SecondsPerFadeStep = 0.01f;
    private const float ReadingSeconds = 5;

    /// <summary>
    /// Null until the panel has faded in, and after that too if the scene has no World1-6.
    /// </summary>
    private Image? _highlight;
    private bool _hasBeenRead;

    private Node Panel => Node.Child(PanelChild);

    protected override void OnStart()
    {
        Panel.Child(PanelTextChild).Write(LocalizationGame.textoNivelSecreto);
        if (Find<DataManager>() is { } store && store.DevuelveMundoCompletados(GameWorlds.First) == 1
            && !store.DevuelveTutorialDesbloquearNivelExtraMostrado())
        {
            Run(IniciarTutorial());
        }
    }

    protected override void OnFrame()
    {
        if (!_hasBeenRead || !App.Touches.Pressed)
            return;
        // The blink may stop at any alpha, and the level grid shows this same marker when the
        // level is chosen, so it must be left opaque.
        _highlight?.Alpha = 1;
        _highlight?.Node.Active = false;
        Find<DataManager>()?.AsignarTutorialDesbloquearNivelExtraMostrado(true);
        Node.Active = false;
    }

    private static Routine IniciarAnimacionNivelAmarillo(Image highlight)
    {
        highlight.Alpha = 0;
        highlight.Node.Active = true;
        while (true)
        {
            yield return SteppedFade.To(1, SecondsPerFadeStep, highlight);
            yield return SteppedFade.To(0, SecondsPerFadeStep, highlight);
        }
    }

    private Routine IniciarTutorial()
    {
        Node.Child(BackdropChild).Active = true;
        var picture = Panel.Child(PanelPictureChild).Get<Image>();
        yield return SteppedFade.To(1, SecondsPerFadeStep, Panel.Get<Image>(), picture);
        yield return Wait.Seconds(0.5f);
        Panel.Child(PanelTextChild).Active = true;
        _highlight = Find("World1-6")?.Child(LevelGrid.MarkerChild).Get<Image>();
        // Started beside this routine, not waited for: the blink loops without end, and the
        // reading time would never begin.
        if (_highlight is not null)
            Run(IniciarAnimacionNivelAmarillo(_highlight));
        yield return Wait.Seconds(ReadingSeconds);
        _hasBeenRead = true;
    }
}
