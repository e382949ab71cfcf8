/*
 * Sets the carriers loose together in one closed room and drives the hero with random keys,
 * looking for states that no single scenario would reach. Map and Tables describe the room, Keys
 * the possible moves, and the test checks the hero's pose and place after every short move in
 * which no barrel holds him.
 */
using Brinco.Game.Level.Platforms;

namespace Brinco.Tests.Game.Level.Platforms;

public class PlaygroundTests
{
    private const string Map = """
        ##################
        #................#
        #...O.......LL...#
        #SS.......D......#
        #......12........#
        #..EEE....==..A..#
        #.....33.........#
        #.B......KK......#
        #....*.P.......21#
        ##################
        """;

    private const string Tables = """
        [mark.S]
        kind = 'stream'
        to = [12, -3]
        speed = 4
        tiempo = 2
        [mark.L]
        kind = 'loop'
        to = [0, -5]
        carries = ['D']
        [mark.D]
        kind = 'barrel'
        angle = 135
        [mark.O]
        kind = 'orbit'
        of = 'tray'
        radius = 2
        [mark.E]
        kind = 'ancient-block'
        to = [4, 0]
        [mark.K]
        kind = 'block'
        grip = true
        headroom = 3
        to = [3, 1]
        [mark.A]
        kind = 'auto-barrel'
        angle = 90
        to = [-4, 0]
        [mark.B]
        kind = 'barrel'
        angle = 315
        """;

    private static readonly string[] Keys = ["L", "R", "LJ", "RJ"];

    [Fact]
    public void WhateverTheKeysNoCarrierLeavesTheHeroTurnedFrozenOrOutsideTheRoom()
    {
        // This is the inside of Map: the hero's column is x = 0 and he stands in column 7, so the
        // left wall ends at 1 - 7 - 0.5 = -6.5. A change to the map's size or to his column must
        // be repeated here.
        var room = new Rect(-6.5f, 0, 16, 8);
        for (var seed = 0; seed < 12; seed++)
        {
            // A fixed seed repeats the same keys, so a failure can be replayed. 150 moves of 12
            // frames make up to 30 s a seed.
            var (game, random) = (TestLevel.Play(Map, Tables), new Random(seed));
            for (var move = 0; move < 150 && game.Hero.IsInPlay; move++)
            {
                game.Play($"12 {Keys[random.Next(Keys.Length)]}");
                if (game.Hero.HoldingBarrel() is not null)
                    continue;
                var hero = game.Hero.Node;
                // The seed stands on both sides only to appear in the failure message. Abs lets a
                // mirrored hero pass, with a scale of -1.
                Assert.Equal((seed, 0, Vector2.One), (seed, hero.Rotation, Vector2.Abs(hero.Scale)));
                Assert.False(game.Hero.DevuelvePausado(), $"Seed {seed} left him frozen.");
                Assert.True(room.Contains(hero.Position), $"Seed {seed} left him at {hero.Position}.");
            }
        }
    }
}
