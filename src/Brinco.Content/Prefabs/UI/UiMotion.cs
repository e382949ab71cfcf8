using Brinco.Game.Screens;

namespace Brinco.Content.Prefabs.UI;

/// <summary>
/// The movements that the screens share, all in real time. Each gives the object its one animator,
/// so two movements need two objects, one inside the other.
/// </summary>
public static class UiMotion
{
    private static readonly AnimationSet PopIn = new(Popping("pop"));

    private static readonly AnimationSet FadeIn = new(new Clip("fade").Opacity("", (0, 0), (0.3f, 1)));

    private static readonly AnimationSet Pulse = new(
        new Clip("pulse", loops: true).Scale("", (0, 1), (0.5f, 1.08f), (1, 1)));

    private static readonly AnimationSet Sway = new(
        new Clip("sway", loops: true).Rotation("", (0, -4), (0.9f, 4), (1.8f, -4)));

    private static readonly AnimationSet Turn = new(
        new Clip("turn", loops: true).Eased(Ease.Linear).Rotation("", (0, 0), (24, -360)));

    private static readonly AnimationSet Dialog = new AnimationSet(
            new Clip("closed").Scale("", (0, 0)).Opacity("", (0, 0)),
            Popping("open"),
            new Clip("closing").Scale("", (0, 1), (0.08f, 1.05f), (0.25f, 0)).Opacity("", (0.12f, 1), (0.25f, 0)))
        .Go(null, "open", static animator => animator.Flag(AnimatedPanel.Parameter))
        .Go("open", "closing", static animator => !animator.Flag(AnimatedPanel.Parameter));

    /// <summary>Springs up each time it is shown.</summary>
    public static Node PopsIn(this Node node) => node.Animated(PopIn);

    public static Node FadesIn(this Node node) => node.Animated(FadeIn);

    /// <summary>Swells and shrinks, to ask for a tap.</summary>
    public static Node Pulses(this Node node) => node.Animated(Pulse);

    public static Node Sways(this Node node) => node.Animated(Sway);

    public static Node Turns(this Node node) => node.Animated(Turn);

    /// <summary>Opens and closes with <see cref="AnimatedPanel"/>. While closed it takes no finger.</summary>
    public static Node OpensAndCloses(this Node node) => node.Scaled(0).Animated(Dialog);

    public static Node Animated(this Node node, AnimationSet set) => node.With(new Animator(set) { InRealTime = true });

    private static Clip Popping(string name) => new Clip(name)
        .Scale("", (0, 0.4f), (0.16f, 1.08f), (0.26f, 0.97f), (0.34f, 1))
        .Opacity("", (0, 0), (0.1f, 1));
}
