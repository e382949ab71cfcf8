using Brinco.Content.Levels;
using Brinco.Content.Levels.Format;
using Brinco.Game.Core;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>The rules that every level keeps.</summary>
public class LevelDesignTests
{
    private static readonly string[] FirstLessons = ["World1-1", "World1-2"];

    private static readonly string[] Rhythms =
        ["60 R", "6 RJ; 6 R", "6 RJ; 24 R", "18 RJ; 6 R", "30 RJ; 12 R", "24 RJ; 36 R"];

    public static TheoryData<string> Levels => [.. LevelLibrary.Names];

    [Theory]
    [MemberData(nameof(Levels))]
    public void NobodyDiesOfLookingAroundOrWinsWithoutLooking(string scene)
    {
        if (!LevelId.Parse(scene).IsBoss && scene != "World3-11")
        {
            var still = Playthrough.At(scene, visit: Visit.Return);
            still.Wait(3 * Clock.FramesPerSecond);
            Assert.False(still.Hero.DevuelveMuerto());
        }

        if (FirstLessons.Contains(scene))
            return;
        foreach (var rhythm in Rhythms)
        {
            var play = Playthrough.At(scene, visit: Visit.Return);
            var (hero, beat) = (play.Hero, Route.Parse(rhythm));
            var frames = LevelLibrary.Get(scene).TimeLimit * Clock.FramesPerSecond;
            for (var frame = 0; frame < frames && !hero.DevuelveMuerto() && !hero.HasWon; frame += beat.Frames)
                play.Play(beat);
            Assert.False(hero.HasWon, $"Won by repeating {rhythm}");
        }
    }

    [Fact]
    public void NoTwoLevelsShareAStretchOfMap()
    {
        const int StretchColumns = 14;
        const int ColumnsThatMakeItMemorable = 6;
        Dictionary<string, string> owners = [];
        foreach (var scene in LevelLibrary.Names)
        {
            var map = LevelLibrary.Get(scene).Map;
            var columns = Enumerable.Range(0, map.Width).Select(column => Shape(map, column)).ToArray();
            for (var first = 0; first + StretchColumns <= columns.Length; first++)
            {
                var stretch = columns[first..(first + StretchColumns)];
                var key = string.Join('|', stretch);
                if (stretch.Distinct().Count() >= ColumnsThatMakeItMemorable && !owners.TryAdd(key, scene))
                    Assert.True(owners[key] == scene, $"{scene} repeats {owners[key]} from column {first}");
            }
        }

        // From the ground up, and without coins: moving those does not make a stretch new.
        static string Shape(LevelMap map, int column) =>
            string.Concat(Enumerable.Range(0, map.Height).Select(row => map[column, row]))
                .Replace('o', '.').TrimEnd('.');
    }
}
