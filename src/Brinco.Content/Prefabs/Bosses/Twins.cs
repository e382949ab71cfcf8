/*
 * Builds the pair of wind-up mice, with their director on the root, and the bubble for their
 * dialogue. Create takes a director made by the caller, gives it the ending flash and has Brother
 * build each twin from its own controller, head and hat. The twins stand at equal distances to
 * either side of the director, and the second is mirrored, so that everything in Brother is laid
 * out for a mouse facing right.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses.Figures;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Twins;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>The toy world's boss, two wind-up mice. Their director is on the floor midway between them.</summary>
public static class Twins
{
    /// <summary>Each close-up, and the bubble in it, is one unit further in than its twin.</summary>
    private const float Distance = TwinDialogue.Span / 2 + 1;

    /// <summary>
    /// Larger and faster than plain shards, but with their count, gravity and spin. Used both in
    /// the burst of a hit and in the wreckage.
    /// </summary>
    private static readonly ParticleStyle Cogs =
        Bursts.Shards with { Sprites = [Sprites.Get("bosses/twins/cog")], Size = (0.35f, 0.6f), Speed = (6, 11) };

    private static readonly ParticleStyle FlyingCap = Keepsake(Sprites.Get("bosses/twins/hat-1"));
    private static readonly ParticleStyle FlyingNightcap = Keepsake(Sprites.Get("bosses/twins/hat-2"));

    /// <summary>
    /// The director becomes a component of the new root, so each call needs one of its own.
    /// </summary>
    public static Node Create(Jefes3GemelosController director)
    {
        // Set before the tree is built, because the last child below is read back from this field.
        director._fondosJefe3Muerto = BossEnding.Flash(0x4CC0FF).At(0, 0.9f);
        return new Node("Jefes")
        {
            director,
            new SoundSource(),
            Brother(1, new Jefe3_1Controller(), new Jefe3_1Cabeza(), FlyingCap).At(-Distance, 0)
                .AsChild(Jefes3GemelosController.Twin1Child),
            Brother(2, new Jefe3_2Controller(), new Jefe3_2Cabeza(), FlyingNightcap).At(Distance, 0).Scaled(-1, 1)
                .AsChild(Jefes3GemelosController.Twin2Child),
            BossEnding.Applause().AsChild(Jefes3GemelosController.AudioChild),
            director._fondosJefe3Muerto,
        }.OnLayer(Layers.Enemies);
    }

    /// <summary>Placed from the director.</summary>
    public static Node Bubble(TwinDialogue dialogue) => SpeechBubble.Create(dialogue, tailX: -0.3f).At(Distance - 1, 4);

    /// <summary>Each has a layer of his own, so that their parts do not mingle as they pass.</summary>
    private static Node Brother(int number, Twin twin, BossHead head, ParticleStyle hat)
    {
        // Both twins get the same four sounds, so a change here is heard from either.
        twin.clipTocado = Sounds.Get("effects/twin-squeak");
        twin.clipMuerto = Sounds.Get("effects/boss-fall");
        twin.clipGiro = Sounds.Get("effects/twin-wind");
        twin.clipHumo = Sounds.Get("effects/twin-smoke");
        // The box on the root spans 0 to 1.7 in x, so it lies wholly ahead of the mouse, and
        // mirroring turns the second twin's box towards the middle too. The head box starts at
        // 1.495, above that box's top at 1.25.
        return new Node($"Jefe3_{number}")
        {
            twin,
            new Body { GravityScale = 0 },
            new BoxCollider(1.7f, 0.5f) { IsTrigger = true, Offset = new(0.85f, 1) },
            new SoundSource(),
            TwinFigure.Create(number).AsChild(Charger.FigureChild),
            HurtBox("Shell", 1.2f, 0.9f).At(0, 0.55f).AsChild(Charger.FirstArmedChild),
            HurtBox("Drill", 1.1f, 0.4f).At(0.55f, 0.55f).AsChild(Charger.FirstArmedChild + 1),
            HurtBox("Tail", 1.1f, 0.4f).At(-0.55f, 0.55f).AsChild(Charger.LastArmedChild),
            Smoke().At(0, 0.9f).AsChild(Charger.SmokeChild),
            HitBurst().With(new ParticleEmitter(Cogs)).At(0, 1.5f).AsChild(Charger.HitBurstChild),
            Shadow(1.9f).AsChild(Charger.ShadowChild),
            Bursts.Of("Wreckage", Cogs, hat).At(0, 0.9f).AsChild(Twin.WreckageChild),
            new Node("Head", Tags.Jefe1Cabeza) { head, new BoxCollider(1.7f, 0.25f) { IsTrigger = true } }.At(0, 1.62f),
        }.OnLayer(Layers.Enemies + number);
    }
}
