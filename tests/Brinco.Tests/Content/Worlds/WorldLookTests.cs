/*
 * Draws world scenery into a list of quads and checks the geometry without looking at pixels. One
 * test moves a camera across a range and looks for holes in the backdrop at the screen's sides.
 * The other builds a solid and a hollow hill with Hill, and compares through Drawn what the cover
 * of the hollow paints with what solid ground paints.
 */
using Brinco.Content.Art;
using Brinco.Content.Worlds;
using Brinco.Tests.Engine;

namespace Brinco.Tests.Content.Worlds;

public sealed class WorldLookTests
{
    public static TheoryData<int> Worlds => [1, 2, 3, 4, 5, 6, 101];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void TheBackdropLeavesNoGapWhereverTheCameraGoes(int world)
    {
        var range = new Rect(0, 0, 150, 90);
        var camera = new Node("Camera") { new Camera { Size = 14 } };
        var app = Probe.Stage([camera, .. Backdrop.Create(WorldLook.Of(world), camera, range)]);
        var list = new DrawList(GameFont.Instance);

        for (var step = 0; step <= 50; step++)
        {
            // The camera goes along the diagonal from corner to corner: step 25 puts it at 75,45.
            // A frame then runs, so that the backdrop can follow before it is drawn.
            camera.Position = range.At(new Vector2(step / 50f));
            app.Run(1);
            app.Draw(list);
            // Only quads that can be relied on to be opaque count: sky, depths, those that take a
            // sliver of their sprite below 0.01, and the strips' feet. A hole behind a see-through
            // part of a layer is thus still noticed.
            var solid = list.Quads.ToArray()
                .Where(quad => quad.Sprite.Name is "sky" or "depths" || quad.Source.Max.Y < 0.01f)
                .Select(quad => new Rect(quad.BottomLeft, quad.TopRight))
                .Concat(FeetOfStrips(list))
                .ToList();
            for (var y = 0; y < app.Screen.Y; y += 8)
            {
                Assert.Contains(solid, area => area.Contains(new Vector2(0, y)));
                Assert.Contains(solid, area => area.Contains(new Vector2(app.Screen.X, y)));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void ACoveredSecretAreaIsTheSamePictureAsSolidGround(int world)
    {
        // The area spans columns 5 to 8 and rows 3 and 4. It touches the cliff face, since column
        // 4 is only 3 high, so the cover has to match an edge as well as the inside.
        var (look, area) = (WorldLook.Of(world), new Rect(5, 3, 4, 2));
        var (solid, hollow) = (Hill(_ => false), Hill(area.Contains));
        hollow.Disguise(area);

        var cover = Drawn(new Node("Cover") { Terrain.Cover(look, hollow, area) }.At(area.Center));

        Assert.NotEmpty(cover);
        // Each quad of the cover must also be in the solid picture, which may hold more. An empty
        // cover would pass this, hence the check before it.
        Assert.Empty(cover.Except(Drawn(Terrain.Paint(look, solid))));
    }

    /// <summary>The lowest unit of each layer's strip, which is opaque in every world.</summary>
    private static IEnumerable<Rect> FeetOfStrips(DrawList list) => list.Quads.ToArray()
        .Where(quad => quad.Sprite.Name is "far" or "middle" or "near" && quad.Source == Rect.Unit)
        .Select(quad => new Rect(quad.BottomLeft, quad.BottomRight + new Vector2(0, list.View.M22)));

    /// <summary>
    /// A step of ground: five columns 3 high, then nine columns 7 high, with the top row left as
    /// air.
    /// </summary>
    private static TerrainGrid Hill(Func<Vector2, bool> isHollow)
    {
        var grid = new TerrainGrid(14, 8, Vector2.Zero);
        for (var column = 0; column < grid.Width; column++)
        {
            for (var row = 0; row < (column < 5 ? 3 : 7); row++)
                grid[column, row] = isHollow(grid.CenterOf(column, row)) ? Material.Air : Material.Ground;
        }

        return grid;
    }

    /// <summary>Each quad as its sprite, its tint, and the pixel of the sprite's lower left corner.</summary>
    private static List<(Sprite, Color, Vector2)> Drawn(Node node)
    {
        var list = new DrawList(GameFont.Instance);
        // The camera stands at the middle of the 14 by 8 grid in both pictures, so equal tiles
        // land on equal pixels.
        Probe.Stage(node, new Node("Camera") { new Camera() }.At(7, 4)).Draw(list);
        return [.. list.Quads.ToArray().Select(quad => (quad.Sprite, quad.Tint, Origin(quad)))];

        // The nudge keeps corners that lie on half a pixel from rounding either way.
        static Vector2 Origin(Quad quad) =>
            Vector2.Round(new Rect(quad.BottomLeft, quad.TopRight).At(quad.Source.Min) + new Vector2(0.123f));
    }
}
