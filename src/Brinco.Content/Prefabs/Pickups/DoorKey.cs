/*
 * Builds the key as a single node with its controller, trigger, picture, animation and sound, plus
 * a shadow and a twinkle as children. LlaveController is given its speed, its stopping distance
 * and three sounds here, while the SoundSource starts without a sound of its own. The frames are
 * loaded once and shared by all keys.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Level.Pickups;

namespace Brinco.Content.Prefabs.Pickups;

/// <summary>The key to the level's door.</summary>
public static class DoorKey
{
    /// <summary>
    /// Both frame arrays are read by later code, and Moves needs Frames while the static fields are
    /// being filled, so Frames must stay above it.
    /// </summary>
    private static readonly Sprite[] Frames = [.. Sprites.AllOf("pickups/key")];
    private static readonly Sprite[] ShadowFrames = [.. Sprites.AllOf("pickups/key-shadow")];
    private static readonly ParticleStyle Twinkle = Bursts.Twinkle.In(0xfff3b0, 0xffffff) with { Rate = 7 };

    /// <summary>
    /// Holds no transitions, so nothing in the set itself leads from one clip to the next. The
    /// first runs through all frames while it rocks 8 degrees either way; the second holds frame 0
    /// and makes a full turn every 0.25; the third plays once, tipping back 15 degrees before it
    /// swings to -90.
    /// </summary>
    private static readonly AnimationSet Moves = new(
        new Clip("llave1_anim", loops: true)
            .Frames("", 1.2f, Frames)
            .Rotation("", (0, -8), (0.6f, 8), (1.2f, -8)),
        new Clip("llave1_anim_direccionPuerta", loops: true)
            .Frames("", (0, Frames[0]))
            .Eased(Ease.Linear).Rotation("", (0, 0), (0.25f, -360)),
        new Clip("llave1_anim_abrirPuerta")
            .Rotation("", (0, 0), (0.1f, 15), (0.3f, -90))
            .Scale("", (0, 1.3f), (0.12f, 0.9f)));

    public static Node Create() => new Node("Llave")
    {
        new LlaveController
        {
            speed = 9,
            stopDistance = 0.4f,
            clipContactoLlave = Sounds.Get("effects/key"),
            clipContactoPuerta = Sounds.Get("effects/key-lock"),
            clipExplosionPuerta = Sounds.Get("effects/door-burst"),
        },
        new BoxCollider(0.9f, 1.1f) { IsTrigger = true },
        new SpriteView(Frames[0]),
        new Animator(Moves),
        new SoundSource(),
        DropShadow.Create(ShadowFrames[0], ShadowFollower()),
        new Node("Twinkle") { new ParticleEmitter(Twinkle) { PlayWhenShown = true } },
    }.OnLayer(Layers.Enemies);

    /// <summary>
    /// Needs at least twelve shadow frames, four more than the coin; with fewer, the indexing
    /// throws.
    /// </summary>
    private static LlaveSombraController ShadowFollower() => new()
    {
        spriteLlaveSombra0 = ShadowFrames[0],
        spriteLlaveSombra1 = ShadowFrames[1],
        spriteLlaveSombra2 = ShadowFrames[2],
        spriteLlaveSombra3 = ShadowFrames[3],
        spriteLlaveSombra4 = ShadowFrames[4],
        spriteLlaveSombra5 = ShadowFrames[5],
        spriteLlaveSombra6 = ShadowFrames[6],
        spriteLlaveSombra7 = ShadowFrames[7],
        spriteLlaveSombra8 = ShadowFrames[8],
        spriteLlaveSombra9 = ShadowFrames[9],
        spriteLlaveSombra10 = ShadowFrames[10],
        spriteLlaveSombra11 = ShadowFrames[11],
    };
}
