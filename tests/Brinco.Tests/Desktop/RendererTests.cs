/*
 * Draws quads through the real renderer and checks the pixels, the sizes at which sprites are
 * rasterised, and the texture memory in use. Each test runs its body through gl.Run, with a camera
 * from the fixture that the class shares, so a setting changed on its renderer must be put back.
 * Take draws one picture, At builds a square quad, and Painted records the width of each picture
 * asked of it. Those widths are how a test sees whether the renderer kept a picture or made it
 * again.
 */
using Brinco.Desktop;
using Brinco.Tools.Pictures;
using SkiaSharp;

namespace Brinco.Tests.Desktop;

public class RendererTests(OffscreenThread gl) : IClassFixture<OffscreenThread>
{
    private static readonly PixelSize Size = new(100, 100);

    [Fact]
    public void TranslucentTilesAtFractionalPlacesShowNoSeamAndNothingOfTheirAtlasNeighbours() => gl.Run(camera =>
    {
        var (red, tile, blue) = (Plain(SKColors.Red), Plain(SKColors.Lime), Plain(SKColors.Blue));
        // These three lie left of the view, from -20 to -6.7. They are drawn first to bring red
        // and blue into the atlas along with the tile.
        List<Quad> quads = [At(red, -20, 0, 13.3f), At(tile, -20, 0, 13.3f), At(blue, -20, 0, 13.3f)];
        var faint = new Color(1, 1, 1, 0.4f);
        // Nine tiles of 13.3 span 119.7, so the grid covers the view from edge to edge despite its
        // offsets.
        for (var i = 0; i < 81; i++)
            quads.Add(At(tile, i % 9 * 13.3f - 0.37f, i / 9 * 13.3f - 5.61f, 13.3f) with { Tint = faint });

        // One layer of 0.4 over black gives 255 * 0.4 = 102. A gap would be darker, and two layers
        // overlapping would give about 163.
        Assert.Equal([new SKColor(0, 102, 0)], Take(camera, [.. quads]).Pixels.Distinct());
    });

    [Fact]
    public void TheStretchedMiddleOfANineSliceTakesNoColourFromItsBorder() => gl.Run(camera =>
    {
        var panel = new Painted(x => x is > 0.3f and < 0.7f ? SKColors.Lime : SKColors.Red, new Margins(30, 0, 30, 0));
        // The source is just the lime part, but a detail of 0.2 asks for a picture much coarser
        // than the 100 pixels it fills. Blending with a red texel across the border would
        // therefore show.
        var middle = At(panel, 0, 0, 100) with { Source = new Rect(0.3f, 0, 0.4f, 1), Detail = 0.2f };

        Assert.Equal([SKColors.Lime], Take(camera, middle).Pixels.Distinct());
    });

    /// <summary>
    /// Up to 1 a tint multiplies: 200 * 0.5 = 100, or 0x64. Above 1 it moves each channel towards
    /// white: at 1.2, 200 becomes 200 + 55 * 0.2 = 211 and 0 becomes 51. At 9 the colour stops at
    /// white, which an alpha of 0.4 over black turns into 102. The empty half stays black.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0xff640000)]
    [InlineData(1.2f, 1, 0xffd33333)]
    [InlineData(2, 1, 0xffffffff)]
    [InlineData(9, 0.4f, 0xff666666)]
    public void ATintDarkensOrBleachesTheShape(float tint, float alpha, uint expected) => gl.Run(camera =>
    {
        var half = new Painted(x => x < 0.5f ? new SKColor(200, 0, 0) : SKColors.Empty);
        var picture = Take(camera, At(half, 0, 0, 100) with { Tint = new Color(tint, tint, tint, alpha) });

        Assert.Equal((new SKColor(expected), SKColors.Black), (picture.GetPixel(20, 50), picture.GetPixel(80, 50)));
    });

    [Fact]
    public void ShrinkingCostsOnePictureAnOctaveOnceAndAZoomGetsAFinerOne() => gl.Run(camera =>
    {
        var sprite = Plain(SKColors.Red);
        // The side runs from 40 down to 1, three times over. Widths halve from 100, rounded up: 40
        // needs 50, 25 needs 25 and 12 needs 13. Smaller sides make do with 13, and the second and
        // third rounds make nothing new.
        for (var frame = 0; frame < 120; frame++)
            Take(camera, At(sprite, 0, 0, 40 - frame % 40));
        Assert.Equal([50, 25, 13], sprite.Widths);

        Take(camera, At(sprite, 0, 0, 190));
        Assert.InRange(sprite.Widths[^1], 190, 270);
    });

    [Fact]
    public void TextureMemoryIsBoundedAndWhatWasGivenUpComesBack() => gl.Run(camera =>
    {
        var (early, always) = (Plain(SKColors.Red), Plain(SKColors.Blue));
        Take(camera, At(early, 0, 0, 700));
        // Forty pictures of 2.6 MB come to over 100 MB, so early has to be given up. The blue one
        // is drawn in each scene and must survive on its first picture.
        for (var scene = 0; scene < 40; scene++)
            Take(camera, At(Plain(SKColors.Lime), 0, 0, 700), At(always, 0, 0, 50));

        Assert.InRange(camera.Renderer.TextureBytes, 0, 32 << 20);
        Assert.Single(always.Widths);
        Assert.Equal(SKColors.Red, Take(camera, At(early, 0, 0, 700)).GetPixel(50, 50));
    });

    [Fact]
    public void FinerPicturesThatOnlyReplaceStandInsAreMadeAFewAtATimeAndAllArrive() => gl.Run(camera =>
    {
        using var gate = new ManualResetEventSlim();
        var sprites = Enumerable.Range(0, 4).Select(_ => new Painted(_ => SKColors.Red, gate: gate)).ToList();
        Take(camera, [.. sprites.Select((sprite, i) => At(sprite, i * 25, 0, 350))]);
        camera.Renderer.Exact = false;
        try
        {
            // Each finer picture takes 2.6 MB, and no more than 4 MB of them are made at once: one, then the next.
            var zoomed = sprites.Select((sprite, i) => At(sprite, i * 25, 0, 700)).ToArray();
            Take(camera, zoomed);
            Thread.Sleep(200);
            // A width is recorded before the wait at the gate, so this counts pictures begun, not
            // finished.
            Assert.Equal(1, sprites.Count(sprite => sprite.Widths.Count == 2));

            gate.Set();
            for (var frame = 0; frame < 100 && sprites.Any(sprite => sprite.Widths.Count < 2); frame++)
            {
                Thread.Sleep(10);
                Take(camera, zoomed);
            }

            Assert.All(sprites, sprite => Assert.Equal(800, sprite.Widths[^1]));
        }
        finally
        {
            // An assertion that fails above would otherwise leave a rasterisation waiting at the
            // gate, and later tests with a renderer that is not exact.
            gate.Set();
            camera.Renderer.Exact = true;
        }
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AKeptPictureOutlastsTheBudgetUntilAnotherIsKept(bool keepAnother, int rasterisations) => gl.Run(camera =>
    {
        var opening = Plain(SKColors.Red);
        camera.Renderer.KeepNextPicture();
        Take(camera, At(opening, 0, 0, 700));
        if (keepAnother)
        {
            camera.Renderer.KeepNextPicture();
            Take(camera, At(Plain(SKColors.Blue), 0, 0, 700));
        }

        // Each frame brings a new picture of 2.6 MB, enough in total to push out whatever is not
        // kept. A second width for the opening picture means that it was lost and made again.
        for (var frame = 0; frame < 40; frame++)
            Take(camera, At(Plain(SKColors.Lime), 0, 0, 700));
        Take(camera, At(opening, 0, 0, 700));

        Assert.Equal(rasterisations, opening.Widths.Count);
    });

    /// <summary>Eight pictures of 2.6 MB, kept, are over the budget of 16.6 MB.</summary>
    [Fact]
    public void AScenesFirstPictureGivesUpWhatTheLastOneKeptBeforeItsOwnArrive() => gl.Run(camera =>
    {
        camera.Renderer.KeepNextPicture();
        Take(camera, [.. Enumerable.Range(0, 8).Select(i => At(Plain(SKColors.Red), i, 0, 700))]);
        camera.Renderer.KeepNextPicture();
        Take(camera, At(Plain(SKColors.Blue), 0, 0, 700));

        // The limit is 19.9 MB: room for the budget and one new picture, 19.2 MB, but not for the
        // eight old ones, 20.5 MB.
        Assert.InRange(camera.Renderer.TextureBytes, 0, 19 << 20);
    });

    /// <summary>
    /// Sixteen small pictures fill four shared pages of 1 MB, beside a large one of 2.6 MB. The next scene shows one of
    /// the small ones: it is made again on a fresh page, and the four pages and the large picture go.
    /// </summary>
    [Fact]
    public void ANewScenesFirstPictureGathersWhatItShowsAndGivesUpTheRest() => gl.Run(camera =>
    {
        var sprites = Enumerable.Range(0, 16).Select(_ => Plain(SKColors.Red)).ToList();
        camera.Renderer.KeepNextPicture();
        Take(camera, [.. sprites.Select((sprite, i) => At(sprite, i, 0, 200)), At(Plain(SKColors.Blue), 0, 0, 700)]);
        var before = camera.Renderer.TextureBytes;

        camera.Renderer.KeepNextPicture();
        camera.Renderer.RepackNextPicture();
        var shown = Take(camera, At(sprites[0], 0, 0, 200));

        // Going from four pages and the large picture to one page frees about 5.7 MB. Were even
        // one old page left, the drop would be under 5 MB and the test would fail.
        Assert.InRange(camera.Renderer.TextureBytes, 0, before - (5 << 20));
        Assert.Equal(2, sprites[0].Widths.Count);
        Assert.Equal(SKColors.Red, shown.GetPixel(50, 50));
    });

    /// <summary>Pictures over 256 texels wide have pages of their own; those under it share them, and stay.</summary>
    [Theory]
    [InlineData(350, new[] { 400, 800, 400 })]
    [InlineData(100, new[] { 100, 200 })]
    public void AFinerLargePictureGivesUpTheCoarserAtOnceEvenAKeptOne(float side, int[] widths) => gl.Run(camera =>
    {
        var layer = Plain(SKColors.Red);
        camera.Renderer.KeepNextPicture();
        Take(camera, At(layer, 0, 0, side));
        Take(camera, At(layer, 0, 0, 2 * side));

        // Back at the first size, a large layer is rasterised a third time because its coarser
        // picture went; a small one finds its old picture still there.
        Assert.Equal(SKColors.Red, Take(camera, At(layer, 0, 0, side)).GetPixel(50, 50));
        Assert.Equal(widths, layer.Widths);
    });

    /// <summary>
    /// View and picture are both 100 by 100, so that a unit is a pixel.
    /// </summary>
    private static SKBitmap Take(Screenshot camera, params Quad[] quads) =>
        camera.Take(quads, Color.Black, Size.Vector, Size);

    private static Painted Plain(SKColor color) => new(_ => color);

    /// <summary>
    /// Detail is the drawn side over the sprite's own 100 units, so a side of 350 asks for 3.5
    /// times its size.
    /// </summary>
    private static Quad At(Sprite sprite, float x, float y, float side) => new(
        sprite, new(x, y), new(x + side, y), new(x + side, y + side), new(x, y + side),
        Rect.Unit, Color.White, side / 100);

    /// <summary>Upright stripes, coloured by their share of the width.</summary>
    /// <param name="gate">Once a sprite has a picture, it makes no more until this is open.</param>
    private sealed class Painted(
        Func<float, SKColor> colorAt, Margins border = default, ManualResetEventSlim? gate = null)
        : Sprite("stripes", new Vector2(100), Vector2.Zero, border)
    {
        public List<int> Widths { get; } = [];

        public override void Rasterise(Span<byte> pixels, int width, int height)
        {
            // The lock is needed because finer pictures can be made on other threads while the
            // test goes on.
            lock (Widths)
                Widths.Add(width);
            if (Widths.Count > 1)
                gate?.Wait();
            // Colours are taken at texel centres: a width of 4 samples 0.125, 0.375, 0.625 and
            // 0.875. The one row is then copied to each line, with no padding between lines.
            var row = Enumerable.Range(0, width).Select(x => colorAt((x + 0.5f) / width))
                .SelectMany(color => new[] { color.Red, color.Green, color.Blue, color.Alpha }).ToArray();
            for (var y = 0; y < height; y++)
                row.CopyTo(pixels[(y * row.Length)..]);
        }
    }
}
