/*
 * Builds the fox in one of two guises, day or dusk, chosen by modoHero. Charger gets the figure,
 * the hurt boxes and the shared effects, while Jefe1Controller gets the flash and the applause.
 * Both guises have the same boxes and sounds and differ in figure, fur colour and flying hat.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses.Figures;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Runner;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>The meadow's boss, a hungry fox. His object is on the floor under him.</summary>
public static class Runner
{
    /// <summary>
    /// The fur colours tint the flash and the feathers only; the figure brings its own look.
    /// </summary>
    private const int DayFur = 0xFF9440;
    private const int DuskFur = 0x8478C4;

    private static readonly ParticleStyle FlyingHat = Keepsake(Sprites.Get("bosses/runner/hat"));
    private static readonly ParticleStyle FlyingDuskHat = Keepsake(Sprites.Get("bosses/runner/dusk-hat"));

    /// <summary>
    /// His own collider is a trigger, which no floor can hold up, so gravity is off. The fork's box
    /// covers 0 to 1.1 in front of him and the tail's the same stretch behind, so they meet at his
    /// middle, inside the trunk's box.
    /// </summary>
    public static Node Create(bool modoHero)
    {
        var fur = modoHero ? DuskFur : DayFur;
        // Made before the tree because one and the same node goes to the controller and in among
        // the children.
        var flash = BossEnding.Flash(fur).At(0, 1.1f);
        return new Node("Jefe1")
        {
            new Jefe1Controller { modoHero = modoHero, _fondosJefe1Muerto = flash },
            new Charger
            {
                clipTocado = Sounds.Get("effects/runner-yelp"),
                clipMuerto = Sounds.Get("effects/boss-fall"),
                clipGiro = Sounds.Get("effects/runner-skid"),
            },
            new Body { GravityScale = 0 },
            new BoxCollider(1.7f, 0.5f) { IsTrigger = true, Offset = new(0.85f, 1) },
            new SoundSource(),
            (modoHero ? RunnerFigure.Dusk : RunnerFigure.Day).Create().AsChild(Charger.FigureChild),
            HurtBox("Trunk", 1.3f, 1.5f).At(0, 0.85f).AsChild(Charger.FirstArmedChild),
            HurtBox("Fork", 1.1f, 0.5f).At(0.55f, 0.55f).AsChild(Charger.FirstArmedChild + 1),
            HurtBox("Tail", 1.1f, 0.5f).At(-0.55f, 0.55f).AsChild(Charger.LastArmedChild),
            Smoke(Bursts.Feathers.In(fur, 0xFFF6E0), modoHero ? FlyingDuskHat : FlyingHat).At(0, 1.2f)
                .AsChild(Charger.SmokeChild),
            HitBurst().At(0, 2).AsChild(Charger.HitBurstChild),
            Shadow(2).AsChild(Charger.ShadowChild),
            BossEnding.Applause().AsChild(Jefe1Controller.AudioChild),
            flash,

            // The head is wider than the trunk, so that a landing on its very edge is a stomp.
            new Node("Head", Tags.Jefe1Cabeza)
            {
                new Jefe1Cabeza(),
                new BoxCollider(1.4f, 0.2f) { IsTrigger = true },
            }.At(0, 2.1f),
        }.OnLayer(Layers.Enemies);
    }

    /// <summary>Placed from the runner's feet.</summary>
    public static Node Bubble() => SpeechBubble.Create(new TextoJefe1Controller(), tailX: -1.1f).At(0, 4.3f);
}
