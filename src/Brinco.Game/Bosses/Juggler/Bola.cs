namespace Brinco.Game.Bosses.Juggler;

/// <summary>A ball of the juggler's. It bounces at a steady speed until it hits him or springs the trap.</summary>
public sealed class Bola : Component
{
    /// <summary>The scene object that a ball on the floor raises.</summary>
    public const string SpikesName = "Pinchos";

    public const int PictureChild = 0;
    public const int HurtChild = 1;
    public const int TrailChild = 2;
    private const float RaisedSpikesY = -4.55f;
    private const float Volume = 0.3f;

    /// <summary>The force of a launch: downward, and at most as much to either side.</summary>
    private const float Nudge = 0.05f;

    private static readonly Vector2 ParkingPlace = new(0, 9);

    public float velocidadMinima = 4;
    public float velocidadMaxima = 4;
    public float velocidadMinimaAumentada = 10;
    public float velocidadMaximaAumentada = 10;
    public bool velocidadAumentada;

    /// <summary>The least share that its direction has on either axis.</summary>
    public float minimoMovimientoVertical = 0.1f;

    public bool bolaActiva;
    public bool bolaIniciada;
    public bool bolaPausada;
    public SoundClip? clipLanzada;
    public SoundClip? clipRebote;
    public SoundClip? clipGolpe;
    public SoundClip? clipPinchos;

    private Body _body = null!;
    private bool _iniciarBola;
    private bool _sueloPinchosTocado;

    /// <summary>Launches it in the next physics step.</summary>
    public void IniciarBola() => _iniciarBola = true;

    public bool DevuelveBolaPausada() => bolaPausada;

    public void AsignarBolaPausada(bool valor) => bolaPausada = valor;

    /// <summary>Whether it is in play and at least partly inside the area.</summary>
    public bool IsIn(Rect area)
    {
        var nearest = Vector2.Clamp(Node.Position, area.Min, area.Max);
        var radius = Node.Get<CircleCollider>().Radius;
        return bolaActiva && !bolaPausada && Vector2.DistanceSquared(nearest, Node.Position) < radius * radius;
    }

    /// <summary>Takes it out of play.</summary>
    public void BolaPausadaJefeTocado()
    {
        Sound(_sueloPinchosTocado ? clipPinchos : clipGolpe);
        SetInPlay(false);
        _body.Velocity = Vector2.Zero;
        Node.Position = ParkingPlace;
    }

    /// <summary>Brings it back into play, from where it was parked.</summary>
    public void RenaudarBola()
    {
        SetInPlay(true);
        Launch();
    }

    /// <summary>Gives it a far higher speed for phase 2 or 3.</summary>
    public void AsignarNuevaBola(int parte)
    {
        if (parte is 2 or 3)
            velocidadMinima = velocidadMaxima = parte == 2 ? 15 : 20;
    }

    protected override void OnCreate() => _body = Node.Get<Body>();

    protected override void OnStep()
    {
        if (bolaPausada)
            return;
        if (bolaActiva)
            HoldCourse();
        else if (_iniciarBola && !bolaIniciada)
            Launch();
    }

    protected override void OnContactBegin(Contact contact)
    {
        Sound(clipRebote);
        Node.Get<ParticleEmitter>().Play();
        Node.Get<Animator>().Play("bounce");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Jefe3SueloPinchos || _sueloPinchosTocado)
            return;
        _sueloPinchosTocado = true;
        var spikes = Scene.Require(SpikesName);
        spikes.Position = spikes.Position with { Y = RaisedSpikesY };
        ParticleEmitter.PlayAll(other.Node);
        BolaPausadaJefeTocado();
    }

    private static float Side(float value) => value < 0 ? -1 : 1;

    private void Launch()
    {
        bolaActiva = bolaIniciada = true;
        _body.IsKinematic = false;
        _body.AddForce(new Vector2(App.Random.Between(-Nudge, Nudge), -Nudge));
        Sound(clipLanzada);
    }

    /// <summary>Keeps it from flying too flat, too steep, too slowly or too fast.</summary>
    private void HoldCourse()
    {
        var least = minimoMovimientoVertical;
        var speed = _body.Velocity.Length();
        var way = speed == 0 ? Vector2.Zero : _body.Velocity / speed;
        if (MathF.Abs(way.Y) < least)
            way = new Vector2(Side(way.X) * (1 - least), Side(way.Y) * least);
        if (MathF.Abs(way.X) < least)
            way = new Vector2(Side(way.X) * least, Side(way.Y) * (1 - least));
        _body.Velocity = way * (velocidadAumentada
            ? Math.Clamp(speed, velocidadMinimaAumentada, velocidadMaximaAumentada)
            : Math.Clamp(speed, velocidadMinima, velocidadMaxima));
    }

    // It is parked on the juggler's way, so it must not be there to be touched.
    private void SetInPlay(bool inPlay)
    {
        bolaPausada = !inPlay;
        Node.Get<Collider>().Enabled = Node.Child(HurtChild).Active = Node.Child(TrailChild).Active = inPlay;
        Node.Child(PictureChild).Opacity = inPlay ? 1 : 0;
    }

    private void Sound(SoundClip? clip) => Node.Get<SoundSource>().Play(clip, Volume);
}
