/*
 * Keeps the held state of three on-screen buttons and passes each accepted change to the hero.
 * OnFrame runs every current touch through Follow for both arrows, so that a finger can press,
 * slide across or lift; the jump button changes only through TocaSaltar and SueltaSaltar. All
 * presses and releases end in Set, which filters them, stores the state, repaints the button and
 * tells the player. The player is looked up until one is found, or handed over through
 * AsignarPlayer.
 */
namespace Brinco.Game.Player;

/// <summary>Turns fingers on the left, right and jump buttons into the hero's input flags.</summary>
public sealed class TouchController : Component
{
    public const float FaceAlpha = 50 / 255f;
    public const float ArrowAlpha = 80 / 255f;

    /// <summary>The face of a button, and the arrow on the face.</summary>
    public const int FaceChild = 0;
    public const int ArrowChild = 0;

    private readonly ControlButton _left = new("BotonLeft");
    private readonly ControlButton _right = new("BotonRight");
    private readonly ControlButton _jump = new("BotonJump");
    private PlayerController? _player;
    private bool _botonesInvisibles;

    /// <summary>
    /// False as well while no player is known, so presses are then dropped.
    /// </summary>
    private bool AcceptsPresses => _player is { IsInPlay: true } && !_player.DevuelvePausado();

    public void TocaIzquierda() => Set(_left, true);

    public void SueltaIzquierda() => Set(_left, false);

    public void TocaDerecha() => Set(_right, true);

    public void SueltaDerecha() => Set(_right, false);

    public void TocaSaltar() => Set(_jump, true);

    public void SueltaSaltar() => Set(_jump, false);

    public bool DevuelveTouchingIzquierda() => _left.IsHeld;

    public bool DevuelveTouchingDerecha() => _right.IsHeld;

    public bool DevuelveTouchingSaltar() => _jump.IsHeld;

    /// <summary>Hides shown buttons and shows hidden ones. Hidden buttons still work.</summary>
    public void VisibleInvisible()
    {
        _botonesInvisibles = !_botonesInvisibles;
        var (face, arrow) = _botonesInvisibles ? (0, 0) : (FaceAlpha, ArrowAlpha);
        // The buttons are looked up before painting, since this can be called before the first
        // OnFrame has done so.
        LookUpButtons();
        _left.Paint(face, arrow);
        _right.Paint(face, arrow);
        _jump.Paint(face, arrow);
    }

    /// <summary>
    /// Does nothing when the buttons are already hidden, so repeated calls do not toggle them back.
    /// </summary>
    public void Invisible()
    {
        if (!_botonesInvisibles)
            VisibleInvisible();
    }

    public void Visible()
    {
        if (_botonesInvisibles)
            VisibleInvisible();
    }

    /// <summary>
    /// Clears the held flags directly, without Set: neither the old nor the new player is told, and
    /// nothing is repainted.
    /// </summary>
    public void AsignarPlayer(PlayerController player)
    {
        _player = player;
        _left.IsHeld = _right.IsHeld = _jump.IsHeld = false;
    }

    protected override void OnStart() => _player ??= Find<PlayerController>();

    protected override void OnFrame()
    {
        LookUpButtons();
        _player ??= Find<PlayerController>();
        foreach (var touch in App.Touches.Current)
        {
            // Both directions are tried for each touch. A finger sliding from right to left
            // matches nothing in the first call; the second releases right and presses left.
            Follow(touch, _left, _right);
            Follow(touch, _right, _left);
        }
    }

    private void LookUpButtons()
    {
        _left.LookUp(Scene);
        _right.LookUp(Scene);
        _jump.LookUp(Scene);
    }

    /// <summary>What a touch does to one arrow. A finger can slide over to the other without lifting.</summary>
    private void Follow(Touch touch, ControlButton arrow, ControlButton other)
    {
        // An arrow that is already held ignores a second finger, so the first one keeps it.
        if (touch.Phase == TouchPhase.Began && !arrow.IsHeld && arrow.Contains(touch.Position))
        {
            Press(arrow, touch);
        }
        else if (touch.Phase == TouchPhase.Moved && arrow.IsHeldBy(touch) && other.Contains(touch.Position))
        {
            // The old arrow is let go before the new one is pressed. While presses are refused,
            // the release still counts and the press does not, so the slide leaves neither arrow
            // held.
            Release(arrow);
            Press(other, touch);
        }
        else if (touch.IsOver && arrow.IsHeldBy(touch))
        {
            Release(arrow);
        }
    }

    private void Press(ControlButton arrow, Touch touch)
    {
        arrow.Finger = touch.Finger;
        if (arrow == _left)
            TocaIzquierda();
        else
            TocaDerecha();
    }

    private void Release(ControlButton arrow)
    {
        if (arrow == _left)
            SueltaIzquierda();
        else
            SueltaDerecha();
    }

    // A release always counts: one lost while he is frozen would leave him running with no finger down.
    private void Set(ControlButton button, bool held)
    {
        if (held && !AcceptsPresses)
            return;
        button.IsHeld = held;
        // Hidden buttons are not repainted, as that would make them show; the hero is still told
        // below.
        if (!_botonesInvisibles)
            button.Paint(FaceAlpha, held ? 1 : ArrowAlpha);
        if (button == _left)
            _player?.AsignarTocandoIzquierda(held);
        else if (button == _right)
            _player?.AsignarTocandoDerecha(held);
        else
            _player?.AsignarTocandoSaltar(held);
    }
}
