using Brinco.Game.Core;

namespace Brinco.Game.Player;

// Death and the end of a level. Whichever comes first stands.
public sealed partial class PlayerController
{
    public const int DeathPanelChild = 0;

    public Func<Node>? partiMuerte;
    public SoundClip? clipMuerte;
    public SoundClip? clipPetardos;

    private bool _muerto;
    private bool _nivelCompletado;
    private float _duracionSaltoJefeMuerto = 1.5f;

    /// <summary>From the goal or the boss's defeat on, which is before a boss level counts as completed.</summary>
    public bool HasWon { get; private set; }

    /// <summary>Neither dead nor past the end of the level.</summary>
    public bool IsInPlay => !_muerto && !_nivelCompletado;

    public bool DevuelveMuerto() => _muerto;

    public bool DevuelveNivelCompletado() => _nivelCompletado;

    /// <summary>Kills him, unless he is dead already or has won.</summary>
    public void AsignarMuerto()
    {
        if (_muerto || HasWon)
            return;
        _muerto = true;
        _tocandoIzquierda = _tocandoDerecha = _tocandoSaltar = false;
        _body.Velocity = Vector2.Zero;
        _body.GravityScale = 0;
        QuitarBotones();
        Find<DataManager>()?.SumarMuertesTotales(1);
        Find<TiempoLevelController>()?.PararTiempo();
        Find<CameraFollow2>()?.AsignaCamaraBloqueada(true);
        Find<CameraFollow>()?.AsignaCamaraBloqueada(true);
        IniciarMorir();
    }

    /// <summary>The goal: he runs on to the right.</summary>
    public void AsignarNivelCompletado(bool valor)
    {
        if (_muerto)
            return;
        _nivelCompletado = valor;
        if (_gravedadInvertida)
            InvertirGravedad(0);
        Celebrate();
    }

    /// <summary>A boss's defeat: he may finish his jump, and then stands still.</summary>
    public void AsignarNivelCompletadoJefe(bool valor)
    {
        if (_muerto)
            return;
        Run(TiempoSaltoNivelCompletado());
        Celebrate();
    }

    /// <summary>The real seconds from a boss's defeat until the level counts as completed.</summary>
    public void AsignarDuracionSaltoJefeMuerto(float valor) => _duracionSaltoJefeMuerto = valor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Pinchos or Tags.Enemigo)
            AsignarMuerto();
    }

    private void QuitarBotones()
    {
        if (Find("CanvasBotones") is not { } canvas)
            return;
        foreach (var child in canvas)
            child.Active = false;
    }

    private void IniciarMorir()
    {
        _sonido?.Play(clipMuerte, 0.15f);
        // Hidden rather than destroyed, so that his other parts keep their places.
        _sprite.Child(HeroParts.Figure).Active = false;
        _sombra?.Active = false;
        Find(PistolName)?.Active = false;
        if (partiMuerte?.Invoke() is { } burst)
        {
            Node.Add(burst);
            foreach (var part in burst.Tree())
            {
                var particles = part.Get<ParticleEmitter>();
                particles.GravityScale = Up;
                particles.Play();
            }
        }
        if (Find<Camera>() is { } camera)
            Run(CamaraTemblar(camera));
        Run(IniciarPanelMuerto());
    }

    private static Routine CamaraTemblar(Camera camera)
    {
        const float Depth = 0.4f;
        const float Stride = 0.15f;

        yield return Wait.Seconds(0.03f);
        var size = camera.Size;
        while (camera.Size > size - Depth)
        {
            camera.Size -= Stride;
            yield return Wait.Seconds(0.01f);
        }
        camera.Size = size - Depth;
        while (camera.Size < size)
        {
            camera.Size += Stride;
            yield return Wait.Seconds(0.01f);
        }
        camera.Size = size;
    }

    private Routine IniciarPanelMuerto()
    {
        yield return Wait.Seconds(1);
        Find("CanvasMuerto")?.Child(DeathPanelChild).Active = true;
    }

    private void Celebrate()
    {
        HasWon = true;
        if (HeroAnimation.WinState(tipoPlayer) is { } state)
            _anim.Play(state);
        QuitarBotones();
        Run(IniciarFuegosArtificiales());
    }

    private Routine TiempoSaltoNivelCompletado()
    {
        yield return Wait.Seconds(_duracionSaltoJefeMuerto);
        speed = maxSpeed = 0;
        _nivelCompletado = true;
    }

    private Routine IniciarFuegosArtificiales()
    {
        yield return Wait.Seconds(0.5f);
        if (Find("particulas") is not { } fireworks)
            yield break;
        foreach (var firework in fireworks)
        {
            firework.Get<ParticleEmitter>().Play();
            _sonido?.Play(clipPetardos, 0.25f);
            yield return Wait.Seconds(0.2f);
        }
    }
}
