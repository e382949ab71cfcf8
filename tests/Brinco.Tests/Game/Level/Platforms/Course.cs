using Brinco.Tools.Play;

namespace Brinco.Tests.Game.Level.Platforms;

/// <summary>Ways to watch the hero and the platforms of a <see cref="TestLevel"/>.</summary>
internal static class Course
{
    public static Vector2 Place(this Playthrough game) => game.Hero.Node.Position;

    public static T The<T>(this Playthrough game) where T : Component => game.Scene.Require<T>();

    /// <summary>
    /// Asserts that, with no key held, he stands on an object and is drawn at the same spot of it in every frame.
    /// </summary>
    public static void AssertRides(this Playthrough game, Node platform, int frames)
    {
        var spot = game.Hero.Node.DrawnPosition - platform.DrawnPosition;
        var (start, travelled) = (platform.Position, 0f);
        game.Play($"{frames} -", () =>
        {
            Assert.True(game.Hero.grounded);
            Assert.InRange(Vector2.Distance(spot, game.Hero.Node.DrawnPosition - platform.DrawnPosition), 0, 0.01f);
            travelled = MathF.Max(travelled, Vector2.Distance(start, platform.Position));
        });
        Assert.True(travelled > 1, "The platform did not move.");
    }
}
