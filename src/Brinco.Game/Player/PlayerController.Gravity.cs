namespace Brinco.Game.Player;

// Inverted gravity, with its timer and blinking icon.
public sealed partial class PlayerController
{
    public const int GravityIconChild = 0;
    private const float FlipPush = 3;

    private bool _gravedadInvertida;
    private RoutineHandle? _coGravedad;
    private Image? _iconoGravedad;

    /// <summary>Turns gravity over for some real seconds or, if it is inverted already, back at once.</summary>
    public void InvertirGravedad(float valor)
    {
        _coGravedad?.Stop();
        FlipGravity();
        if (_gravedadInvertida)
            _coGravedad = Run(QuitarGravedad(valor));
    }

    private void FlipGravity()
    {
        Node.LocalScale = new Vector2(Facing, -Up);
        _gravedadInvertida = Up < 0;
        _iconoGravedad?.Alpha = _gravedadInvertida ? 1 : 0;
        Find(PistolName)?.Child(HeroParts.MuzzleFlash).LocalRotation += 180;
        App.Physics.Gravity = new Vector2(0, -App.Physics.Gravity.Y);
        PushUp(-FlipPush);
    }

    private Routine QuitarGravedad(float seconds)
    {
        // The last second blinks fast, and the one before it slowly.
        var blinkingSeconds = seconds >= 2 ? 2 : 1;
        if (seconds > blinkingSeconds)
            yield return Wait.Seconds(seconds - blinkingSeconds);
        if (blinkingSeconds == 2)
            yield return Wait.For(BlinkGravityIcon(5, 0.2f));
        yield return Wait.For(BlinkGravityIcon(10, 0.1f));
        FlipGravity();
    }

    private Routine BlinkGravityIcon(int toggles, float interval)
    {
        for (var i = 0; i < toggles; i++)
        {
            _iconoGravedad?.Alpha = _iconoGravedad.Alpha < 1 ? 1 : 0;
            if (!_muerto)
                _iconoGravedad?.Node.Get<SoundSource>().Play();
            yield return Wait.Seconds(interval);
        }
    }
}
