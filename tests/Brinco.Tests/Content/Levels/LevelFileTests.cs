/*
 * Feeds small level files, written inline, to the level reader and checks the result. One test
 * breaks a file in a different way per case and expects an error that names the place; the other
 * reads a two-page map and checks the hero's start and the merged ground boxes.
 */
using Brinco.Content.Levels;
using Brinco.Content.Levels.Format;

namespace Brinco.Tests.Content.Levels;

public class LevelFileTests
{
    [Theory]
    [InlineData("P.G|##?", "", "4:3: unknown character ?")]
    [InlineData("P.G|###||.?.|###", "", "6:2: unknown character ?")]
    [InlineData("P.G|##", "", "4:3: ragged map")]
    [InlineData("P.G|###||...", "", "6:1: ragged map")]
    [InlineData("..G|###", "", "2:7: the map has no hero")]
    [InlineData("PPG|###", "", "3:2: the map has a second hero")]
    [InlineData("P..|###", "", "2:7: the map has no goal")]
    [InlineData("P.G|###", "tiem = 3", "6:1: unknown field tiem")]
    [InlineData("P.G|###", "start = ", "6:")]
    [InlineData("PeG|###", "[mark.e]|sped = 3", "7:1: unknown field sped")]
    [InlineData("PeG|###", "[mark.e]|speed = 'fast'", "7:9: speed must be a number")]
    [InlineData("PAG|###", "[mark.A]|kind = 'dragon'", "7:1: unknown kind")]
    [InlineData("P.G|###", "[mark.A]|kind = 'coin'", "6:1: A is neither in the map")]
    [InlineData("P.G|###", "[camera]|zoom = 2", "7:1: unknown field zoom")]
    [InlineData("PAG|###", "[mark.A]|kind = 'prop'|sprite = 'no/such'", "8:1: Art/Sheets/no.sheet")]
    [InlineData("PAG|###", "[mark.A]|kind = 'orbit'|count = -1", "8:1: count must be")]
    [InlineData("P.G|###", "[mark.A]|kind = 'tray'|at = [[0, 0]]|size = [-2, 1]", "9:1: size must be")]
    [InlineData("PABG|####", "[mark.A]|kind='tray'|carries=['B']|[mark.B]|kind='tray'|carries=['A']", "11:1: A cannot")]
    public void ABrokenFileIsRefusedWithItsPlace(string map, string rest, string message)
    {
        var text = $"time = 9|map = '''|{map}|'''|{rest}|".Replace('|', '\n');
        // Reading and building share the lambda, so a refusal by either counts.
        var error = Assert.Throws<ContentException>(() => LevelScene.Build(new LevelFile("World1-3", text)));
        // Only the beginning is compared, so a case may stop at the line number, as "6:" does.
        Assert.StartsWith($"World1-3.toml:{message}", error.Message);
    }

    [Fact]
    public void PagesStandSideBySideAndTerrainMergesWithoutSplittingAFloor()
    {
        var file = new LevelFile("World1-3", "time = 9|map = '''|P.#|###||.G|##|'''".Replace('|', '\n'));

        Assert.Equal(new Vector2(-1.5f, -5.5f), file.HeroStart);
        // The third column is one box two cells high, and the floors on either side of it stay
        // whole, two cells wide each.
        Assert.Equal([new Rect(0, -7, 1, 2), new Rect(-2, -7, 2, 1), new Rect(1, -7, 2, 1)], file.Ground);
    }
}
