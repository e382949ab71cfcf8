namespace Brinco.Game.Level.Scenery;

/// <summary>On the hero: keeps the best share of the level that he has covered in this attempt.</summary>
public sealed class RecorridoController : Component
{
    /// <summary>Where every rightward level is taken to start.</summary>
    private const float StartX = -1.5f;

    private const float SampleSeconds = 0.1f;

    /// <summary>The level runs down to height 0 instead of right to the goal.</summary>
    public bool verticalAbajo;

    private float _length;
    private int _porcentajeAlcanzado;

    /// <summary>From 0 to 100.</summary>
    public int DevuelvePorcentajeRecorrido() => _porcentajeAlcanzado;

    public void AsignarCompletado() => PararRecorrido();

    public void PararRecorrido() => StopRoutines();

    protected override void OnStart()
    {
        _length = verticalAbajo
            ? Node.Position.Y
            : MathF.Abs(Scene.Require("ColiderNivelCompletado").Position.X - StartX);
        Run(ComprobarRecorrido());
    }

    private Routine ComprobarRecorrido()
    {
        while (true)
        {
            yield return Wait.Seconds(SampleSeconds);
            var (x, y) = (Node.Position.X, Node.Position.Y);
            var percent = (int)(verticalAbajo ? 100 - y * 100 / _length : (x - StartX) * 100 / _length);
            if (percent > _porcentajeAlcanzado && percent <= 100)
                _porcentajeAlcanzado = percent;
        }
    }
}
