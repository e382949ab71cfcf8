/*
 * Assembles the whole hero: body, sensors, figure, weapon and dust. Create hangs everything that
 * belongs to his looks and senses under one "Sprite" node, so that a change to that node carries
 * all of it along, while the body and its collider stay on the root. The variant decides the
 * costume, the weapon and whether a pistol arm is built. The names from HeroParts are those by
 * which other code finds the parts, so nodes must keep them.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Player;
using Brinco.Game.Player.Sensors;

namespace Brinco.Content.Prefabs.Player;

/// <summary>The rabbit. His origin is the centre of the cell on whose floor he stands.</summary>
public static class Hero
{
    /// <summary>
    /// HeroFigure and HeroCheers compare with or build on these numbers too, and they are also the
    /// suffix of the costume sprites.
    /// </summary>
    public const int PistolVariant = 5;
    public const int SwordVariant = 6;

    /// <param name="variant">1 to 6.</param>
    public static Node Create(int variant)
    {
        // Built first because it is used twice: its Animator goes to the controller, and the same
        // node goes into the figure. A second call would leave the controller animating an arm
        // that is not shown.
        var pistolArm = variant == PistolVariant ? HeroWeapons.PistolArm() : null;
        return new Node("Player", Tags.Player)
        {
            new PlayerController
            {
                tipoPlayer = variant,
                spriteDash = Sprites.Get("hero/rabbit/afterimage"),
                partiMuerte = HeroEffects.DeathBurst,
                _balaDisparo = HeroWeapons.Bullet,
                animPistola = pistolArm?.Get<Animator>(),
                clipSalto = Sounds.Get("effects/jump"),
                clipDash = Sounds.Get("effects/dash"),
                clipMuerte = Sounds.Get("effects/death"),
                clipPetardos = Sounds.Get("effects/firework"),
            },
            new Body { GravityScale = 4 },
            // Round, so that nothing catches on a corner, and wider than the feet, so that they never touch a wall.
            new CircleCollider(0.38f) { Offset = new Vector2(0, 0.04f), Friction = 0 },
            new SoundSource(),
            new Node("Sprite")
            {
                new Animator(HeroMoves.All),
                HeroFigure.Create(variant, pistolArm).AsChild(HeroParts.Figure),
                Feet(),
                WallSensor(),
                // Inside the body, so that only a ceiling which presses into him reaches it.
                new Node("CheckArriba") { Sensor(0.2f, 0.1f), new CheckArriba() }.At(0, 0.31f),
                Shadow(),
                new Node("CarryPoint").At(-0.8f, 0.7f).AsChild(HeroParts.CarryPoint),
                HeroEffects.SlideDust().At(0.36f, -0.1f).AsChild(HeroParts.SlideDust),
                Weapon(variant).AsChild(HeroParts.Weapon),
                new Node("CheckGroundDash") { Sensor(0.5f, 0.7f), new CheckGroundDash() }.At(0, -0.75f),
                HeroEffects.FootDust().At(0, -0.42f),
            }.AsChild(HeroParts.Sprite),
        }.OnLayer(Layers.Hero);
    }

    /// <summary>
    /// Null for the variants without a weapon node; Create passes that null on through AsChild.
    /// </summary>
    private static Node? Weapon(int variant) => variant switch
    {
        PistolVariant => HeroWeapons.PistolGroup(),
        SwordVariant => HeroWeapons.SwordSensor(),
        _ => null,
    };

    /// <summary>
    /// A trigger notices what overlaps it without pushing it away, so these boxes may reach into
    /// walls and floor.
    /// </summary>
    private static BoxCollider Sensor(float width, float height) => new(width, height) { IsTrigger = true };

    /// <summary>
    /// A circle of 0.34 centred at -0.16 reaches down to -0.5, the floor of the cell. The body's
    /// own circle ends at 0.04 - 0.38 = -0.34, so the feet are what touches the ground.
    /// </summary>
    private static Node Feet() => new Node("CheckGround", Tags.PlayerGround)
    {
        new CircleCollider(0.34f),
        new SoundSource(),
        new CheckGround
        {
            clipPasoHierba = Sounds.Get("effects/step-grass"),
            clipPasoNieve = Sounds.Get("effects/step-snow"),
            clipPasoBloque = Sounds.Get("effects/step-block"),
            clipPasoBosque = Sounds.Get("effects/step-forest"),
            clipPasoMetal = Sounds.Get("effects/step-metal"),
            clipPasoPiedra = Sounds.Get("effects/step-stone"),
        },
    }.At(0, -0.16f);

    /// <summary>
    /// The box spans 0.21 to 0.41 along x, which is 0.03 beyond the body's radius of 0.38. Made
    /// narrower or moved inward, it would no longer reach a wall that the body leans on.
    /// </summary>
    private static Node WallSensor() => new Node("CheckPared")
    {
        Sensor(0.2f, 0.24f),
        new SoundSource(),
        new CheckPared
        {
            clipContactoParedHierba = Sounds.Get("effects/wall-grass"),
            clipContactoParedNieve = Sounds.Get("effects/wall-snow"),
            clipContactoParedBloque = Sounds.Get("effects/wall-block"),
            clipContactoParedBosque = Sounds.Get("effects/wall-forest"),
            clipContactoParedMetal = Sounds.Get("effects/wall-metal"),
            clipContactoParedPiedra = Sounds.Get("effects/wall-stone"),
        },
    }.At(0.31f, 0.04f);

    private static Node Shadow() => new Node("SombraPersonaje")
    {
        new SpriteView(Sprites.Get("hero/effects/shadow")) { Order = -2 },
    }.At(0.04f, -0.52f);
}
