/*
 * Builds the four winged enemies, each from a WingedLook that supplies pictures, nodes and the
 * flying clip. Stompable and Chick go through Stomped to Winged, Armoured goes to Winged with a
 * head of its own, and Spiky is put together separately. The looks are shared by all copies, and
 * each call makes new nodes and an animator with its own phase.
 */
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Level.Enemies;

namespace Brinco.Content.Prefabs.Enemies;

/// <summary>The enemies that fly. A phase, in seconds, keeps neighbours from flapping as one.</summary>
public static class WingedEnemies
{
    /// <summary>
    /// Beats are counted per cycle of 2.4 seconds, so 12 gives a beat every 0.2 seconds and the
    /// chick's 8 one every 0.3.
    /// </summary>
    private static readonly WingedLook BumblerLook = new("bumbler", new(0.36f, 0), beats: 12, barbTurn: 5);
    private static readonly WingedLook ChickLook = new("chick", new(0.38f, -0.05f), beats: 8, barbTurn: 9);
    private static readonly WingedLook BurrLook = new("burr", new(0.3f, 0.1f), beats: 6, barbTurn: 20);
    /// <summary>
    /// With no turn, the knight's barbs only rise and sink with the body.
    /// </summary>
    private static readonly WingedLook KnightLook = new("knight", new(0.36f, 0), beats: 4, barbTurn: 0);

    private static readonly ParticleStyle BumblerFluff = Bursts.Feathers.In(0x9d74ff, 0x6f46d6, 0xfff6e0);
    private static readonly ParticleStyle ChickFeathers = Bursts.Feathers.In(0xffec6e, 0xf5c331);
    /// <summary>
    /// Shards in place of feathers, so the pieces drop under a gravity of 24 instead of drifting
    /// under 7.
    /// </summary>
    private static readonly ParticleStyle KnightPlates = Bursts.Shards.In(0xbcc8e0, 0x7483a6, 0x5fe6f2);

    public static Node Stompable(float phase = 0) => Stomped(BumblerLook, BumblerFluff, phase);

    public static Node Chick(float phase = 0) => Stomped(ChickLook, ChickFeathers, phase);

    /// <summary>
    /// The head is a trigger from 0 to 0.6 in height and 1.5 wide, so it reaches past the hurt box
    /// on both sides and starts just above its top at -0.025.
    /// </summary>
    public static Node Armoured(float phase = 0) => Winged(
        "Enemigo6",
        new Enemigo6MovibleController { girar = true },
        "effects/sword-hit",
        KnightLook,
        phase,
        KnightPlates,
        new Node("Head")
        {
            new Enemigo6MovibleCabeza(),
            new BoxCollider(1.5f, 0.6f) { IsTrigger = true, Offset = new(0, 0.3f) },
        });

    /// <summary>
    /// Has no head, burst or sound, and its round hurt box covers the top as well as the sides. The
    /// wings, barbs and body keep the node names that the flying clip looks for.
    /// </summary>
    public static Node Spiky(float phase = 0) => new Node("Enemigo2")
    {
        new Enemigo2MovibleController { girar = true },
        BurrLook.Animator(phase),
        BurrLook.LeftWing(),
        BurrLook.RightWing(),
        new Node("HurtBox", Tags.Enemigo) { new CircleCollider(0.4f) { IsTrigger = true } },
        BurrLook.Barbs(),
        new Node("Waypoint").AsChild(Enemigo2MovibleController.WaypointChild),
        BurrLook.Body(),
    }.OnLayer(Layers.Enemies);

    // The head is a little narrower than the hurt box, so that running into the enemy is no stomp, and well above it,
    // so that a hero who lands on its very edge is not hurt.
    private static Node Stomped(WingedLook look, ParticleStyle remains, float phase) => Winged(
        "Enemigo1",
        new Enemigo1MovibleController { girar = true },
        "effects/stomp",
        look,
        phase,
        remains,
        new Node("Head")
        {
            new Enemigo1MovibleCabeza(),
            new BoxCollider(0.84f, 0.2f) { Friction = 0, Offset = new(0, 0.38f) },
        });

    /// <summary>
    /// The hurt box spans only -0.375 to -0.025, which leaves the upper half to the head that the
    /// caller passes in. The slots come from WingedEnemy, so they are the same for each controller
    /// used here.
    /// </summary>
    private static Node Winged(
        string name, WingedEnemy controller, string sound, WingedLook look, float phase, ParticleStyle remains,
        Node head) => new Node(name)
    {
        controller,
        new SoundSource(Sounds.Get(sound)),
        look.Animator(phase),
        look.LeftWing().AsChild(WingedEnemy.LeftWingChild),
        look.RightWing().AsChild(WingedEnemy.RightWingChild),
        new Node("HurtBox", Tags.Enemigo) { new BoxCollider(0.88f, 0.35f) { IsTrigger = true } }
            .At(0, -0.2f).AsChild(WingedEnemy.HurtBoxChild),
        head.AsChild(WingedEnemy.HeadChild),
        look.Barbs().AsChild(WingedEnemy.BarbsChild),
        Bursts.Of("Burst", Bursts.Ring, Bursts.Puffs, remains).AsChild(WingedEnemy.BurstChild),
        new Node("Waypoint").AsChild(WingedEnemy.WaypointChild),
        look.Body().AsChild(WingedEnemy.BodyChild),
    }.OnLayer(Layers.Enemies);
}
