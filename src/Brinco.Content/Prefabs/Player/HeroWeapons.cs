using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Player;
using Brinco.Game.Player.Pistol;
using Brinco.Game.Player.Sensors;

namespace Brinco.Content.Prefabs.Player;

/// <summary>The pistol with its bullet, and the sword.</summary>
internal static class HeroWeapons
{
    private static readonly AnimationSet Recoil = new(
        new Clip("aim"),
        new Clip(HeroAnimation.Shoot).Eased(Ease.Out)
            .Position("Pistol", (0, -0.09f, 0), (0.14f, 0, 0))
            .Rotation("Pistol", (0, 6), (0.03f, 20), (0.14f, 0)));

    private static readonly AnimationSet Thrust =
        new(new Clip("thrust").Eased(Ease.Out).Scale("", (0, 1.15f, 0.5f), (0.07f, 1.15f, 1.15f)));

    /// <summary>What is seen of the pistol: a part of the figure.</summary>
    public static Node PistolArm() => new Node("PistolArm")
    {
        new Animator(Recoil),
        new Node("Pistol")
        {
            new SpriteView(HeroFigure.Art("pistol")),
            new Node("Paw") { new SpriteView(HeroFigure.Costume("paw", Hero.PistolVariant)) }
                .At(-0.13f, -0.02f).Turned(80),
        },
    }.At(0.27f, 0.24f);

    /// <summary>The muzzle lies inside his body, so that a bullet never starts beyond a wall.</summary>
    public static Node PistolGroup() => new(PlayerController.PistolName)
    {
        HeroEffects.MuzzleFlash().At(0.8f, -0.15f).AsChild(HeroParts.MuzzleFlash),
        new Node("CheckDisparar")
        {
            new CheckDisparar(),
            new SoundSource(Sounds.Get("effects/shot")) { Volume = 0.4f },
        },
        new Node("Muzzle").At(0.3f, -0.15f).AsChild(HeroParts.Muzzle),
    };

    public static Node Bullet() => new Node("Bullet")
    {
        new BalaDisparoPersonaje5(),
        // One step of the shot's force brings this mass to 12 units a second.
        new Body { Mass = 0.02f, GravityScale = 0 },
        new CircleCollider(0.14f) { IsTrigger = true },
        new Node("Sprite") { new SpriteView(Sprites.Get("hero/effects/bullet")) }
            .AsChild(BalaDisparoPersonaje5.SpriteChild),
        HeroEffects.BulletImpact().AsChild(BalaDisparoPersonaje5.ImpactChild),
        new Node("Trail") { new Trail(0.2f, 0.09f) { Color = Color.Hex(0x9BE9FF), Order = -1 } }
            .AsChild(BalaDisparoPersonaje5.TrailChild),
    }.OnLayer(Layers.Hero - 1);

    /// <summary>The blade hits over nearly his whole width, so that it reaches an enemy before his body does.</summary>
    public static Node SwordSensor() => new Node("CheckEspadaRebotar")
    {
        new CheckEspadaRebotar { _contactoEspada = HeroEffects.SwordSpark },
        new BoxCollider(0.3f, 0.5f) { IsTrigger = true },
        new Node("Espada", Tags.PlayerEspada)
        {
            new BoxCollider(0.7f, 0.6f) { IsTrigger = true },
            new Node("Blade") { new SpriteView(HeroFigure.Art("sword")), new Animator(Thrust) }.At(0.02f, 0.45f),
        }.Hidden().AsChild(CheckEspadaRebotar.SwordChild),
    }.At(0, -0.75f);
}
