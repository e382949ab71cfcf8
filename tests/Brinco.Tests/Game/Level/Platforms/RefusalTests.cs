/*
 * Checks that faulty level tables and maps are refused with a ContentException that names the
 * file, line and column of the mistake. A wrong value is reported at its own key, a missing
 * waypoint at the table's header, and a lone switch or block at its cell in the map.
 */
namespace Brinco.Tests.Game.Level.Platforms;

public class RefusalTests
{
    // The map's rows are lines 5 to 7, and the first table is at line 9.
    [Theory]
    [InlineData(".B..", "[mark.B]\nkind = 'barrel'\nangle = 30", "11:1: the angle of a barrel")]
    [InlineData(".BB.", "[mark.B]\nkind = 'block'\nmover = true", "11:1: a patrol needs a waypoint")]
    [InlineData(".BB.", "[mark.B]\nkind = 'stream'", "9:1: a patrol needs a waypoint")]
    [InlineData("..*.", "", "5:3: a switch needs a set")]
    [InlineData(".1*.", "[mark.1]\ntiempoCambio = 2", "5:3: a switch needs a set")]
    [InlineData(".12.", "", "5:2: these blocks need a switch")]
    [InlineData(".BB.", "[mark.B]\nkind = 'block'\ncarries = ['Z']", "11:1: there is no other mark Z")]
    [InlineData(".BBe", "[mark.B]\nkind = 'block'\ncarries = ['e']\n[mark.e]\nto = [1, 0]", "11:1: e cannot be carried")]
    [InlineData(".BB.", "[mark.B]\nkind = 'loop'\nto = [5, 0]\nspeed = 12", "12:1: speed must be 9 at most")]
    public void AMistakeIsRefusedWithItsPlace(string row, string tables, string message)
    {
        var error = Assert.Throws<ContentException>(() => TestLevel.Play($"{row}\n.P..\n####", tables));
        // Only the start is compared, so the message may go on with further advice.
        Assert.StartsWith($"World3-3.toml:{message}", error.Message);
    }
}
