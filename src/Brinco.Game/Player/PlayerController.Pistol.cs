using Brinco.Game.Player.Pistol;

namespace Brinco.Game.Player;

// The pistol shot.
public sealed partial class PlayerController
{
    public const string PistolName = "personajePistola";

    private const float BulletForce = 12;

    public Func<Node>? _balaDisparo;

    /// <summary>The pistol arm has an animator of its own, so that his legs run on while he fires.</summary>
    public Animator? animPistola;

    /// <summary>Takes the pistol hero's weapon away, or gives it back.</summary>
    public void ShowPistol(bool shown)
    {
        if (animPistola is not null)
            _sprite.Child(HeroParts.Weapon).Active = shown;
    }

    public void Disparar()
    {
        if (!IsInPlay || _balaDisparo is null || Find(PistolName) is not { } pistol)
            return;
        var bullet = Scene.Add(_balaDisparo().At(pistol.Child(HeroParts.Muzzle).Position)).Get<BalaDisparoPersonaje5>();
        bullet.AsignarDireccionBala(Facing);
        bullet.AsignarVelocidadBala(BulletForce, 0);
        bullet.AsignarBalaPausada(false);
        pistol.Child(HeroParts.MuzzleFlash).Get<ParticleEmitter>().Play();
        animPistola?.Play(HeroAnimation.Shoot);
    }
}
