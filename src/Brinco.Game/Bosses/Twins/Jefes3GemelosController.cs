/*
 * Directs two twins as a single boss, from their entrance to the end of the level. When the intro
 * has been seen, OnStart goes straight to night with moving clouds; otherwise it hides the twins,
 * and the intro runs Nightfall and then IniciarZoom, in which each appears in turn. During the
 * dialogue TurnTo moves the camera and records the speaker. Each twin reports its own fall, and
 * the report that finds both down completes the level.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Bosses.Twins;

/// <summary>Brings on the twins, its first two children, and ends the level when both are down.</summary>
public sealed partial class Jefes3GemelosController() : Boss(world: 3)
{
    public const int Twin1Child = 0;
    public const int Twin2Child = 1;
    public const int AudioChild = 2;

    public Node _fondosJefe3Muerto = null!;

    private Twin? _speaker;
    private bool _jefe1Muerto;
    private bool _jefe2Muerto;
    private bool _nivelCompletadoHecho;

    public Twin Twin1 { get; private set; } = null!;

    public Twin Twin2 { get; private set; } = null!;

    /// <summary>
    /// Reads both twins, so it can be asked only after OnStart has found them.
    /// </summary>
    public override int Lives => Twin1.Lives + Twin2.Lives;

    public void QuitarTextoJefe1() => QuitarTextoJefe();

    public bool DevuelveJefe1Muerto() => _jefe1Muerto;

    public bool DevuelveJefe2Muerto() => _jefe2Muerto;

    /// <summary>
    /// Called by the twin as it falls. The flag is stored before the check, so the second fall sees
    /// both flags set.
    /// </summary>
    public void AsignarJefe1Muerto(bool valor)
    {
        _jefe1Muerto = valor;
        EndIfBothAreDown(Twin1);
    }

    public void AsignarJefe2Muerto(bool valor)
    {
        _jefe2Muerto = valor;
        EndIfBothAreDown(Twin2);
    }

    /// <summary>Turns the close-up to a twin, who then does the talking.</summary>
    public void TurnTo(Twin twin)
    {
        _speaker = twin;
        Camera.Node.Position = Camera.Node.Position with { X = twin.CloseUpX };
    }

    protected override void OnStart()
    {
        (Twin1, Twin2) = (Node.Child(Twin1Child).Get<Twin>(), Node.Child(Twin2Child).Get<Twin>());
        if (IntroSeen)
        {
            CambiarSprsNoche();
            RenaudarNubes();
        }
        else
        {
            Twin1.PonerInvisible();
            Twin2.PonerInvisible();
        }

        base.OnStart();
    }

    protected override void OnFrame()
    {
        // Both twins are treated alike first, and then the silent one's Talking flag is cleared,
        // so this order matters. While _speaker is still null, Twin1 is the one silenced.
        Emote(Twin1.Animator);
        Emote(Twin2.Animator);
        (_speaker == Twin1 ? Twin2 : Twin1).Animator.Set(Talking, false);
    }

    protected override Routine IniciarAparicionJefeConIntro()
    {
        yield return Wait.For(Nightfall());
        yield return Wait.For(IniciarZoom());
    }

    protected override Routine IniciarZoom()
    {
        // The right twin appears after 0.5 seconds and the left one after 1.5. The camera then
        // returns to the right twin, who has the first line, and the text opens at 2.6.
        CloseUp(Camera.Node.Position, Zoom);
        TurnTo(Twin2);
        yield return Wait.Seconds(0.5f);
        Twin2.Appear();
        yield return Wait.Seconds(0.5f);
        TurnTo(Twin1);
        yield return Wait.Seconds(0.5f);
        Twin1.Appear();
        yield return Wait.Seconds(1);
        TurnTo(Twin2);
        yield return Wait.Seconds(0.1f);
        MostrarTextoJefe();
    }

    protected override void IniciarJefe()
    {
        PlaySong(Songs.Boss1);
        Twin1.IniciarJefe();
        Twin2.IniciarJefe();
        RenaudarNubes();
    }

    // Within the last stomp, so that nothing can kill the hero between his victory and its notice.
    private void EndIfBothAreDown(Twin last)
    {
        // If Twin1 falls first, _jefe2Muerto is still false and nothing happens; Twin2's fall then
        // passes. The third flag is set before the ending runs, so a repeated report cannot start
        // it twice.
        if (!_jefe1Muerto || !_jefe2Muerto || _nivelCompletadoHecho)
            return;
        _nivelCompletadoHecho = true;
        // The background for the ending is moved to where the last twin fell.
        _fondosJefe3Muerto.Position = _fondosJefe3Muerto.Position with { X = last.Node.Position.X };
        Run(IniciarNivelCompletado(_fondosJefe3Muerto, Node.Child(AudioChild)));
    }
}
