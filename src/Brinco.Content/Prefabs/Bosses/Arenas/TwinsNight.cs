/*
 * Builds the twins' night scenery one layer behind the day's and prepares the director to switch
 * between them. Create gathers the day's sky, landscape and clouds from the backdrop, gives them
 * to the director with the night's sky and cloud sprites, and stops all cloud movement. The
 * backdrop and the camera's cloud spawner must therefore exist before it is called.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Content.Worlds;
using Brinco.Game.Bosses.Twins;
using Brinco.Game.Level.Scenery;
using static Brinco.Content.Prefabs.Bosses.BossParts;

namespace Brinco.Content.Prefabs.Bosses.Arenas;

/// <summary>The night that lies behind a level's daytime backdrop, until the twins take that away.</summary>
public static class TwinsNight
{
    /// <summary>
    /// Spaced evenly over 20 units, with only the height left to chance: star 0 is at -10, star 23
    /// at 0 and star 45 near 9.6.
    /// </summary>
    private const int Stars = 46;

    private static readonly AnimationSet Twinkle = new(
        new Clip("twinkle", loops: true).Scale("Star", Swing(3, 1, 0.45f)).Alpha("Star", Swing(3, 1, 0.5f)));

    /// <summary>Hands the director all that changes with the light, and stills the clouds until the fight.</summary>
    /// <returns>A top-level object.</returns>
    public static Node Create(
        Jefes3GemelosController director, WorldLook look, IReadOnlyList<Node> backdrop, Node camera)
    {
        // Goes by position, so the backdrop must hold at least these three nodes in this order.
        var (daySky, landscape, clouds) = (backdrop[0], backdrop[1], backdrop[2]);
        var sky = new Node("Sky") { new SpriteView(BlankSprite.Instance) { Size = new(40) } };

        // False sorts before true, so clouds with any sprite other than cloud-1 come first.
        var smallCloudsFirst = clouds.OrderBy(cloud => cloud.Get<SpriteView>().Sprite == look["cloud-1"]);
        director._sprs = [daySky, .. landscape, sky, .. smallCloudsFirst];
        (director.spriteNubeBlanca1, director.spriteNubeBlanca2) = (look["cloud-1"], look["cloud-2"]);
        (director.spriteNubeNegra1, director.spriteNubeNegra2) = (Art("cloud-1"), Art("cloud-2"));
        director.clipCambio1 = Sounds.Get("effects/lights-out");
        director.clipCambio2 = Sounds.Get("effects/lights-on");

        // Clouds that trail the camera would be caught by its cloud remover as it jumps from twin to twin.
        clouds.Get<Parallax>().Enabled = false;
        foreach (var cloud in clouds)
            cloud.Get<NubeController>().Enabled = false;
        // The spawner gets its night clouds while it is off, so they are in place whenever it is
        // turned on.
        var spawner = camera.Child(CreadorNubes.CameraChild).Get<CreadorNubes>();
        (spawner.Enabled, spawner._nube1, spawner._nube2) = (false, NightCloud("cloud-1"), NightCloud("cloud-2"));

        // The fixed seed gives the same sky each time. Each star draws phase, size and height in
        // turn, so one more draw would shift all the stars after it.
        var dice = new RandomStream(3);
        return new Node("Noche")
        {
            new Parallax(camera.LocalPosition, new Vector2(0.9f, 1)),
            sky,
            new Node("Glow") { new SpriteView(Art("glow")) { Size = new(30, 20) } }.At(0, 6),
            Enumerable.Range(0, Stars).Select(i => Star(dice).At(20f * i / Stars - 10, dice.Between(1, 14))),
            Part("Moon", Art("moon")).At(look.SunPlace),
            Silhouette(look["far"], 0x40388C).At(0, 2.1f),
            Silhouette(look["middle"], 0x352E78).At(0, -0.4f),
        }.At(camera.LocalPosition).OnLayer(Layers.Sky - 1);
    }

    private static Sprite Art(string name) => Sprites.Get($"bosses/nursery/{name}");

    private static Node Silhouette(Sprite strip, int tint) =>
        new("Silhouette") { new SpriteView(strip) { Color = Color.Hex(tint) } };

    private static Node NightCloud(string name) =>
        Node.FromTemplate(() => Clouds.Cloud(Art(name), alpha: 0.85f).Scaled(1.2f));

    /// <summary>
    /// The random size is on the outer node because the clip keys the scale of the Star inside it.
    /// The phase covers the whole 3 second loop.
    /// </summary>
    private static Node Star(RandomStream dice) => new Node("Twinkle")
    {
        new Animator(Twinkle) { Phase = dice.Between(0, 3) },
        Part("Star", Art("star")),
    }.Scaled(dice.Between(0.5f, 1.1f));
}
