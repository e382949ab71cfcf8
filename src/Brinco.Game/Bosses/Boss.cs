using Brinco.Game.Core;
using Brinco.Game.Player;
using Brinco.Game.Screens;

namespace Brinco.Game.Bosses;

/// <summary>The course of a boss level: an intro on the first visit of a run, the fight, and the boss's fall.</summary>
/// <remarks>A boss overrides the steps in which it differs. Every wait is in real seconds.</remarks>
/// <param name="world">Whose intro flag it uses.</param>
public abstract class Boss(int world) : Component
{
    public const string DialogueName = "TextoJefe";

    // The animator's flags that Emote sets.
    public const string Talking = "Hablando";
    public const string Gloating = "Victorioso";

    /// <summary>What a close-up usually takes off the camera's size.</summary>
    protected const float Zoom = 6;

    private const float FlashSeconds = 0.4f;

    // The store keeps each world's intro flag under a name of its own.
    private static readonly (Func<DataManager, bool> Seen, Action<DataManager> Mark)[] IntroFlags =
    [
        (store => store.DevuelveIntroJefeMundo1(), store => store.AsignarIntroJefeMundo1(true)),
        (store => store.DevuelveIntroJefeMundo2(), store => store.AsignarIntroJefeMundo2(true)),
        (store => store.DevuelveIntroJefeMundo3(), store => store.AsignarIntroJefeMundo3(true)),
        (store => store.DevuelveIntroJefeMundo4(), store => store.AsignarIntroJefeMundo4(true)),
        (store => store.DevuelveIntroJefeMundo5(), store => store.AsignarIntroJefeMundo5(true)),
        (store => store.DevuelveIntroJefeMundo6(), store => store.AsignarIntroJefeMundo6(true)),
    ];

    private float _camaraSizeInicial;
    private Vector2 _camaraPosInicial;

    /// <summary>The hits that it still takes to win. A boss that cannot be hurt has none.</summary>
    public virtual int Lives => 0;

    /// <summary>From the freezing of the hero until his release.</summary>
    public bool IsInIntro { get; private set; }

    /// <summary>While its speech bubble is shown.</summary>
    public bool IsTalking { get; private set; }

    protected PlayerController Hero { get; private set; } = null!;

    protected Camera Camera => Scene.Require<Camera>();

    protected bool IntroSeen => Find<DataManager>() is { } store && IntroFlags[world - 1].Seen(store);

    /// <summary>What the boss waits for, from its start, before it enters with or without its intro.</summary>
    protected virtual Wait Cue => Wait.Seconds(0.1f);

    protected virtual bool HidesControls => true;

    /// <summary>From the hero's release to the fight.</summary>
    protected virtual float ResumeDelay => 0.1f;

    public void IniciarRenaudarJuego() => Run(RenaudarJuego());

    protected override void OnStart()
    {
        Hero = Scene.Require<PlayerController>();
        Run(CompruebaIntro());
    }

    /// <summary>Starts the fight.</summary>
    protected abstract void IniciarJefe();

    /// <summary>The entrance on a later visit.</summary>
    protected virtual Routine IniciarAparicionJefeSinIntro()
    {
        yield return Wait.Seconds(1);
        Find<TiempoLevelController>()?.IniciarTiempo();
        IniciarJefe();
    }

    /// <summary>The entrance on the first visit. The hero is already frozen and the clock stands.</summary>
    protected virtual Routine IniciarAparicionJefeConIntro()
    {
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(IniciarZoom());
    }

    protected virtual Routine IniciarZoom()
    {
        CloseUp(Camera.Node.Position with { X = Node.Position.X }, Zoom);
        yield return Wait.Seconds(1);
        MostrarTextoJefe();
    }

    /// <summary>Hands the camera, the hero and the clock back, and starts the fight.</summary>
    protected virtual Routine RenaudarJuego()
    {
        Camera.Node.Position = _camaraPosInicial;
        Camera.Size = _camaraSizeInicial;
        Find<CameraFollow2>()?.AsignaCamaraBloqueada(false);
        HoldPlay(false);
        Find<TiempoLevelController>()?.IniciarTiempo();
        yield return Wait.Seconds(ResumeDelay);
        IniciarJefe();
    }

    /// <summary>Takes the camera over, until <see cref="RenaudarJuego"/> puts it back as it is now.</summary>
    protected void CloseUp(Vector2 center, float zoom)
    {
        (_camaraPosInicial, _camaraSizeInicial) = (Camera.Node.Position, Camera.Size);
        Find<CameraFollow2>()?.AsignaCamaraBloqueada(true);
        Camera.Node.Position = center;
        Camera.Size -= zoom;
    }

    protected void MostrarTextoJefe() => ShowPanel(true);

    protected void QuitarTextoJefe() => ShowPanel(false);

    /// <summary>Tells its figure whether it is talking, and whether it has caught the hero.</summary>
    protected void Emote(Animator figure)
    {
        figure.Set(Talking, IsTalking);
        figure.Set(Gloating, Hero.DevuelveMuerto());
    }

    protected void PlaySong(int song) => Find<AudioEscenarioController>()?.IniciarCancion(song);

    /// <summary>Ends the level as won: slow motion, a flash of three backgrounds or none, then the reveal.</summary>
    /// <param name="backgrounds">Whose children flash in turn; null for no flash.</param>
    /// <param name="audioHolder">
    /// What sounds the reveal, for which the music fades out; null for the quiet reveal, under the level's music.
    /// </param>
    /// <param name="heroStop">Seconds for which the hero may still move, without a dash; null to leave him be.</param>
    /// <param name="lastFlash">Seconds for which the third background stays.</param>
    /// <param name="pause">Seconds between the flash and the reveal.</param>
    /// <param name="heldSlowMotion">The deeper slow motion that holds a while, or else that of the goal.</param>
    protected Routine IniciarNivelCompletado(
        Node? backgrounds,
        Node? audioHolder,
        float? heroStop = 2,
        float lastFlash = 2,
        float pause = 0.5f,
        bool heldSlowMotion = true)
    {
        if (audioHolder is not null)
            Find<AudioEscenarioController>()?.BajarVolumenLentamente(0);
        Find<TiempoLevelController>()?.PararTiempo();
        if (heldSlowMotion)
            Find<TimeManager>()?.DoSlowMotionMasLento();
        else
            Find<TimeManager>()?.DoSlowMotion();
        if (heroStop is { } seconds)
        {
            Hero.AsignarDashPosible(false);
            Hero.AsignarDuracionSaltoJefeMuerto(seconds);
        }

        Hero.AsignarNivelCompletadoJefe(true);

        for (var i = 0; i < backgrounds?.ChildCount; i++)
        {
            backgrounds.Child(i).Active = true;
            yield return Wait.Seconds(i == backgrounds.ChildCount - 1 ? lastFlash : FlashSeconds);
            backgrounds.Child(i).Active = false;
        }

        yield return Wait.Seconds(pause);
        yield return Wait.For(audioHolder is null
            ? LevelCompleteReveal.PlayQuietly(Scene)
            : LevelCompleteReveal.Play(Scene, audioHolder));
    }

    private Routine CompruebaIntro()
    {
        yield return Cue;
        if (IntroSeen)
        {
            yield return Wait.For(IniciarAparicionJefeSinIntro());
            yield break;
        }

        // A step taken before the intro has started the clock, and reading must not cost the time star.
        Find<TiempoLevelController>()?.PararTiempo();
        if (Find<DataManager>() is { } store)
            IntroFlags[world - 1].Mark(store);
        HoldPlay(true);
        yield return Wait.For(IniciarAparicionJefeConIntro());
    }

    private void HoldPlay(bool held)
    {
        IsInIntro = held;
        Hero.AsignarPausa(held);
        if (HidesControls)
            Find<TouchController>()?.VisibleInvisible();
    }

    private void ShowPanel(bool shown) =>
        Scene.Require(DialogueName).Child(BubbleParts.Bubble).Active = IsTalking = shown;
}
