/*
 * Stages the king's entrance, from asleep on his throne to the start of the fight. OnStart caches
 * his components, freezes him and hides both swords before the base class takes over. With the
 * intro he is shown asleep, IniciarZoom wakes him and opens his text, and RenaudarJuego arms him
 * and makes him hop down. Without it he is put straight at standing height, sword in hand. Both
 * ways lead to IniciarJefe, which sets the flags that let him run and attack.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Bosses.Swordsman;

/// <summary>The king of the ruins, who hops across his hall on his sword. This file is his entrance.</summary>
/// <remarks>His places are world coordinates: the hall is centred on x = 0, with its floor at y = -1.5.</remarks>
public sealed partial class Jefe6Controller() : Boss(world: 6), IStompable
{
    /// <summary>His scale, which also multiplies his pushes.</summary>
    public const float Stature = 1.2f;

    /// <summary>
    /// Indexes for Node.Child, so the values must follow the order of the children under his node.
    /// </summary>
    public const int FigureChild = 0;
    public const int HeadChild = 1;
    public const int HurtChild = 2;
    public const int FeetChild = 3;
    public const int SmokeChild = 4;
    public const int HitBurstChild = 5;
    public const int SwordSensorChild = 6;
    public const int FlashChild = 7;
    public const int SwordHolderChild = 8;
    public const int AudioChild = 9;
    public const int RemainsChild = 10;

    // The children of the sword holder.
    public const int RestingSwordChild = 0;
    public const int SwordHandChild = 1;

    /// <summary>
    /// Heights of his node, not of his feet: standing at -0.5 puts it 1 above the floor.
    /// </summary>
    private const float ThroneY = 0.36f;
    private const float StandingY = -0.5f;

    public Node _fondosJefe6Muerto = null!;

    private Body _body = null!;
    private Gait _gait = null!;
    private Animator _anim = null!;
    private Animator _animEspadaMano = null!;
    private SoundSource _sonido = null!;

    protected override Wait Cue => Wait.Seconds(0.01f);

    public void AsignarAnimacionIntro(int valor) => _anim.Set(SwordsmanAnimation.Intro, valor);

    public void QuitarTextoJefe6() => QuitarTextoJefe();

    protected override void OnStart()
    {
        _body = Node.Get<Body>();
        _gait = Node.Get<Gait>();
        _anim = Node.Get<Animator>();
        _animEspadaMano = Node.Child(SwordHolderChild).Child(SwordHandChild).Get<Animator>();
        _sonido = Node.Get<SoundSource>();
        Freeze();
        // The throne is the starting place on both routes, and the one without intro moves him
        // down later.
        Node.Position = Node.Position with { Y = ThroneY };
        ShowSwords(resting: false, hand: false);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        Emote(_anim);
        _anim.Set(SwordsmanAnimation.Grounded, grounded);
        _anim.Set(SwordsmanAnimation.Reeling, _tocado);
    }

    protected override Routine IniciarAparicionJefeSinIntro()
    {
        // No hop brings him down on this route, so his height is set by hand before physics takes
        // hold.
        Node.Position = Node.Position with { Y = StandingY };
        _body.IsKinematic = false;
        ShowSwords(resting: false, hand: true);
        yield return Wait.For(base.IniciarAparicionJefeSinIntro());
        PlaySong(Songs.Boss3);
    }

    protected override Routine IniciarAparicionJefeConIntro()
    {
        _anim.Play(SwordsmanAnimation.Asleep);
        return base.IniciarAparicionJefeConIntro();
    }

    protected override Routine IniciarZoom()
    {
        // Only the camera's x moves to him; its height is kept.
        CloseUp(Camera.Node.Position with { X = Node.Position.X }, Zoom);
        yield return Wait.Seconds(1);
        AsignarAnimacionIntro(SwordsmanAnimation.Waking);
        yield return Wait.Seconds(1.35f);
        MostrarTextoJefe();
    }

    /// <summary>He draws his sword and hops off the throne before the hero is let go.</summary>
    protected override Routine RenaudarJuego()
    {
        // With the intro the song starts here, as he draws; without it, only after the base
        // routine has finished.
        PlaySong(Songs.Boss3);
        ShowSwords(resting: false, hand: true);
        _animEspadaMano.Play(SwordsmanAnimation.Flourish);
        yield return Wait.Seconds(1);

        _anim.Play(SwordsmanAnimation.Idle);
        // The body leaves its kinematic state before the push, as a kinematic body does not answer
        // to impulses. With a Y scale of 1.2 the push is 1 / 1.25 * 1.2 = 0.96 of jumpPower.
        _body.IsKinematic = false;
        _body.AddImpulse(new Vector2(0, jumpPower / 1.25f * Node.LocalScale.Y));
        ShowSwords(resting: true, hand: false);
        yield return Wait.Seconds(1);
        yield return Wait.For(base.RenaudarJuego());
    }

    protected override void IniciarJefe()
    {
        ShowSwords(resting: false, hand: false);
        _empiezaACorrer = _jefeIniciado = true;
        _anim.Set(SwordsmanAnimation.Attacking, true);
    }

    private void ShowSwords(bool resting, bool hand)
    {
        Node.Child(SwordHolderChild).Child(RestingSwordChild).Active = resting;
        Node.Child(SwordHolderChild).Child(SwordHandChild).Active = hand;
    }

    private void Freeze()
    {
        _empiezaACorrer = false;
        _gait.Freeze();
    }

    /// <summary>
    /// Only the sign of the direction counts: -0.3 gives an X scale of -1.2, and 0 gives 1.2. The Y
    /// scale is kept.
    /// </summary>
    private void Face(float direction) =>
        Node.LocalScale = Node.LocalScale with { X = MathF.CopySign(Stature, direction) };
}
