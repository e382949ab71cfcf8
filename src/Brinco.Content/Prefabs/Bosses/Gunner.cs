using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses.Figures;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Bosses.Gunner;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>The forest's boss, a toad king with a blunderbuss, and what he fires and throws.</summary>
public static class Gunner
{
    private const int Hide = 0x6F9BFF;
    private const int Crimson = 0xE8304F;
    private const int Gold = 0xFFD23F;

    /// <summary>One step of a force of 4 makes this mass fly at 7.</summary>
    private const float ShotMass = 4 * Clock.NormalStep / 7;

    private static readonly Vector2 Trunk = new(1.3f, 1.1f);
    private static readonly Vector2 TrunkCentre = new(0, 0.6f);

    private static readonly Sprite BurrArt = Sprites.Get("bosses/gunner/burr");
    private static readonly Sprite CrownArt = Sprites.Get("bosses/gunner/crown");
    private static readonly ParticleStyle FlyingGun = Keepsake(Sprites.Get("bosses/gunner/gun"));
    private static readonly ParticleStyle Husk =
        Bursts.Shards.In(0x96735A, 0xFFF6E0) with { Burst = 6, Area = default };
    private static readonly ParticleStyle Glitter = Bursts.Glints.In(Gold, 0xFFF6E0);
    private static readonly ParticleStyle GunSmoke = Bursts.Puffs with { Direction = (-35, 35), Speed = (3, 8) };

    private static readonly AnimationSet Rolling = new(
        new Clip("roll", loops: true).Eased(Ease.Linear).Rotation("", (0, 0), (0.5f, 360)));

    private static readonly AnimationSet Whirling = new(new Clip("whirl", loops: true)
        .Scale("", (0, 1, 1), (0.06f, 0.75f, 1), (0.12f, 1, 1), (0.18f, 0.75f, 1), (0.24f, 1, 1))
        .Rotation("", Swing(0.24f, -14, 14)));

    /// <summary>His object is on the floor under him.</summary>
    public static Node Create(Vector2 to)
    {
        var flash = BossEnding.Flash(Hide).At(0, 0.9f);
        return new Node("Jefe4")
        {
            new Jefe4Controller
            {
                to = to,
                _fondosJefe4Muerto = flash,
                _corona = Crown,
                _balaDisparo = Shot,
                clipTocado = Sounds.Get("effects/gunner-croak"),
                clipMuerto = Sounds.Get("effects/boss-fall"),
                clipDisparo = Sounds.Get("effects/gunner-shot"),
                clipCorrer = Sounds.Get("effects/gunner-run"),
            },
            new Body { IsKinematic = true },

            // His trunk, which meets the walls and the hero.
            new BoxCollider(Trunk.X, Trunk.Y) { IsTrigger = true, Offset = TrunkCentre },
            new SoundSource(),
            GunnerFigure.Create().AsChild(Jefe4Controller.FigureChild),
            Bursts.Of("Muzzle", GunSmoke, Bursts.Ring).At(1.3f, 0.55f).AsChild(Jefe4Controller.MuzzleChild),

            // Inside his trunk and on the crown's line, so that the crown cannot miss it and the hero cannot meet it.
            HurtBox("Catch", 0.4f, 0.4f, Tags.Pinchos).At(0, 0.65f).Hidden().AsChild(Jefe4Controller.CatchChild),

            // Narrower than his trunk, so that only a hero who comes down on him hits it, and not one who jumps up
            // beside him or, pressed against the wall behind him, falls past his back.
            new Node("Head") { new Jefe4Cabeza(), new BoxCollider(0.8f, 0.2f) { IsTrigger = true } }.At(0, 1.55f)
                .AsChild(Jefe4Controller.HeadChild),
            HurtBox("Trunk", Trunk.X, Trunk.Y).At(TrunkCentre).AsChild(Jefe4Controller.TrunkChild),
            Smoke(Bursts.Feathers.In(Hide, 0xA974FF), FlyingGun).At(0, 0.9f).AsChild(Jefe4Controller.SmokeChild),
            HitBurst().At(0, 1.5f).AsChild(Jefe4Controller.HitBurstChild),
            Shadow(2.1f).AsChild(Jefe4Controller.ShadowChild),
            BossEnding.Applause().AsChild(Jefe4Controller.AudioChild),
            flash,
        }.OnLayer(Layers.Enemies);
    }

    /// <summary>Placed from the gunner's feet.</summary>
    public static Node Bubble() => SpeechBubble.Create(new TextoJefe4Controller(), tailX: -1.1f).At(0, 4.1f);

    private static Node Shot() => new Node("BalaJefe4")
    {
        new BalaDisparoJefe4(),
        new Body { Mass = ShotMass, GravityScale = 0 },
        new CircleCollider(0.22f) { Friction = 0, Bounciness = 0.9f },
        new Trail(0.4f, 0.18f) { Color = Color.Hex(Crimson, 0.5f), Order = 3 },
        Part("Burr", BurrArt, 4).With(new Animator(Rolling)),
        Puff(Husk).AsChild(GunnerMissile.PuffChild),
    }.OnLayer(Layers.Enemies);

    private static Node Crown() => new Node("CoronaJefe4")
    {
        new CoronaLanzadaJefe4(),
        new Body { IsKinematic = true },
        new BoxCollider(0.8f, 0.45f) { IsTrigger = true },
        new Trail(0.6f, 0.16f) { Color = Color.Hex(Crimson, 0.5f), Order = 3 },
        new SoundSource(Sounds.Get("effects/gunner-crown")) { PlayWhenShown = true, Volume = 0.3f },
        new Node("Crown") { new SpriteView(CrownArt) { Order = 4, Offset = new(0, -0.28f) }, new Animator(Whirling) },
        Puff(Glitter).AsChild(GunnerMissile.PuffChild),
    }.OnLayer(Layers.Enemies);

    private static Node Puff(ParticleStyle style) =>
        new Node("Puff") { new ParticleEmitter(style) { DestroyWhenDone = true } }.OnLayer(Layers.Effects);
}
