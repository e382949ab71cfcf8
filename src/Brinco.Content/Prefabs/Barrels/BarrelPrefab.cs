/*
 * Builds both barrels from one node tree. Tap and Automatic differ only in name, sprites,
 * controller and catch trigger. The controller's seat, mouth, waypoint and smoke go into the child
 * slots that Barrel names.
 */
using Brinco.Content.Art;
using Brinco.Content.Prefabs.Platforms;
using Brinco.Content.Sound;
using Brinco.Game.Level.Barrels;

namespace Brinco.Content.Prefabs.Barrels;

/// <summary>The two barrels, pointing up.</summary>
public static class BarrelPrefab
{
    /// <summary>
    /// Both the node's name and the clips' path. Only the art hangs under it, so squashing leaves
    /// the catch circle and the marker points alone.
    /// </summary>
    private const string Cask = "Cask";

    /// <summary>
    /// When the 0.3 second launch clip ends, the Loaded flag picks the loaded loop; without it the
    /// barrel goes back to idle.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(
            new Clip("idle", loops: true).Scale(Cask, (0, 1, 1), (0.7f, 1.04f, 0.97f), (1.4f, 1, 1)),
            new Clip("loaded", loops: true).Scale(Cask, (0, 1, 1), (0.15f, 1.09f, 0.94f), (0.4f, 1, 1)),
            new Clip("Barril1_lanzar")
                .Scale(Cask, (0, 1.3f, 0.75f), (0.08f, 0.85f, 1.22f), (0.18f, 1.08f, 0.94f), (0.3f, 1, 1)))
        .Go("Barril1_lanzar", "loaded", static barrel => barrel.IsFinished && barrel.Flag("Loaded"))
        .Then("Barril1_lanzar", "idle");

    private static readonly ParticleStyle Smoke =
        Bursts.Puffs with { Burst = 12, Speed = (4, 11), Direction = (25, 155) };

    public static Node Tap() => Create("Barril", "tap", new Barril1MovibleController(), new Barril1MovibleCollider());

    public static Node Automatic() =>
        Create("BarrilAuto", "auto", new Barril1MovibleAutoController(), new Barril1MovibleAutoCollider());

    /// <summary>
    /// Two nodes are called Mouth: the one in the cask is art at 0.6, the other is the marker at
    /// 0.8, where the smoke also sits.
    /// </summary>
    private static Node Create(string name, string look, Barrel barrel, BarrelCatch trigger) => new Node(name)
    {
        barrel,
        new Animator(Moves),
        new SoundSource(Sounds.Get("effects/barrel")),
        new Node(Cask)
        {
            PlatformArt.Show("Mouth", Sprites.Get($"platforms/barrels/{look}-mouth")).At(0, 0.6f),
            PlatformArt.Show("Body", Sprites.Get($"platforms/barrels/{look}")).OnLayer(Layers.Front),
        },
        new Node("Catch")
        {
            new CircleCollider(0.75f) { IsTrigger = true },
            trigger,
            new SoundSource(Sounds.Get("effects/barrel-load")),
        },
        new Node("Seat").At(0, -0.15f).AsChild(Barrel.SeatChild),
        new Node("Mouth").At(0, 0.8f).AsChild(Barrel.MouthChild),
        new Node("Target").AsChild(Barrel.WaypointChild),
        new Node("Smoke") { new ParticleEmitter(Smoke) }.At(0, 0.8f).OnLayer(Layers.Effects).AsChild(Barrel.SmokeChild),
    }.OnLayer(Layers.Elements);
}
