namespace Brinco.Game.Bosses.Gunner;

/// <summary>The gunner's thrown crown: it flies out and back, until he catches it or is stomped on.</summary>
public sealed class CoronaLanzadaJefe4 : GunnerMissile
{
    private Jefe4Controller _jefe4 = null!;
    private float _speed = 5;
    private bool _coronaPausada = true;
    private bool _volviendo;
    private Vector2 _from;
    private Vector2 _target;

    /// <summary>How far it flies out.</summary>
    public float Reach { get; set; }

    protected override bool IsSpent => base.IsSpent || _jefe4.DevuelveTocado();

    public void AsignarVelocidadCorona(float vel) => _speed = vel;

    public void AsignarDireccionCorona(float lado) => Node.LocalScale = Node.LocalScale with { X = lado };

    public void AsignarCoronaPausada(bool valor) => _coronaPausada = valor;

    public bool DevuelveCoronaPausada() => _coronaPausada;

    protected override void OnStart()
    {
        base.OnStart();
        _jefe4 = Scene.Require<Jefe4Controller>();
        (_from, _target) = (Node.Position, Node.Position + new Vector2(Reach * Node.LocalScale.X, 0));
    }

    protected override void Fly()
    {
        if (_coronaPausada || !Node.MoveToward(_target, _speed * Clock.Step))
            return;
        (_from, _target) = (_target, _from);
        AsignarDireccionCorona(-Node.LocalScale.X);
        _volviendo = true;
    }

    // Once he is stomped on in this step, the crown neither kills nor starts a second round of attacks.
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsSpent)
            return;
        if (other.Tag == Tags.Player)
        {
            Strike();
        }
        else if (other.Tag == Tags.Pinchos && _volviendo)
        {
            _jefe4.CoronaRegresada();
            Burst();
        }
    }
}
