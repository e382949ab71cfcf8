using Brinco.Game.Player;

namespace Brinco.Game.Level;

/// <summary>An element that reacts when the hero meets its <see cref="HitChild"/>, then not until re-armed.</summary>
public abstract class Touchable : Patroller, IHittable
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

    /// <summary>Sends a bounced hero on his way, with his dash given back.</summary>
    protected void FinishBounce()
    {
        // His feet are round: a landing on an edge would else knock him sideways, out of the jump he has planned.
        var body = Hero.Node.Get<Body>();
        body.Velocity = body.Velocity with { X = body.ArrivalVelocity.X };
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
