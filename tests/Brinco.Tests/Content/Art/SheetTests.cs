using Brinco.Content.Art;

namespace Brinco.Tests.Content.Art;

public class SheetTests
{
    public static TheoryData<string> SheetNames => [.. Sprites.SheetNames];

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void EverySpriteHasPixels(string sheet)
    {
        var sprites = Sprites.AllOf(sheet).ToList();
        var blank = sprites.AsParallel().Where(sprite => sprite.Rasterise(64, 64).All(value => value == 0));

        Assert.NotEmpty(sprites);
        Assert.Empty(blank.Select(sprite => sprite.Name).ToList());
    }

    [Fact]
    public void ASpriteShowsItsBoxWithWhatItBorrowsAndNothingOfItsNeighbours()
    {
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
        Assert.Equal([0, 0, 255, 255, 0, 0, 0, 0, 0, 0, 0, 0, 51, 0, 0, 51], flag.Rasterise(2, 2));
    }

    [Theory]
    [InlineData("""<g id="b" data-box="0 0 9 9"/>""", "test.svg: no sprite \"a\"")]
    [InlineData("""<g id="a" data-box="0 0 9"/>""", "test.svg:2: data-box")]
    [InlineData("""<g id="a" data-box="0 0 9 9"><path id="a"/></g>""", "test.svg:2: the id \"a\" is used twice")]
    [InlineData("""<g id="a" data-box="0 0 9 9"><use href="#gone"/></g>""", "test.svg:2: nothing has the id \"gone\"")]
    [InlineData("<g>", "test.svg: ")]
    public void ABrokenSheetNamesThePlace(string body, string message)
    {
        var error = Assert.Throws<ContentException>(() => Read(body)["a"].Rasterise(1, 1));
        Assert.StartsWith(message, error.Message);
    }

    private static Sheet Read(string body) =>
        new("test.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\">\n{body}</svg>");
}
