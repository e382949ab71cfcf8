using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Player;

/// <summary>Small maps for the real hero, with a row of sky added on top. He starts at x = 0, on a return visit.</summary>
internal static class HeroTrial
{
    /// <summary>He has no dash here.</summary>
    public const string Meadow = "World1-3";
    public const string Snow = "World2-3";
    public const string Factory = "World5-3";
    public const string Ruins = "World6-3";

    /// <summary>He stands at y = 0.5.</summary>
    public const string Flat = """
        ..........P.......................................
        ##################################################
        """;

    public static Playthrough In(string map, string scene = Meadow, string tables = "")
    {
        var sky = new string('.', map.Split('\n')[0].Length);
        var play = TestLevel.Play($"{sky}\n{map}", tables, scene, visit: Visit.Return);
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
