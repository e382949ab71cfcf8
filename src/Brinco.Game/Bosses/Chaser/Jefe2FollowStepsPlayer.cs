using Brinco.Game.Core;
using Brinco.Game.Player;

namespace Brinco.Game.Bosses.Chaser;

/// <summary>The hero's shadow, which cannot be hurt. It walks the path that he took, and its touch kills.</summary>
public sealed class Jefe2FollowStepsPlayer() : Boss(world: 2)
{
    public const string Attacking = "Jefe2_atacando";

    public const int BodyChild = 0;
    public const int SmokeChild = 1;
    private const float WakingDistance = 7;
    private const float ZoomStep = 0.5f;

    /// <summary>A settling body creeps by less, which would draw the shadow onto a standing hero.</summary>
    private const float LeastMove = 0.01f;

    /// <summary>As many as are made while one fades.</summary>
    private const int Afterimages = 11;

    /// <summary>The hero's object.</summary>
    public Node player = null!;

    /// <summary>The frames of the hero's movement that it always stays behind him.</summary>
    public int followDistance;
    public Sprite? spriteDash;
    public SoundClip? clipHumo;
    public SoundClip? clipRisa;

    private readonly Queue<(Vector2 Position, Vector2 Scale)> _path = [];
    private Vector2 _newest;
    private Node _body = null!;
    private bool _jefeAparecido;
    private bool _chaseOver;

    protected override Wait Cue => Wait.Until(() =>
        HasPathLeft && Hero.IsInPlay && Vector2.Distance(Node.Position, player.Position) > WakingDistance);

    protected override float ResumeDelay => 0.25f;

    private bool HasPathLeft => _path.Count > followDistance;

    public void AnimacionEnfadado()
    {
        _body.Get<Animator>().Play(Attacking);
        Sound(clipRisa, pitch: 1);
    }

    public void QuitarTextoJefe2() => QuitarTextoJefe();

    protected override void OnCreate()
    {
        _body = Node.Child(BodyChild);
        _body.Active = Node.Get<Collider>().Enabled = false;
        if (player is null)
            App.Log("The FollowingMe gameobject was not set");
        if (followDistance == 0)
            App.Log("Please set distance higher then 0");
    }

    protected override void OnFrame()
    {
        if (player is null || _chaseOver)
            return;
        if (!Hero.IsInPlay)
        {
            _chaseOver = true;
            After(Wait.Seconds(1), DesaparecerJefe);
            return;
        }

        Emote(_body.Get<Animator>());
        Record();
        if (_jefeAparecido && HasPathLeft)
            TakeStep();
    }

    // A trigger, so that it shoves none of the falling blocks that it passes through.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || !Hero.IsInPlay)
            return;
        _chaseOver = true;
        DesaparecerJefe();
        Hero.AsignarMuerto();
    }

    protected override Routine IniciarAparicionJefeSinIntro()
    {
        PlaySong(Songs.Boss2);
        TakeStep();
        Emerge();
        AnimacionEnfadado();
        IniciarJefe();
        yield break;
    }

    protected override Routine IniciarAparicionJefeConIntro()
    {
        Find<AudioEscenarioController>()?.QuitarVolumen();
        TakeStep();
        return IniciarZoom();
    }

    protected override Routine IniciarZoom()
    {
        CloseUp(Camera.Node.Position with { X = Node.Position.X }, zoom: 0);
        for (var zoomed = 0f; zoomed < Zoom; zoomed += ZoomStep)
        {
            Camera.Size -= ZoomStep;
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.Seconds(0.5f);
        Emerge();
        Sound(clipHumo, pitch: 0.7f);
        yield return Wait.Seconds(1);
        MostrarTextoJefe();
    }

    protected override Routine RenaudarJuego()
    {
        PlaySong(Songs.Boss2);
        return base.RenaudarJuego();
    }

    protected override void IniciarJefe()
    {
        _jefeAparecido = true;
        Run(AnimacionDashesJefe());
    }

    // As he is drawn: his body rests in the frames without a physics step, in which the shadow would gain on him.
    private void Record()
    {
        if (_path.Count > 0 && Vector2.Distance(player.DrawnPosition, _newest) < LeastMove)
            return;
        _newest = player.DrawnPosition;
        _path.Enqueue((_newest, player.LocalScale));
    }

    private void TakeStep() => (Node.Position, Node.LocalScale) = _path.Dequeue();

    private void Emerge()
    {
        ParticleEmitter.PlayAll(Node.Child(SmokeChild));
        _body.Active = Node.Get<Collider>().Enabled = true;
    }

    private void DesaparecerJefe()
    {
        ParticleEmitter.PlayAll(Node.Child(SmokeChild));
        _body.Opacity = 0;
    }

    private void Sound(SoundClip? clip, float pitch) => Node.GetOrNull<SoundSource>()?.Play(clip, 0.3f, pitch);

    // The trail lasts for the whole level, so it goes round the same few pictures.
    private Routine AnimacionDashesJefe()
    {
        var images = new SpriteView[Afterimages];
        for (var i = 0; i < images.Length; i++)
        {
            images[i] = new SpriteView(spriteDash) { Alpha = 0, Order = -9 };
            Scene.Add(new Node("imgDash") { Layer = Node.Layer }.With(images[i]));
        }

        for (var next = 0; ; next = (next + 1) % images.Length)
        {
            foreach (var image in images)
                image.Alpha = MathF.Max(0, image.Alpha - 0.08f);
            if (_body.Opacity == 1)
            {
                images[next].Color = Afterimage.Blue;
                (images[next].Node.Position, images[next].Node.LocalScale) = (Node.Position, Node.LocalScale);
            }

            yield return Wait.Seconds(0.02f);
        }
    }
}
