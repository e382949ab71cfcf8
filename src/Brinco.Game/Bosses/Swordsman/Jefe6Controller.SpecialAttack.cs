/*
 * Takes over from the ordinary fight when he lands with _ataqueEspecial set. He vanishes,
 * reappears at his perch, throws a volley from the far side and one from his own, and then drops
 * back into the fight. While the flag is set OnStep does not move him. RenaudarAtaqueNormal clears
 * it and restores his solid, so the fall ends in a normal landing.
 */
using Brinco.Game.Player;

namespace Brinco.Game.Bosses.Swordsman;

// The special attack. Each step asks anew which barrage is due, so a hit on the hovering boss cuts it short.
public sealed partial class Jefe6Controller
{
    private const int BallsInVolley = 5;
    private const float BallSpacing = 2.5f;

    /// <summary>Where he hovers and where a volley starts, each on the right; the left is its mirror.</summary>
    private static readonly Vector2 Perch = new(4, 9), VolleyStart = new(5.5f, 13);

    public Func<Node> _bolaAtaqueEspecial = null!;
    public SoundClip? clipHumo;

    /// <summary>His whole figure in one picture, for the ghost that he leaves behind.</summary>
    public Sprite? spriteFantasma;

    /// <summary>
    /// Set by Reel when a barrage comes due.
    /// </summary>
    private bool _ataqueEspecial;

    /// <summary>What he stands on.</summary>
    private Collider Solid => Node.Get<CircleCollider>();

    /// <summary>The trigger that meets walls and the hero.</summary>
    private Collider Bulk => Node.Get<BoxCollider>();

    private void Vanish()
    {
        _tocado = grounded = false;
        // Both routines would switch children back on after the loop below has hidden them.
        _coAnimacionReflejo?.Stop();
        _coQuitarTocado?.Stop();
        Freeze();
        // The ghost is left before IniciarAtaqueEspecial moves him, so it stays where he vanished.
        AnimacionInvisibleAtaqueEspecial();
        Solid.Enabled = Bulk.Enabled = false;
        foreach (var child in Node)
            child.Active = false;
        // Needs a barrage to be due, at 6 or 3 lives. The side is read once and passed on, so a
        // later hit cannot change it.
        Run(IniciarAtaqueEspecial(Barrage.At(_vidas)!.Side));
    }

    private void AnimacionInvisibleAtaqueEspecial() =>
        Run(imagenAtaqueEspecialInvisible(Afterimage.Leave(Scene, "imgAtaqueEspecial", Node, spriteFantasma)));

    private static Routine imagenAtaqueEspecialInvisible(Node imgAtaqueEspecial) =>
        Afterimage.Fade(imgAtaqueEspecial, fade: 0.025f, seconds: 0.05f);

    private Routine IniciarAtaqueEspecial(int side)
    {
        // Side 1 puts him at (4, 9) facing left, side -1 at (-4, 9) facing right.
        Node.Position = Perch with { X = Perch.X * side };
        Face(-side);
        _anim.Play(SwordsmanAnimation.Hover);
        yield return Wait.Seconds(0.5f);

        ShowSwords(resting: false, hand: true);
        // The smoke needs switching on first, as Vanish turned off all the children.
        Node.Child(SmokeChild).Active = true;
        ParticleEmitter.PlayAll(Node.Child(SmokeChild));
        _sonido.Play(clipHumo, 0.4f, pitch: 0.7f);
        yield return Wait.Seconds(0.025f);

        // His solid stays off, since the balls fall through where he hovers.
        Bulk.Enabled = true;
        // This also arms the head and body again, whose timer Vanish stopped. The flash stays off,
        // as it belongs to a hit.
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Child(i).Active = i != FlashChild;
        yield return Wait.Seconds(2);

        _anim.Set(SwordsmanAnimation.Raging, true);
        yield return Wait.For(Volley(-side));
        yield return Wait.For(Volley(side));
        _anim.Set(SwordsmanAnimation.Raging, false);
        yield return Wait.For(RenaudarAtaqueNormal());
    }

    private Routine Volley(int fromSide)
    {
        // After a hit at the perch no barrage is due: he swings five times, 1.25 seconds, with no
        // balls and no wait before them.
        if (Barrage.At(_vidas) is { } barrage)
        {
            Run(IniciarBolasAtaqueEspecial(barrage, fromSide));
            yield return Wait.Seconds(barrage.FirstSwing);
        }

        for (var i = 0; i < BallsInVolley; i++)
        {
            _animEspadaMano.Play(SwordsmanAnimation.Swing);
            yield return Wait.Seconds(0.25f);
        }
    }

    private Routine IniciarBolasAtaqueEspecial(Barrage barrage, int fromSide)
    {
        yield return Wait.Seconds(barrage.FirstBall);
        // Asked again after the delay, since he may have been hit meanwhile. Once the first ball
        // is out, the volley is completed.
        if (Barrage.At(_vidas) is null)
            yield break;
        for (var i = 0; i < BallsInVolley; i++)
        {
            // From the right the balls appear at x 5.5, 3, 0.5, -2 and -4.5; from the left the
            // signs are reversed.
            var place = VolleyStart with { X = (VolleyStart.X - BallSpacing * i) * fromSide };
            var ball = Scene.Add(_bolaAtaqueEspecial().At(place)).Get<Jefe6BolaAtaqueEspecial>();
            // Force and hanging time are set before IniciarBola, which starts the wait with the
            // time it finds.
            ball.AsignarFuerzaBola(barrage.Force);
            ball.AsignarTiempoEspera(0.5f);
            ball.IniciarBola();
            yield return Wait.Seconds(barrage.Gap);
        }
    }

    private Routine RenaudarAtaqueNormal()
    {
        // If a hit has ended the barrage, he drops without the rest and keeps his earlier gravity,
        // stand and jump.
        if (Barrage.At(_vidas) is { } barrage)
        {
            yield return Wait.Seconds(barrage.Rest);
            _body.GravityScale = barrage.GravityScale;
            (_tiempoParadoSuelo, jumpPower) = (barrage.Stand, barrage.JumpPower);
        }

        // With the hero dead he stays at his perch.
        if (Hero.DevuelveMuerto())
            yield break;
        ShowSwords(resting: true, hand: false);
        _anim.Play(SwordsmanAnimation.Idle);
        // Cleared before he can land, or SueloTocado would call Vanish again.
        _ataqueEspecial = _body.IsKinematic = false;
        Solid.Enabled = true;
    }
}
