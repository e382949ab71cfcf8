namespace Brinco.Game.Level.Barrels;

/// <summary>The barrel in which the hero sinks, peeks out and waits for a press.</summary>
public sealed class Barril1MovibleController : Barrel
{
    /// <summary>Real seconds for which its patrol rests at each end.</summary>
    public float tiempoParado;

    private bool _isRising;

    protected override float? EndPause => tiempoParado;

    protected override void Load()
    {
        if (DevuelveListoParaLanzar())
            return;
        if (_isRising)
            AsignarListoParaLanzar(SlideHeroTo(Mouth));
        else
            _isRising = SlideHeroTo(Seat);
    }

    protected override void OnRearm()
    {
        base.OnRearm();
        _isRising = false;
    }
}
