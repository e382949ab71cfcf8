/*
 * Builds a round trigger with a button picture, turning arrows, a sound and a burst of particles
 * around the component that the caller supplies. Two animators share the work: the one on the root
 * changes colour and bounces as the flag Rojo changes, and the one on the arrows only turns them.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Content.Sound;
using Brinco.Game.Level.Switches;

namespace Brinco.Content.Prefabs.Switches;

/// <summary>The floating button that swaps the colours of the set above it.</summary>
public static class SwitchPrefab
{
    /// <summary>
    /// The two conditions are opposites, so the state settles on "one" while Rojo is set and on
    /// "two" while it is not.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(Showing("one"), Showing("two"))
        .Go("one", "two", static button => !button.Flag("Rojo"))
        .Go("two", "one", static button => button.Flag("Rojo"));

    /// <summary>
    /// Linear easing keeps the speed even where the loop restarts. It touches only rotation, so it
    /// does not compete with the scaling of the arrows in Moves.
    /// </summary>
    private static readonly AnimationSet Spin = new(
        new Clip("spin", loops: true).Eased(Ease.Linear).Rotation("", (0, 0), (4, -360)));

    private static readonly ParticleStyle Twinkles =
        Bursts.Glints.In(0xff8c2e, 0x3c82f6) with { Burst = 12, Speed = (6, 10) };

    public static Node Create(BloquesSwitchController button) => new Node("Switch")
    {
        button,
        new Animator(Moves),
        new CircleCollider(0.55f) { IsTrigger = true },
        new SoundSource(Sounds.Get("effects/switch")),
        new ParticleEmitter(Twinkles),
        PlatformArt.Show("Arrows", Art("switch-arrows")).With(new Animator(Spin)),
        PlatformArt.Show("Button", Art("switch-one")),
    }.OnLayer(Layers.Elements);

    /// <summary>
    /// The sprite changes at time 0, when the button is at half size, so the bounce covers the
    /// swap.
    /// </summary>
    private static Clip Showing(string color) => new Clip(color)
        .Frames("Button", (0, Art($"switch-{color}")))
        .Scale("Button", (0, 0.5f), (0.1f, 1.35f), (0.22f, 0.92f), (0.32f, 1))
        .Scale("Arrows", (0, 1), (0.1f, 1.4f), (0.32f, 1));

    private static Sprite Art(string name) => Sprites.Get($"platforms/switches/{name}");
}
