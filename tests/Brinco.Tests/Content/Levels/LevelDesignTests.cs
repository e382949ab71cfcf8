using Brinco.Content.Levels;
using Brinco.Content.Levels.Format;
using Brinco.Game.Core;
using Brinco.Tools.Play;

namespace Brinco.Tests.Content.Levels;

/// <summary>The rules that every level keeps.</summary>
public class LevelDesignTests
{
    private static readonly string[] FirstLessons = ["World1-1", "World1-2"];

    /// <summary>In seconds: the most that a tutorial or a boss's dialogue keeps the clock from starting.</summary>
    private const int LongestWelcome = 20;

    /// <summary>Frames in a tenth of a second, the step of the rhythms below.</summary>
    private const int Beat = 6;

    /// <summary>
    /// Holding right, and hopping to it in steady rhythms: a jump of 100, 300, 500 or 700 ms, then a pause of 100 ms
    /// to a second. Every jump from 100 to 800 ms made the tests 40 s longer; every other one still meets each
    /// period, in tenths of a second, from 200 ms to 1.7 s, with low hops and high jumps.
    /// </summary>
    private static readonly string[] Rhythms =
    [
        "60 R",
        .. from jump in (int[])[1, 3, 5, 7]
           from pause in Enumerable.Range(1, 10)
           select $"{jump * Beat} RJ; {pause * Beat} R",
    ];

    /// <summary>
    /// Seeds of the random streams, for levels whose course they decide; the others are played with the default. The
    /// juggler's throws each take a slant of their own, so his fight is played with a run of seeds.
    /// </summary>
    private static readonly Dictionary<string, ulong[]> Seeds = new()
    {
        ["World3-11"] = [.. Enumerable.Range(1, 16).Select(seed => (ulong)seed)],
    };

    /// <summary>All but the fights: those of the boss levels, and the juggler's, which is an extra level.</summary>
    public static TheoryData<string> LevelsToLookAround =>
        [.. LevelLibrary.Names.Where(scene => !LevelId.Parse(scene).IsBoss && scene != "World3-11")];

    public static TheoryData<string, Visit, ulong> LevelsBeyondTheFirstLessons =>
    [
        .. from scene in LevelLibrary.Names.Except(FirstLessons)
           from visit in Enum.GetValues<Visit>()
           from seed in Seeds.GetValueOrDefault(scene, [1])
           select (scene, visit, seed),
    ];

    [Theory]
    [MemberData(nameof(LevelsToLookAround))]
    public void NobodyDiesOfLookingAround(string scene)
    {
        var still = Playthrough.At(scene, visit: Visit.Return);
        still.Wait(3 * Clock.FramesPerSecond);
        Assert.False(still.Hero.DevuelveMuerto());
    }

    [Theory]
    [MemberData(nameof(LevelsBeyondTheFirstLessons))]
    public void NobodyWinsWithoutLooking(string scene, Visit visit, ulong seed)
    {
        var limit = LevelLibrary.Get(scene).TimeLimit;
        var won = Rhythms.Where(rhythm =>
        {
            var play = Playthrough.At(scene, visit: visit, seed: seed);
            var (hero, beat, clock) = (play.Hero, Route.Parse(rhythm), play.Scene.Require<TiempoLevelController>());

            // By the level's clock, which a first visit starts only after its tutorial or the boss's dialogue.
            var frames = (limit + LongestWelcome) * Clock.FramesPerSecond;
            for (var frame = 0; frame < frames && clock.DevuelveSegundos() < limit && !hero.DevuelveMuerto()
                 && !hero.HasWon; frame += beat.Frames)
                play.Play(beat);
            return hero.HasWon;
        }).ToList();
        Assert.False(won.Count > 0, $"Won by repeating {string.Join(" or ", won)}");
    }

    /// <summary>
    /// Whole columns copied from the ground up. The arrangements below leave out stretches drawn with common brushes
    /// alone; a long stretch of them copied exactly is still a copy.
    /// </summary>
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

    /// <summary>Anywhere in either map, higher or lower, turned left to right, and with a few cells changed.</summary>
    [Fact]
    public void NoTwoLevelsShareAnArrangementThatAPlayerWouldRecognise()
    {
        var found = LookAlikes.Among([.. LevelLibrary.Names.Select(LevelLibrary.Get)])
            .DistinctBy(pair => (pair.Scene, pair.Other));
        Assert.Empty(found);
    }
}
