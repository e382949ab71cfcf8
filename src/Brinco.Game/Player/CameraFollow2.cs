namespace Brinco.Game.Player;

/// <summary>The level camera: it follows the hero, looks ahead of his run and keeps within its limits.</summary>
public sealed class CameraFollow2 : Component
{
    private const float LongestLead = 2.75f;
    private const float LeadAcceleration = 0.002f;
    private const float FastestLeadChange = 0.1f;
    private const float StandingSpeed = 0.1f;

    /// <summary>The hero's object.</summary>
    public Node target = null!;
    public float smoothTime = 0.15f;
    public bool YMaxEnabled;
    public float YMaxValue;
    public bool YMinEnabled;
    public float YMinValue;
    public bool XMaxEnabled;
    public float XMaxValue;
    public bool XMinEnabled;
    public float XMinValue;

    private Damping _damping;
    private bool _camaraBloqueada;

    /// <summary>How far right of the hero it aims.</summary>
    private float _distanciaDetras;

    /// <summary>The change of that lead in one step.</summary>
    private float _contadorDistanciaDetras;

    /// <summary>The point that it is making for.</summary>
    private Vector2 Aim
    {
        get
        {
            var lead = XMinEnabled || XMaxEnabled ? _distanciaDetras : 0;
            return new Vector2(
                Limit(target.Position.X + lead, XMinEnabled, XMinValue, XMaxEnabled, XMaxValue),
                Limit(target.Position.Y, YMinEnabled, YMinValue, YMaxEnabled, YMaxValue));
        }
    }

    public void AsignaCamaraBloqueada(bool valor) => _camaraBloqueada = valor;

    /// <summary>Takes the lead back, which brings the hero to the middle of the picture.</summary>
    public void AdelantarPlayerAMedio() => Run(DropLead());

    protected override void OnStep()
    {
        if (_camaraBloqueada)
            return;
        LookAhead(target.Get<Body>().Velocity.X);
        Node.Position = _damping.Step(Node.Position, Aim, smoothTime, Clock.Step);
    }

    private static float Limit(float value, bool hasMin, float min, bool hasMax, float max) =>
        hasMin && value < min ? min : hasMax && value > max ? max : value;

    private void LookAhead(float speed)
    {
        if (MathF.Abs(speed) <= StandingSpeed)
            return;
        var side = MathF.Sign(speed);
        if (_contadorDistanciaDetras * side < 0)
            _contadorDistanciaDetras = LeadAcceleration * side;
        else if (_contadorDistanciaDetras * side < FastestLeadChange)
            _contadorDistanciaDetras += LeadAcceleration * side;
        if (_distanciaDetras * side < LongestLead)
            _distanciaDetras += _contadorDistanciaDetras;
    }

    private Routine DropLead()
    {
        while (_distanciaDetras > 0)
        {
            _distanciaDetras -= FastestLeadChange;
            yield return Wait.Frame;
        }
        _distanciaDetras = 0;
    }
}
