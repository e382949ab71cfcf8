namespace Brinco.Game.Level;

/// <summary>An element that reacts when the hero meets its <see cref="HitChild"/>, and not again until it is re-armed.</summary>
public abstract class Touchable : Patroller
{
    private bool _isTouched;

    public bool DevuelveTocado() => _isTouched;

    public void AsignarTocado()
    {
        _isTouched = true;
        NoteTouch();
        OnTouched();
    }

    protected abstract void OnTouched();

    /// <summary>Puts back whatever the reaction took away.</summary>
    protected virtual void OnRearm() { }

    /// <param name="seconds">Real seconds from now.</param>
    protected void RearmAfter(float seconds) => Run(QuitarTocado(seconds));

    /// <summary>Lets the hero dash again before he has landed.</summary>
    protected void RefillDash()
    {
        Hero.AsignarDashPosible(true);
        Hero.AsignarActivarDash(false);
    }

    private Routine QuitarTocado(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnRearm();
        _isTouched = false;
    }
}
