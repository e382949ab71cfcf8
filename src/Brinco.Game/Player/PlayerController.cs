using Brinco.Game.Core;

namespace Brinco.Game.Player;

/// <summary>The hero: turns three input flags into movement, and lets others act on him.</summary>
public sealed partial class PlayerController : Component
{
    private const float FallCap = 15;
    private const float WallSlideCap = 3;

    /// <summary>The variant, 1 to 6.</summary>
    public int tipoPlayer = 1;
    public float maxSpeed = 6;

    /// <summary>The run force.</summary>
    public float speed = 50;

    // Written by the sensors.
    public bool grounded;
    public bool agarrandoPared;

    private Body _body = null!;
    private Node _sprite = null!;
    private Animator _anim = null!;
    private SoundSource? _sonido;
    private Node? _sombra;
    private float _posicionSombra;
    private float _gravedadPlayer;
    private bool _tocandoIzquierda;
    private bool _tocandoDerecha;
    private bool _tocandoSaltar;
    private bool _pausado;
    private int _coins;

    /// <summary>1 when he faces right, -1 when he faces left.</summary>
    public float Facing => Node.LocalScale.X;

    /// <summary>1 under normal gravity, -1 while it is inverted.</summary>
    public float Up => Node.LocalScale.Y;

    public Vector2 Velocity => _body.Velocity;

    public bool LlaveCogida { get; private set; }

    public void AsignarTocandoIzquierda(bool valor) => _tocandoIzquierda = valor;

    public void AsignarTocandoDerecha(bool valor) => _tocandoDerecha = valor;

    public void AsignarTocandoSaltar(bool valor)
    {
        _tocandoSaltar = valor;
        if (!valor)
            _saltando = false;
    }

    /// <summary>Freezes him where he is while time goes on, or lets him go again from rest.</summary>
    public void AsignarPausa(bool valor)
    {
        _pausado = _body.IsKinematic = valor;
        if (valor)
            _body.Velocity = Vector2.Zero;
    }

    public bool DevuelvePausado() => _pausado;

    public void CambiarDireccion(float valor)
    {
        Node.LocalScale = new Vector2(valor, Up);
        // The light does not turn with him.
        _sombra?.LocalPosition = _sombra.LocalPosition with { X = _posicionSombra * valor };
    }

    public void SumaCoins(int valor) => _coins += valor;

    public int DevuelveCoins() => _coins;

    public void AsignarLlaveCogida(bool valor) => LlaveCogida = valor;

    protected override void OnCreate()
    {
        _body = Node.Get<Body>();
        _sprite = Node.Child(HeroParts.Sprite);
        _anim = _sprite.Get<Animator>();
        _sonido = Node.GetOrNull<SoundSource>();
    }

    protected override void OnStart()
    {
        _gravedadPlayer = _body.GravityScale;
        _sombra = Find("SombraPersonaje");
        _posicionSombra = _sombra?.LocalPosition.X ?? 0;
        _dashAprendido = Find<DataManager>()?.DevuelveDashAprendido() ?? false;
        _iconoGravedad = Find("CanvasIconoGravedad")?.Child(GravityIconChild).Get<Image>();
    }

    protected override void OnFrame()
    {
        _anim.Set(HeroAnimation.SpeedX, MathF.Abs(Velocity.X));
        _anim.Set(HeroAnimation.SpeedY, Velocity.Y);
        _anim.Set(HeroAnimation.Grounded, grounded);
        _anim.Set(HeroAnimation.Dash, _dashing);
        _anim.Set(HeroAnimation.AgarrandoPared, agarrandoPared);
        _anim.Set(HeroAnimation.Pausado, _pausado);
        ResumeBrakes();
    }

    protected override void OnStep()
    {
        var cap = agarrandoPared ? WallSlideCap : FallCap;
        SetVelocityY(_gravedadInvertida ? MathF.Min(Velocity.Y, cap) : MathF.Max(Velocity.Y, -cap));
        if (_nivelCompletado)
        {
            SetVelocityX(maxSpeed);
        }
        else if (!_muerto)
        {
            Run();
            JumpAndDash();
            CompruebaFrenarPlayer();
        }
    }

    private void SetVelocityX(float x) => _body.Velocity = _body.Velocity with { X = x };

    private void SetVelocityY(float y) => _body.Velocity = _body.Velocity with { Y = y };

    /// <summary>An impulse away from whatever is the floor just now.</summary>
    private void PushUp(float impulse) => _body.AddImpulse(new Vector2(0, impulse * Up));
}
