/*
 * Builds a moving platform that looks like a sleeping boat and takes its movement from
 * BloqueMovibleController. The deck is a plain one-unit-high block whose area and surface come
 * from MovingBlockPrefab, and Picture lays the boat's art over it. The Moves set animates that art
 * by node path and changes from sleep to wake when the Despierto flag is set, then on to fly.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game.Level.Platforms;

namespace Brinco.Content.Prefabs.Platforms;

/// <summary>The flying boat: asleep with its sail furled, until the hero boards it.</summary>
public static class BoatPrefab
{
    public const int ShortestDeck = 4;

    private const float HullHeight = 1.5f;
    /// <summary>
    /// These paths must match the node names made in Picture, or the clips lose their targets.
    /// </summary>
    private const string Face = "Picture/Face";
    private const string Wing = "Picture/Wing";
    private const string Sail = "Picture/Rigging/Sail";
    private const string Pennant = "Picture/Rigging/Pennant";

    /// <summary>
    /// No transition leads back to sleep. Wake ends where fly begins, with the wing at 20, the
    /// pennant at 0 and the sail at full height, so the change shows no jump. A sail scaled to 0 in
    /// height is the furled one.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(
            new Clip("sleep", loops: true)
                .Scale(Face, (0, 1, 1), (1.2f, 1.06f, 1.1f), (2.4f, 1, 1))
                .Rotation(Wing, (0, 14), (1.2f, 4), (2.4f, 14))
                .Rotation(Pennant, (0, 50), (1.2f, 62), (2.4f, 50))
                .Scale(Sail, (0, 1, 0)),
            new Clip("wake")
                .Frames(Face, (0, Art("awake")))
                .Shown("Picture/Snores", (0, false))
                .Scale(Face, (0, 0.8f), (0.12f, 1.3f), (0.35f, 1))
                .Rotation(Wing, (0, 10), (0.2f, -45), (0.5f, 20))
                .Rotation(Pennant, (0, 55), (0.5f, 0))
                .Scale(Sail, (0, 1, 0), (0.3f, 1, 1.12f), (0.5f, 1, 1)),
            new Clip("fly", loops: true)
                .Rotation(Wing, (0, 20), (0.4f, -32), (0.7f, 20))
                .Rotation(Pennant, (0, 0), (0.2f, 9), (0.5f, -7), (0.7f, 0))
                .Scale(Sail, (0, 1, 1), (0.35f, 1.04f, 0.97f), (0.7f, 1, 1)))
        .Go("sleep", "wake", static boat => boat.Flag("Despierto"))
        .Then("wake", "fly");

    /// <summary>
    /// The head start is as long as one particle lives, so a sleeping boat appears with its snores
    /// already in the air.
    /// </summary>
    private static readonly ParticleStyle Snores = new(Art("snore"))
    {
        Rate = 1.1f,
        HeadStart = 2,
        Life = (2, 2),
        Speed = (0.7f, 0.8f),
        Direction = (55, 70),
        Size = (0.25f, 0.25f),
        EndSize = 2.2f,
        Fade = (0.15f, 0.3f),
    };

    /// <param name="headroom">How high over the deck the hero still goes along.</param>
    public static Node Create(float length, float headroom, bool facesLeft)
    {
        // Deck height 1 puts the walking surface at 0.5. Only the picture is mirrored for a boat
        // that faces left; area and surface are symmetrical and need no turning.
        var deck = new Vector2(length, 1);
        return new Node("Barco")
        {
            new BloqueMovibleController { esperarPrimerSalto = true },
            new Animator(Moves),
            Picture(length).Scaled(facesLeft ? -1 : 1, 1),
            MovingBlockPrefab.AreaOver(deck, headroom)
                .With(new BarcoAreaCollider(), new SoundSource(Sounds.Get("effects/boat"))),
            MovingBlockPrefab.Surface(deck, grip: false),
            new Node("Target").AsChild(BloqueMovibleController.WaypointChild),
        }.OnLayer(Layers.Elements);
    }

    /// <summary>
    /// The hull is 1.5 high and centred at -0.25, so its top meets the deck at 0.5 and the rest
    /// hangs below. Face and wing keep their distance from bow and stern: at length 4 they stand at
    /// 0.9 and -0.45.
    /// </summary>
    private static Node Picture(float length) => new("Picture")
    {
        new Node("Rigging")
        {
            Part("Pennant").At(-0.05f, 3.02f),
            Part("Mast"),
            Part("Sail").At(0, 2.75f),
            Part("Yard").At(0, 2.66f),
        }.At(-0.1f * length, 0.45f).OnLayer(Layers.Fittings),
        PlatformArt.Sliced("Hull", Art("hull"), new Vector2(length, HullHeight)).At(0, 0.5f - HullHeight / 2),
        PlatformArt.Show("Face", Art("asleep")).At(length / 2 - 1.1f, -0.32f),
        Part("Wing").At(1.55f - length / 2, -0.35f),
        new Node("Snores") { new ParticleEmitter(Snores) { PlayWhenShown = true } }.At(length / 2 - 0.5f, 0.3f),
    };

    /// <summary>
    /// The node's name in lower case is also the sprite's name, so renaming a part changes both its
    /// art and its animation path.
    /// </summary>
    private static Node Part(string name) => PlatformArt.Show(name, Art(name.ToLowerInvariant()));

    private static Sprite Art(string name) => Sprites.Get($"platforms/boat/{name}");
}
