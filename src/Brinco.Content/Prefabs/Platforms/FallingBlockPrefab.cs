/*
 * Builds a row of tiles under one controller, with a solid surface, crumbs and a landing puff.
 * Create hands the tiles' sprite views to the controller and puts those same tiles into the node.
 * The particle styles above are templates: rate, burst, area and colour are filled in per block
 * from its width and world.
 */
using Brinco.Content.Art;
using Brinco.Content.Sound;
using Brinco.Game;
using Brinco.Game.Level.Platforms;

namespace Brinco.Content.Prefabs.Platforms;

/// <summary>A row of cracked tiles that gives way.</summary>
public static class FallingBlockPrefab
{
    /// <summary>
    /// Keeps it from wedging between its neighbours, yet is too little for the hero's feet to notice.
    /// </summary>
    private const float Clearance = 0.025f;

    private static readonly ParticleStyle Crumbs = new(Sprites.Get("platforms/falling/crumb"))
    {
        Duration = 0.6f,
        Life = (0.4f, 0.7f),
        Size = (0.12f, 0.24f),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Gravity = 14,
    };

    /// <summary>Blown out from under a block that has come down.</summary>
    private static readonly ParticleStyle Thud =
        Bursts.Puffs with { Speed = (1.5f, 4), Direction = (0, 180), Size = (0.35f, 0.65f) };

    /// <summary>
    /// Writes to the block it is given, so each call needs a controller of its own. The collider
    /// spans -0.4 to 0.5, which keeps its top at half a unit; at width 3 it is 2.95 wide.
    /// </summary>
    public static Node Create(BloqueCaeController block, int width, int world)
    {
        // Tiles are centred on the node: width 3 puts them at -1, 0 and 1, width 4 at -1.5 to 1.5.
        // ToArray matters, because a lazy query would make new tiles when run again, and the
        // controller would hold sprites that are not in the block.
        var tile = Sprites.Get($"platforms/falling/{PlatformArt.StyleOf(world)}");
        var tiles = Enumerable.Range(0, width)
            .Select(i => PlatformArt.Show("Tile", tile).At(i - (width - 1) / 2f, 0))
            .ToArray();
        block._sprs = [.. tiles.Select(node => node.Get<SpriteView>())];
        // Shared by crumbs and thud. Both grow with the width: at width 3, a rate of 36 crumbs and
        // a burst of 12 puffs.
        Color[] dust = [DustOf(world)];
        return new Node("BloqueCae")
        {
            block,
            // Far too heavy for the hero to push about.
            new Body { IsKinematic = true, Mass = 200, GravityScale = 2 },
            new SoundSource(Sounds.Get("effects/rattle")),
            new Node("Surface", Tags.Ground)
            {
                new BoxCollider(width - 2 * Clearance, 0.9f) { Offset = new Vector2(0, 0.05f) },
                new BloqueCaeCollider(),
            },
            new Node("Crumbs")
            {
                new ParticleEmitter(Crumbs with { Rate = 12 * width, Area = new(width, 0), Colors = dust }),
            }.At(0, -0.35f).AsChild(BloqueCaeController.CrumbsChild),
            new Node("Dust")
            {
                new ParticleEmitter(Thud with { Burst = 4 * width, Area = new(width, 0), Colors = dust }),
                new SoundSource(Sounds.Get("effects/block-thud")),
            }.At(0, -0.45f).AsChild(BloqueCaeController.DustChild),
            tiles,
        }.OnLayer(Layers.Elements);
    }

    /// <summary>
    /// Worlds not listed, 1 and 3 among them, take the last colour.
    /// </summary>
    private static Color DustOf(int world) => Color.Hex(world switch
    {
        2 => 0xa5e6fb,
        4 => 0xbf915a,
        5 => 0xb4b9c9,
        6 => 0xcfc3bd,
        _ => 0xe8bd80,
    });
}
