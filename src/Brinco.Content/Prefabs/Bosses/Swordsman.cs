/*
 * Builds the node tree of the last boss, along with his speech bubble and the sparks of his sword.
 * Create first makes the two objects that are needed in more than one place, then lists components
 * and children, giving children the slots of Jefe6Controller under which game code can reach them.
 * The particle styles are shared between calls, while the nodes are made afresh in each. Sizes and
 * heights in the tree are in the boss's own scale, many of them measured up from Soles, and
 * Stature is applied once, to the root.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses.Figures;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Swordsman;
using static Brinco.Content.Prefabs.Bosses.BossParts;
using static Brinco.Content.Prefabs.Bosses.Figures.SwordsmanFigure;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>The last boss, the black hare king of the ruins. His object is one world unit over his soles.</summary>
public static class Swordsman
{
    /// <summary>
    /// Tints both the ending flash and the feathers of the remains, so the two change together.
    /// </summary>
    private const int Fur = 0x6B59A8;
    /// <summary>
    /// The root is scaled by Stature, so dividing by it here cancels out: with a Stature of 2, for
    /// instance, Soles would be -0.5 and end up one world unit down.
    /// </summary>
    private const float Soles = -1 / Jefe6Controller.Stature;

    private static readonly ParticleStyle FlyingCrown = Keepsake(Drawing("crown"));
    /// <summary>
    /// The narrow range of angles sends the sword steeply up and to one side.
    /// </summary>
    private static readonly ParticleStyle FlyingSword = Keepsake(Drawing("sword")) with { Direction = (60, 70) };

    private static readonly ParticleStyle Sparks = Bursts.Glints.In(0xFFF6E0, 0xFFE2A0) with { Direction = (10, 170) };

    /// <summary>
    /// Twinkle hovers, being slow and keeping the drag of 6 from Glints. With that drag the embers
    /// would stall, so it is 0 here: at speeds of 1 to 2 and lives of 0.35 to 0.55 they rise about
    /// 0.35 to 1.1 units.
    /// </summary>
    private static readonly ParticleStyle Embers = Bursts.Twinkle.In(0xE8304F, 0xFF7A85) with
    {
        Rate = 16,
        Area = new(1.3f, 1.6f),
        Direction = (80, 100),
        Speed = (1, 2),
        Drag = 0,
    };

    /// <summary>
    /// Measured up from the soles, the solid circle starts at 0, the wide trigger covers 0.025 to
    /// 0.875 and the head 0.93 to 1.83. The trigger thus clears the floor and stays below the head,
    /// which a change to any of these boxes has to preserve.
    /// </summary>
    public static Node Create()
    {
        // The controller holds this same node that the tree takes as its last child, so it has to
        // exist before both.
        var flash = BossEnding.Flash(Fur);
        // Shared by the SwordSensor node, which carries it, and the Feet, which call its
        // ContactoEspadaRebotar on landing. A second instance would receive the landings without
        // being the one on the sword.
        var swordSensor = new Jefe6CheckEspada { _contactoEspada = Spark };
        return new Node("Jefe6", Tags.Enemigo)
        {
            new Jefe6Controller
            {
                _fondosJefe6Muerto = flash,
                _bolaAtaqueEspecial = Fireball.Create,
                spriteFantasma = Drawing("whole"),
                clipTocado = Sounds.Get("effects/swordsman-hurt"),
                clipMuerto = Sounds.Get("effects/boss-fall"),
                clipHumo = Sounds.Get("effects/swordsman-smoke"),
            },
            new Gait(),
            new Body { GravityScale = 5 },
            new CircleCollider(0.3f) { Offset = new(0, Soles + 0.3f), Friction = 0 },
            // Wider than the solid, so that it turns him at a wall and kills a hero before either is pushed.
            new BoxCollider(0.9f, 0.85f) { IsTrigger = true, Offset = new(0, Soles + 0.45f) },
            new SoundSource(),
            new Animator(SwordsmanMoves.All),
            SwordsmanFigure.Create().At(0, Soles).AsChild(Jefe6Controller.FigureChild),

            // The head reaches well beyond all that hurts: he and the sword can close in by 0.7 in a step.
            new Node("Head") { new Jefe6Cabeza(), new BoxCollider(1.3f, 0.9f) { IsTrigger = true } }
                .At(0, Soles + 1.38f)
                .AsChild(Jefe6Controller.HeadChild),
            HurtBox("Jaws", 0.8f, 0.4f).At(0, Soles + 1.05f).AsChild(Jefe6Controller.HurtChild),
            new Node("Feet")
            {
                new Jefe6CheckGround { Landed = swordSensor.ContactoEspadaRebotar },
                new BoxCollider(0.3f, 0.16f) { IsTrigger = true },
                new SoundSource(Sounds.Get("effects/swordsman-land")) { Volume = 0.5f },
            }.At(0, Soles).AsChild(Jefe6Controller.FeetChild),
            Smoke().AsChild(Jefe6Controller.SmokeChild),
            HitBurst().At(0, Soles + 1.8f).AsChild(Jefe6Controller.HitBurstChild),
            new Node("SwordSensor")
            {
                swordSensor,
                new BoxCollider(0.2f, 0.7f) { IsTrigger = true, Offset = new(0, -0.4f) },
                new Node("Sword") { Plunge() }.AsChild(Jefe6CheckEspada.SwordChild),
            }.At(0, Soles + 0.17f).AsChild(Jefe6Controller.SwordSensorChild),
            new Node("HitFlash") { new SpriteView(Drawing("whole")) { Color = new(2, 2, 2), Order = 8 } }.Hidden()
                .AsChild(Jefe6Controller.FlashChild),
            SwordHolder().At(Grip + new Vector2(0, Soles)).AsChild(Jefe6Controller.SwordHolderChild),
            BossEnding.Applause().AsChild(Jefe6Controller.AudioChild),
            Bursts.Of("Remains", Bursts.Feathers.In(Fur, 0xE6DEF7), FlyingCrown, FlyingSword)
                .AsChild(Jefe6Controller.RemainsChild),
            flash,
        }.Scaled(Jefe6Controller.Stature).OnLayer(Layers.Enemies);
    }

    /// <summary>Placed from the floor under his throne.</summary>
    public static Node Bubble() => SpeechBubble.Create(
        new TextoJefe6Controller(),
        tailX: -1.1f,
        "OR FACE\nMY BLADE!",
        "¡O PROBAD\nMI ACERO!",
        "OU GOÛTE À\nMA LAME!",
        "ODER SPÜR\nMEINE KLINGE!").At(0, 5.6f);

    /// <summary>The sword on which he comes down, as the hero does on his.</summary>
    private static Node Plunge() => new Node("Plunge")
    {
        Part("Blade", Drawing("sword"), 3).At(0.06f, 0.5f).Turned(180),
        HurtBox("Point", 0.16f, 0.55f).At(0.06f, -0.35f),
    }.Hidden();

    /// <summary>
    /// Holds two separate swords, one at rest and one under Hand with an animator of its own, so
    /// that the Hand clips find Sweep and Sword by paths relative to that node. The holder stands
    /// at Grip, so the embers go back by Grip.X to rise on the boss's middle line.
    /// </summary>
    private static Node SwordHolder() => new("SwordHolder")
    {
        new Node("Resting")
        {
            // The turn to Guard is part of this sword's build, while the one under Hand is given
            // no turn here.
            Part("Sword", Drawing("sword"), 3).Turned(Guard),
            new Node("Embers") { new ParticleEmitter(Embers) { PlayWhenShown = true, Order = -6 } }.At(-Grip.X, 0.4f),
        }.AsChild(Jefe6Controller.RestingSwordChild),
        new Node("Hand")
        {
            new Animator(SwordsmanMoves.Hand),
            Part("Sweep", Drawing("sweep"), 2),
            Part("Sword", Drawing("sword"), 3),
        }.AsChild(Jefe6Controller.SwordHandChild),
    };

    /// <summary>
    /// Passed to the sensor as a method, so that each call makes a new node. One shared node would
    /// serve only once, since the emitter destroys it when its particles are done.
    /// </summary>
    private static Node Spark() =>
        new Node("Spark") { new ParticleEmitter(Sparks) { DestroyWhenDone = true } }.OnLayer(Layers.Effects);
}
