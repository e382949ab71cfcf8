/*
 * Decides how he moves, is hit and dies. OnStep makes him hop forward while _empiezaACorrer is
 * set; each landing reaches SueloTocado from the ground sensor, which usually has him stand until
 * a timer sets that flag again. A hit enters by AsignarTocado, which disarms him and either throws
 * him back or ends the fight. What the hit left in the flags is settled at a later landing, where
 * a due special attack goes before all else.
 */
using Brinco.Game.Player;
using Brinco.Game.Player.Sensors;

namespace Brinco.Game.Bosses.Swordsman;

// Hops, landings and hits.
public sealed partial class Jefe6Controller
{
    public float jumpPower = 13;
    public SoundClip? clipTocado;
    public SoundClip? clipMuerto;

    /// <summary>Written by the ground sensor.</summary>
    public bool grounded;

    /// <summary>
    /// Each hit takes one, so the special attacks come due after the third hit, at 6, and the
    /// sixth, at 3.
    /// </summary>
    private int _vidas = 9;
    private float _tiempoParadoSuelo = 0.25f;
    private bool _jefeIniciado;
    private bool _empiezaACorrer;
    private bool _tocado;
    /// <summary>
    /// Set for a jump back after which the next landing sends him running at once, without a stand.
    /// </summary>
    private bool _contraataque;
    private RoutineHandle? _coQuitarTocado;
    private RoutineHandle? _coTiempoParadoSuelo;
    private RoutineHandle? _coAnimacionReflejo;

    public override int Lives => _vidas;

    private float Facing => Node.LocalScale.X;

    /// <summary>He grows faster with each special attack.</summary>
    private int Stage => _vidas > 6 ? 1 : _vidas > 3 ? 2 : 3;

    /// <summary>True from a hit until he lands; meanwhile his head takes no other.</summary>
    public bool DevuelveTocado() => _tocado;

    public bool DevuelveMuerto() => _vidas <= 0;

    public void AsignarTocado()
    {
        _tocado = true;
        _vidas--;
        Hero.SaltoRebotarEspada();
        Find<CheckEspadaRebotar>()?.ContactoEspadaRebotar();
        // A stand timer left over would set him running in the middle of his jump back; a leftover
        // re-arm timer would undo Arm(false) below.
        _coTiempoParadoSuelo?.Stop();
        _coQuitarTocado?.Stop();
        _coAnimacionReflejo?.Stop();
        Arm(false);
        if (DevuelveMuerto())
            Fall();
        else
            Reel();
    }

    /// <summary>A landing, which decides what he does next.</summary>
    public void SueloTocado(bool valor)
    {
        // Landings before the fight has begun decide nothing.
        if (!_jefeIniciado || !valor)
            return;
        // Cleared before the branches, so that a jump back from Recover starts from rest.
        _body.Velocity = Vector2.Zero;
        // Tested first because _tocado is set as well after the hit that made the attack due;
        // Vanish clears it.
        if (_ataqueEspecial)
            Vanish();
        else if (_contraataque)
            (_empiezaACorrer, _contraataque) = (true, false);
        else if (_tocado)
            Recover();
        else
            Stand();
    }

    protected override void OnStep()
    {
        if (!_jefeIniciado)
            return;
        if (Hero.DevuelveMuerto())
            Freeze();
        if (!_empiezaACorrer || _ataqueEspecial)
            return;
        _gait.Drive(Stage, Facing);
        if (grounded)
        {
            // He may count as grounded for several steps after take-off. Clearing the vertical
            // speed keeps those impulses from adding up.
            _body.Velocity = _body.Velocity with { Y = 0 };
            _body.AddImpulse(new Vector2(0, jumpPower * Node.LocalScale.Y));
        }
    }

    // The tag of his object makes the same touch kill the hero, so that this never stalls the fight.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !DevuelveMuerto())
            Freeze();
    }

    // A wall that is still there after the cooldown turns him too, so that he is never left hopping against one.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.GroundSaltarPared || _gait.HasJustTurned)
            return;
        // Turns him away from the wall: at x 4 with a wall at 5 the difference is -1, so he faces
        // left. NoteTurn then starts the cooldown checked above.
        Face(Node.Position.X - other.Node.Position.X);
        _gait.NoteTurn();
    }

    private void Reel()
    {
        _sonido.Play(clipTocado, 1, pitch: 1);
        // Only marks the attack as due; it begins when he lands. The |= keeps a mark already set,
        // as when he is hit at 6 lives while hovering and drops to 5.
        _ataqueEspecial |= Barrage.At(_vidas) is not null;
        _empiezaACorrer = false;
        _body.Velocity = Vector2.Zero;
        // Needs the speed cleared first, or his run would weaken the throw.
        JumpBack(6);
        Hero.AsignarDashPosible(true);
        ParticleEmitter.PlayAll(Node.Child(HitBurstChild));
        _coAnimacionReflejo = Run(AnimacionReflejoTocado());
        _coQuitarTocado = Run(QuitarTocado());
    }

    /// <summary>Half the time he stands. Otherwise he runs on, or jumps back and may come straight back.</summary>
    private void Recover()
    {
        // Of all recoveries, 1/2 stand, 1/6 run on, 1/6 jump back and then stand, and 1/6 jump
        // back and return.
        _tocado = false;
        if (App.Random.Below(2) == 0)
        {
            Stand();
        }
        else if (App.Random.Below(3) == 2)
        {
            _empiezaACorrer = true;
        }
        else
        {
            JumpBack(7);
            _contraataque = App.Random.Below(2) == 1;
        }
    }

    private void Stand()
    {
        _empiezaACorrer = false;
        // Restarted, so that an older timer cannot cut this stand short.
        _coTiempoParadoSuelo?.Stop();
        _coTiempoParadoSuelo = Run(TiempoParadoSuelo());
    }

    private void Fall()
    {
        _sonido.Play(clipMuerto, 0.5f, pitch: 1);
        Freeze();
        Solid.Enabled = false;
        // With the feet sensor off, no further landing can start a move.
        Node.Child(FeetChild).Active = Node.Child(SwordSensorChild).Active = false;
        // Only the figure is hidden; the node stays for the smoke, the remains and the level's
        // ending.
        Node.Child(FigureChild).Opacity = 0;
        ShowSwords(resting: false, hand: false);
        ParticleEmitter.PlayAll(Node.Child(SmokeChild));
        ParticleEmitter.PlayAll(Node.Child(RemainsChild));
        Run(IniciarNivelCompletado(_fondosJefe6Muerto, Node.Child(AudioChild), heroStop: 3, lastFlash: 2.5f, pause: 1));
    }

    /// <summary>
    /// Always away from where he faces: facing right, an impulse of 6 becomes -6 sideways, with 10
    /// upward.
    /// </summary>
    private void JumpBack(float impulse) => _body.AddImpulse(new Vector2(MathF.CopySign(impulse, -Facing), 10));

    private void Arm(bool armed) => Node.Child(HeadChild).Active = Node.Child(HurtChild).Active = armed;

    private Routine AnimacionReflejoTocado()
    {
        var flash = Node.Child(FlashChild);
        flash.Active = true;
        yield return Wait.Seconds(0.06f);
        flash.Active = false;
        yield return Wait.Seconds(0.05f);
        flash.Active = true;
        yield return Wait.Seconds(0.06f);
        flash.Active = false;
    }

    private Routine QuitarTocado()
    {
        // Head and body stay harmless and unhurt for this tenth of a second, so that one blow does
        // not count twice.
        yield return Wait.Seconds(0.1f);
        Arm(true);
    }

    private Routine TiempoParadoSuelo()
    {
        yield return Wait.Seconds(_tiempoParadoSuelo);
        _empiezaACorrer = true;
    }
}
