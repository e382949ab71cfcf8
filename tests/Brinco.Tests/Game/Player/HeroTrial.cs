using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Player;

/// <summary>Small maps for the real hero. He starts at the origin, so his position is how far he has come.</summary>
internal static class HeroTrial
{
    /// <summary>He has no dash here.</summary>
    public const string Meadow = "World1-3";
    public const string Snow = "World2-3";
    public const string Factory = "World5-3";
    public const string Ruins = "World6-3";

    public const string Flat = """
        ..........P.......................................
        ##################################################
        """;

    /// <summary>Adds sky, and a goal out of the way unless the map has one.</summary>
    public static Playthrough In(string map, string scene = Meadow, string tables = "")
    {
        var rows = map.Split('\n');
        var below = rows.Length - 1 - Array.FindIndex(rows, row => row.Contains('P'));
        var sky = new string('.', rows[0].Length);
        var goal = map.Contains('G') ? "" : $"[mark.Z]\nkind = \"goal\"\nat = [[200, 0]]\n";
        var file = $"time = 30\nstart = 0\nbottom = {-below - 0.5f}\nmap = '''\n{sky}\n{map}\n'''\n{goal}{tables}";
        var play = Playthrough.InMap(file, scene, Visit.Return);
        play.Wait(6);
        return play;
    }

    extension(Playthrough play)
    {
        public float X => play.Hero.Node.Position.X;

        public float Y => play.Hero.Node.Position.Y;

        public string Pose => play.Hero.Node.Child(0).Get<Animator>().State;

        /// <summary>The greatest value that something takes in any frame of a route.</summary>
        public float Most(string route, Func<float> value)
        {
            var most = float.NegativeInfinity;
            play.Play(route, () => most = MathF.Max(most, value()));
            return most;
        }

        /// <summary>How often something becomes true during a route.</summary>
        public int Count(string route, Func<bool> condition)
        {
            var (count, before) = (0, condition());
            play.Play(route, () =>
            {
                count += !before && condition() ? 1 : 0;
                before = condition();
            });
            return count;
        }

        /// <summary>Holds keys until a condition holds, which it must within ten seconds.</summary>
        public void HoldUntil(Held keys, Func<bool> condition)
        {
            play.Hold(keys);
            Assert.True(play.WaitUntil(condition), $"Still waiting, at {play.Hero.Node.Position}.");
        }
    }
}
