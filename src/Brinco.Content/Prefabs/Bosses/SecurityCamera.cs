/*
 * Builds the camera boss, the gate it clings to, its small explosions and the clips that move its
 * eye. Create makes the tree and hands the controller the sprites, sounds and nodes it works with.
 * The Animator on the root plays Moves: the inspect clip leads into the looping scan, and the
 * Alarmed flag brings on the glare. Clips reach the body and the parts of the eye by path, so
 * those node names and the path constants must agree.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Bosses.Figures;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Bosses.SecurityCamera;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses;

/// <summary>The factory's boss, a camera that clings to the gate on its right with four legs.</summary>
public static class SecurityCamera
{
    /// <summary>
    /// Legs, eye, lights and glint hang under this node and rock with it. The gate, cable and vents
    /// hang under Holder and stay still.
    /// </summary>
    private const string Body = "Holder/Body";
    private const string Iris = "Holder/Body/Eye/Iris";
    private const string Lid = "Holder/Body/Eye/Lid";
    private const string Beam = "Holder/Body/Eye/Beam";

    /// <summary>
    /// Shared by the tiled picture and the collider, so that what is seen and what is solid keep
    /// the same size.
    /// </summary>
    private static readonly Vector2 GateSize = new(1, 6);
    /// <summary>
    /// Both beam colours must stay above Moves, whose initializer runs the clip methods that read
    /// them. Further down they would still be unset at that moment.
    /// </summary>
    private static readonly Color Watchful = Color.Hex(0x9BE9FF, 0.5f);
    private static readonly Color Angry = Color.Hex(0xFF9F2E, 0.65f);

    private static readonly ParticleStyle Sparks = Bursts.Glints.In(0xFFF0A0, 0xFF9F2E) with
    {
        Burst = 0,
        Rate = 4,
        Speed = (1, 3),
        Direction = (200, 300),
        Gravity = 12,
        Drag = 0,
        Size = (0.2f, 0.3f),
    };

    /// <summary>
    /// Gravity has the opposite sign to that of Sparks, so soot and sparks are pulled opposite
    /// ways.
    /// </summary>
    private static readonly ParticleStyle Soot = Bursts.Puffs.In(0x566285, 0x8B99BB, 0xFF9F2E) with
    {
        Life = (0.7f, 1.4f),
        Size = (0.7f, 1.2f),
        Gravity = -6,
    };

    private static readonly ParticleStyle Nuts =
        Bursts.Shards with { Sprites = [Sprites.Get("enemies/bits/nut")], Burst = 4 };

    /// <summary>
    /// The inspect clip ends with the body at 4 degrees and the lid at full height, while the scan
    /// starts at -2 and 0.6, so a blend of 0.3 seconds covers the jump. Nothing in this chain leads
    /// back out of the glare.
    /// </summary>
    private static readonly AnimationSet Moves =
        BossMoves.Of(Rest(), Scan(), Inspect(), Glare())
            .Then(Jefe5CamaraController.Inspecting, "scan", 0.3f)
            .Go(null, "glare", static a => a.Flag(Jefe5CamaraController.Alarmed), 0.15f);

    /// <summary>
    /// The fire swells to 3 and is hidden at 0.4 seconds, once it has shrunk to 0.2. Soot lives for
    /// up to 1.4 seconds, so the node must outlast this clip for the smoke to be seen.
    /// </summary>
    private static readonly AnimationSet Blast = new(new Clip(ExplosionPequeController.Exploding)
        .Shown("Fire", (0, true), (0.4f, false))
        .Scale("Fire", (0, 1), (0.1f, 3), (0.4f, 0.2f))
        .Rotation("Fire", (0, 0), (0.4f, 70)));

    public static Node Create()
    {
        // Glint and the two rows of lights are made ahead of the tree, because components need a
        // reference to the very nodes that are added to it.
        var glint = Part("Glint", Art("white"), 3).Hidden();
        // A quarter opaque, so the body still shows through when the glint lies over it.
        glint.Opacity = 0.25f;
        var (upper, lower) = (Lights("UpperLights").At(0.62f, 0.42f), Lights("LowerLights").At(0.62f, -0.56f));
        return new Node("Jefe5", Tags.Jefe5Camara)
        {
            new Jefe5CamaraController
            {
                // This is the method itself and not a node, so the controller can make a new
                // explosion with each call.
                _explosion = Explosion,
                _reflejoTocado = glint,
                _spriteJefeTocado = Art("hit"),
                _spriteJefeMuriendo1 = Art("dying"),
                _spriteJefeReflejo = Art("white"),
                clipTocado = Sounds.Get("effects/camera-hit"),
                clipEnfoque = Sounds.Get("effects/camera-focus"),
                clipAviso = Sounds.Get("effects/camera-warning"),
                clipPinchos = Sounds.Get("effects/camera-spikes"),
                clipExplosion = Sounds.Get("effects/explosion"),
            },
            new Animator(Moves),
            new SoundSource(),
            new Node("Holder")
            {
                new CamaraLucesController { _lucesArriba = upper, _lucesAbajo = lower },
                Gate().At(2.5f, 0.25f),
                Part("Cable", Art("cable"), -4).At(1.3f, -0.5f),
                Vent("Steam", Steam).At(0.35f, 1.45f).AsChild(Jefe5CamaraController.SteamOfHolder),
                new Node("Body")
                {
                    new SpriteView(Art("body")),
                    Part("Leg", Art("long-leg"), -3).At(0.7f, 0.6f),
                    Part("Leg", Art("short-leg"), -3).At(1.2f, 0.3f),
                    Part("Leg", Art("short-leg"), -3).At(1.2f, -0.3f).Scaled(1, -1),
                    Part("Leg", Art("long-leg"), -3).At(0.7f, -0.6f).Scaled(1, -1),
                    Eye().At(-0.85f, -0.05f),
                    upper,
                    lower,
                    glint,
                }.AsChild(Jefe5CamaraController.BodyOfHolder),
                Vent("Sparks", Sparks).At(1.2f, -1.9f).AsChild(Jefe5CamaraController.SparksOfHolder),
            }.AsChild(Jefe5CamaraController.HolderChild),
            new Node("Target", Tags.EnemigoDisparable) { new BoxCollider(3.2f, 2.4f) { IsTrigger = true } }
                .AsChild(Jefe5CamaraController.TargetChild),
            new Node("Alarm") { new SoundSource(Sounds.Get("effects/camera-alarm")) { Volume = 0.3f } }
                .AsChild(Jefe5CamaraController.AlarmChild),
            new Node("FloorSound") { new SoundSource() }.AsChild(Jefe5CamaraController.FloorSoundChild),
        }.OnLayer(Layers.Enemies);
    }

    private static Sprite Art(string name) => Sprites.Get($"bosses/camera/{name}");

    /// <summary>It lies behind the body, whose pictures of pain cover the hole that it looks through.</summary>
    private static Node Eye() => new("Eye")
    {
        Part("Beam", Art("beam"), -5),
        Part("Ball", Art("eyeball"), -2),
        Part("Iris", Art("iris"), -2),
        Part("Lid", Art("lid"), -1).At(0, 0.8f),
    };

    /// <summary>
    /// Four lights, all black at first, centred on the row: i - 1.5 gives offsets of -0.375,
    /// -0.125, 0.125 and 0.375.
    /// </summary>
    private static Node Lights(string name) => new(name)
    {
        Enumerable.Range(0, 4).Select(i =>
            new Node("Light") { new SpriteView(Art("light")) { Color = Color.Black } }.At(0.25f * (i - 1.5f), 0)),
    };

    private static Node Vent(string name, ParticleStyle style) =>
        new(name) { new ParticleEmitter(style) { PlayWhenShown = true, Order = -4 } };

    /// <summary>
    /// Unlike the boss's target box, this collider is no trigger, so the gate is solid, and it
    /// carries the ground tag.
    /// </summary>
    private static Node Gate() => new Node("Gate", Tags.Ground)
    {
        new SpriteView(Sprites.Get("bosses/checkpoint/gate"), Fill.Tiled) { Size = GateSize },
        new BoxCollider(GateSize.X, GateSize.Y),
    }.OnLayer(Layers.Elements);

    private static Node Explosion() => new Node("ExplosionPeque")
    {
        new ExplosionPequeController(),
        new Animator(Blast),
        new ParticleEmitter(Soot) { PlayWhenShown = true },
        new ParticleEmitter(Nuts) { PlayWhenShown = true },
        Part("Fire", Sprites.Get("enemies/robots/blast"), 1),
    }.OnLayer(Layers.Effects);

    /// <summary>
    /// Sets the pictures and the beam's colour, which the scan clip leaves out and the glare
    /// replaces.
    /// </summary>
    private static Clip Rest() => new Clip("rest")
        .Frames(Iris, (0, Art("iris"))).Scale(Iris, (0, 1))
        .Frames(Lid, (0, Art("lid"))).Scale(Lid, (0, 1, 0.6f))
        .Color(Beam, (0, Watchful));

    /// <summary>
    /// Iris and beam share one rhythm: at 2 seconds the iris is at its lowest and the beam at its
    /// full 26 degrees. The lid blinks once, growing from 0.6 to 2 and back between 3 and 3.25
    /// seconds.
    /// </summary>
    private static Clip Scan() => new Clip("scan", loops: true)
        .Rotation(Body, Swing(4, -2, 4))
        .Position(Iris, (0, -0.24f, 0.04f), (2, -0.16f, -0.2f), (4, -0.24f, 0.04f))
        .Rotation(Beam, Swing(4, 0, 26))
        .Scale(Lid, (3, 1, 0.6f), (3.1f, 1, 2), (3.25f, 1, 0.6f));

    /// <summary>It wakes, looks about, finds the hero and narrows its eye.</summary>
    private static Clip Inspect() => new Clip(Jefe5CamaraController.Inspecting)
        .Scale(Lid, (0.4f, 1, 2), (0.7f, 1, 0.5f), (2.2f, 1, 0.5f), (2.3f, 1, 0.1f), (2.9f, 1, 0.1f), (3.5f, 1, 1))
        .Position(Iris, (0.8f, 0, 0), (1, 0.24f, 0.04f), (1.4f, 0.24f, 0.04f),
            (1.6f, -0.08f, 0.16f), (2, -0.08f, 0.16f), (2.2f, -0.22f, -0.14f))
        .Scale(Iris, (2.2f, 1), (2.35f, 0.6f), (2.6f, 1.15f), (2.9f, 0.85f))
        .Rotation(Body, (0.4f, 5), (0.8f, -1), (1.6f, -4), (2, -4), (2.2f, 4), (4, 4))
        .Rotation(Beam, (2, -10), (2.2f, 14))
        .Color(Beam, (2.1f, Watchful with { A = 0 }), (2.3f, Watchful));

    /// <summary>
    /// Swaps in the angry iris and the frown, and draws the lid at full height instead of 0.6. The
    /// body and the iris's size pulse four times while the beam sweeps once, and every moving track
    /// closes at 1.6 seconds to keep the loop smooth.
    /// </summary>
    private static Clip Glare() => new Clip("glare", loops: true)
        .Frames(Iris, (0, Art("angry-iris"))).Frames(Lid, (0, Art("frown"))).Scale(Lid, (0, 1))
        .Rotation(Body, Swing(1.6f, 0, 3, 4))
        .Position(Iris, (0, -0.22f, -0.08f), (0.8f, -0.16f, -0.2f), (1.6f, -0.22f, -0.08f))
        .Scale(Iris, Swing(1.6f, 0.85f, 1, 4))
        .Rotation(Beam, Swing(1.6f, 4, 28))
        .Color(Beam, (0, Angry));
}
