/*
 * Turns bullet hits into the course of the fight. QuitarVida is the way in: each hit flashes the
 * body, the first that leaves 80 lives or fewer starts the alarm and the attack loop, and the one
 * that ends him starts the explosion. Nothing else starts an attack, as IniciarJefe is empty. The
 * handles in _coTocado and _coAtaque let a later hit or the explosion stop what is running.
 */
using Brinco.Game.Player;

namespace Brinco.Game.Bosses.SecurityCamera;

/// <summary>The factory's security camera. It guards the gate, and answers bullets with the floor's spikes.</summary>
public sealed partial class Jefe5CamaraController() : Boss(world: 5), IShootable
{
    public const string CaptionName = "CanvasTextosJefe5";

    /// <summary>The animator's state for the close-up.</summary>
    public const string Inspecting = "inspect";

    /// <summary>The animator's flag for the security protocol.</summary>
    public const string Alarmed = "Alarma";

    /// <summary>
    /// Child indices of the boss's node, except BodyOfHolder, which counts within the holder, and
    /// CaptionChild, which counts within the caption.
    /// </summary>
    public const int HolderChild = 0;
    public const int TargetChild = 1;
    public const int AlarmChild = 2;
    public const int FloorSoundChild = 3;
    public const int BodyOfHolder = 3;
    public const int CaptionChild = 0;

    private const int VidaMaxima = 90;
    private const int ProtocolLives = VidaMaxima - 10;

    /// <summary>A hero who is any lower cannot finish it off, since he would be held among the spikes.</summary>
    private const float FinishingHeight = 1.75f;

    public Node _reflejoTocado = null!;
    public Sprite? _spriteJefeTocado;
    public SoundClip? clipTocado;

    /// <summary>Its lens finding the hero, in the close-up.</summary>
    public SoundClip? clipEnfoque;

    /// <summary>
    /// May fall below zero when the hero stands too low to finish him.
    /// </summary>
    private int _vidas = VidaMaxima;
    private bool _muerto;
    private SpriteView _jefe5 = null!;
    private Sprite? _spriteJefe5Actual;
    private SoundSource? _sonido;
    private RoutineHandle? _coTocado;
    private RoutineHandle? _coAtaque;

    /// <summary>
    /// Reports at least 1 until he is really dead: with _vidas at -4 and the hero too low, it reads
    /// 1.
    /// </summary>
    public override int Lives => _muerto ? 0 : Math.Max(1, _vidas);

    private SoundSource Alarm => Node.Child(AlarmChild).Get<SoundSource>();

    public void QuitarVida(int valor)
    {
        if (_muerto)
            return;
        _vidas -= valor;
        // Comes before the death branch, or an unfinished flash would put the normal sprite back
        // over the dying one.
        StopHitFlash();
        // With no life left but a low hero, the hit counts as an ordinary one and the fight goes
        // on until a hit lands with the hero at 1.75 or higher.
        if (_vidas <= 0 && Hero.Node.Position.Y >= FinishingHeight)
        {
            // Set before the explosion runs, so that further bullets return at once and cannot
            // start a second one.
            _muerto = true;
            Run(ExplotarCamara());
            return;
        }

        _coTocado = Run(AnimacionTocado());
        // The null check lets the protocol start only once.
        if (_vidas <= ProtocolLives && _coAtaque is null)
            StartProtocol();
    }

    protected override void OnCreate()
    {
        _jefe5 = Node.Child(HolderChild).Child(BodyOfHolder).Get<SpriteView>();
        // Kept before any hit, as the sprite to which each flash returns.
        _spriteJefe5Actual = _jefe5.Sprite;
        _sonido = Node.GetOrNull<SoundSource>();
    }

    /// <summary>It only watches until it is shot at.</summary>
    protected override void IniciarJefe() { }

    protected override Routine IniciarZoom()
    {
        CloseUp(new Vector2(Node.Position.X, Camera.Node.Position.Y + 1), zoom: 8);
        Node.Get<Animator>().Play(Inspecting);
        _sonido?.Play(clipEnfoque, 0.3f);
        yield return Wait.Seconds(4);
        // Hands the game back after the four seconds of close-up.
        IniciarRenaudarJuego();
    }

    private void StartProtocol()
    {
        Find(CaptionName)?.Child(CaptionChild).Active = true;
        Alarm.Play();
        Node.Get<Animator>().Set(Alarmed, true);
        _coAtaque = Run(IniciarCompruebaAtaque());
    }

    /// <summary>
    /// The reflection shows for 0.05 seconds and the hit sprite for 0.1.
    /// </summary>
    private Routine AnimacionTocado()
    {
        _sonido?.Play(clipTocado, 0.1f);
        _jefe5.Sprite = _spriteJefeTocado;
        _reflejoTocado.Active = true;
        yield return Wait.Seconds(0.05f);
        _reflejoTocado.Active = false;
        yield return Wait.Seconds(0.05f);
        _jefe5.Sprite = _spriteJefe5Actual;
    }

    private void StopHitFlash()
    {
        _coTocado?.Stop();
        _jefe5.Sprite = _spriteJefe5Actual;
        _reflejoTocado.Active = false;
    }
}
