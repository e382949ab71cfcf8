using Brinco.Tools.Play;

namespace Brinco.Tests.Game;

/// <summary>
/// Small levels for tests. The rows of a map, and the lines of its tables, are parted by line breaks. The hero's column
/// is at x = 0 and the top of the lowest row at y = 0. Unless the map has a goal, one stands far out of reach. The
/// level is played as World3-3, whose hero can dash, unless another is named.
/// </summary>
internal static class TestLevel
{
    public static Playthrough Play(
        string map,
        string tables = "",
        string scene = "World3-3",
        int time = 30,
        Visit visit = Visit.First,
        Host? host = null,
        Vector2? screen = null)
    {
        var goal = map.Contains('G') ? "" : "[mark.G]\nat = [[200, 0]]";
        var file = $"time = {time}\nstart = 0\nbottom = -1\nmap = '''\n{map}\n'''\n{tables}\n{goal}\n";
        return Playthrough.InMap(file, scene, visit, host, screen);
    }
}
