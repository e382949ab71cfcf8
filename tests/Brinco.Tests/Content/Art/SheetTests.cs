/*
 * Tests the way from an SVG sheet to pixels. The game's own sprites are compared with their SVG
 * sources, while small sheets written here go through Read, which compiles them and reads the
 * result back. Broken sources and damaged compiled bytes must end in a ContentException.
 */
using Brinco.Art;
using Brinco.Content.Art;
using Brinco.Tools;

namespace Brinco.Tests.Content.Art;

public class SheetTests
{
    public static TheoryData<string> SheetNames => [.. Sprites.SheetNames];

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void EverySpriteHasPixelsAndDrawsAsItsSvg(string sheet)
    {
        var sprites = Sprites.AllOf(sheet).ToList();
        var file = Path.Combine(SourceTree.Content, "Art", "Sheets", sheet + ".svg");
        var source = SourceSheets.From(file, File.ReadAllText(file));
        var drawn = sprites.AsParallel().Select(sprite => (sprite.Name, Pixels: sprite.Rasterise(64, 64))).ToList();
        // Each sprite is matched with its source by name, so the order in which the parallel
        // queries deliver them does not matter.
        var unlike = drawn.AsParallel()
            .Where(sprite => !source[sprite.Name].Rasterise(64, 64).SequenceEqual(sprite.Pixels));

        // Without this, a sheet with no sprites would pass the two checks below.
        Assert.NotEmpty(sprites);
        Assert.Empty(drawn.Where(sprite => sprite.Pixels.All(value => value == 0)).Select(sprite => sprite.Name));
        Assert.Empty(unlike.Select(sprite => sprite.Name).ToList());
    }

    [Fact]
    public void ASpriteShowsItsBoxWithWhatItBorrowsAndNothingOfItsNeighbours()
    {
        // The flag borrows the dot from its neighbour, and the dot's blue comes through one
        // gradient that refers to another. The green square of "wide" also covers the flag's box,
        // so any leak would show in the empty pixels.
        var sheet = Read("""
            <defs>
              <linearGradient id="base"><stop stop-color="#00f"/><stop offset="1" stop-color="#00f"/></linearGradient>
              <linearGradient id="blue" href="#base"/>
            </defs>
            <g id="wide" data-box="0 0 10 10">
              <rect width="99" height="99" fill="#0f0"/>
              <rect id="dot" width="10.25" height="10.25" fill="url(#blue)"/>
            </g>
            <g id="flag" data-box="20 30 20.5 20.5" data-pivot="0.5 0" data-border="1 2 3 4">
              <use href="#dot" x="20" y="30"/>
              <rect x="30.25" y="40.25" width="50" height="50" fill="#f00" opacity="0.2"/>
            </g>
            """);
        var flag = sheet["flag"];

        Assert.Equal((new Vector2(20.5f), new Vector2(0.5f, 0)), (flag.Size, flag.Pivot));
        Assert.Equal(new Margins(1, 2, 3, 4), flag.Border);
        // The box is 20.5 wide, so each of the 2 by 2 pixels covers 10.25 units. The dot fills the
        // top left one with opaque blue. The red square starts at the bottom right one and is cut
        // off at the box; its opacity gives 0.2 * 255 = 51, and red is 51 too because colours are
        // multiplied by alpha.
        Assert.Equal([0, 0, 255, 255, 0, 0, 0, 0, 0, 0, 0, 0, 51, 0, 0, 51], flag.Rasterise(2, 2));
    }

    /// <summary>
    /// The expected line is 2 because Svg puts the body after a line break. The last body is not
    /// well-formed XML, and only the file name at the start of its message is checked.
    /// </summary>
    [Theory]
    [InlineData("""<g id="b" data-box="0 0 9 9"/>""", "test.svg: no sprite \"a\"")]
    [InlineData("""<g id="a" data-box="0 0 9"/>""", "test.svg:2: data-box")]
    [InlineData("""<g id="a" data-box="0 0 9 9"><path id="a"/></g>""", "test.svg:2: the id \"a\" is used twice")]
    [InlineData("""<g id="a" data-box="0 0 9 9"><use href="#gone"/></g>""", "test.svg:2: nothing has the id \"gone\"")]
    [InlineData("<g>", "test.svg: ")]
    public void ABrokenSheetNamesThePlace(string body, string message)
    {
        // Reading, looking up and drawing all happen inside the lambda, so the error may come from
        // any of these steps.
        var error = Assert.Throws<ContentException>(() => Read(body)["a"].Rasterise(1, 1));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void ACompiledSheetThatIsCutShortOrAltered()
    {
        var compiled = new SvgSheet("test.svg", Svg("""<g id="a" data-box="0 0 9 9"><rect width="9" height="9"/></g>""")).Compile();
        var altered = compiled.ToArray();
        altered[3] ^= 1;

        // The cuts run from an empty file to one that lacks only its last byte; the altered copy
        // keeps its length and differs in a single bit.
        foreach (var length in new[] { 0, 5, 16, 20, compiled.Length - 1 })
            Assert.Throws<ContentException>(() => Sheet.Read("test.sheet", compiled[..length]));
        Assert.Throws<ContentException>(() => Sheet.Read("test.sheet", altered));
        // Bytes left over after a complete sheet must be refused as well.
        Assert.Throws<ContentException>(() => Sheet.Read("test.sheet", [.. compiled, 0]));
    }

    /// <summary>As the build compiles it, and the game reads it.</summary>
    private static Sheet Read(string body) => Sheet.Read("test.svg", new SvgSheet("test.svg", Svg(body)).Compile());

    /// <summary>
    /// The line break before the body is part of what the tests rely on: without it the line
    /// numbers in the expected messages would be wrong.
    /// </summary>
    private static string Svg(string body) => $"<svg xmlns=\"http://www.w3.org/2000/svg\">\n{body}</svg>";
}
