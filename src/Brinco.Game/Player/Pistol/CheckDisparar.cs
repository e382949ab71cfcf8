/*
 * Looks for a target on each step and fires at the first child of "Enemigos" that is shown, within
 * the window ahead of the muzzle and in clear sight. Fire has the hero spawn the bullet and keeps
 * _disparando set for the cool-down, during which OnStep skips the search. Without an "Enemigos"
 * node it never fires.
 */
using Brinco.Game.Level.Platforms;

namespace Brinco.Game.Player.Pistol;

/// <summary>Makes the pistol hero fire at any child of "Enemigos" that he can see a short way ahead.</summary>
public sealed class CheckDisparar : HeroPart
{
    private const float Reach = 6.5f;
    private const float HalfHeight = 1;
    private const float CoolDownSeconds = 0.15f;

    private Node? _enemigos;
    private bool _disparando;

    protected override void OnStart() => _enemigos = Find("Enemigos");

    protected override void OnStep()
    {
        if (_disparando || _enemigos is null || !Hero.IsInPlay)
            return;
        var muzzle = Node.Parent!.Child(HeroParts.Muzzle).Position;
        foreach (var enemy in _enemigos)
        {
            if (enemy.IsShown && IsInWindow(enemy.Position - muzzle) && IsClear(muzzle, enemy.Position))
            {
                Run(Fire());
                return;
            }
        }
    }

    /// <summary>
    /// Facing turns X into distance ahead: facing left, an offset of -4 becomes 4 and passes, while
    /// 4 becomes -4 and fails.
    /// </summary>
    private bool IsInWindow(Vector2 offset) =>
        offset.X * Hero.Facing is >= 0 and <= Reach && MathF.Abs(offset.Y) <= HalfHeight;

    /// <summary>
    /// Hitting nothing counts as clear, and so does first meeting an enemy, a coin or a platform
    /// area.
    /// </summary>
    private bool IsClear(Vector2 from, Vector2 to) =>
        App.Physics.CastLine(from, to, ignored: Hero.Node.Get<Body>()) is not { } hit
        || hit.Tag is Tags.EnemigoDisparable or Tags.Enemigo or Tags.Bola or Tags.Coin
        || hit.Node.Name == PlatformArea.NodeName;

    private Routine Fire()
    {
        Node.GetOrNull<SoundSource>()?.Play();
        _disparando = true;
        Hero.Disparar();
        yield return Wait.Seconds(CoolDownSeconds);
        _disparando = false;
    }
}
