/*
 * Registers the enemies, all of which pass through Place to be turned towards the hero's start and
 * given their patrol.
 */
using Brinco.Content.Prefabs.Enemies;
using Brinco.Game.Level.Enemies;

namespace Brinco.Content.Levels.Elements;

/// <summary>The enemies.</summary>
internal static class EnemyElements
{
    public static ElementKind[] Kinds =>
    [
        Enemy("stompable", 'e', WingedEnemies.Stompable),
        Enemy("chick", 'c', WingedEnemies.Chick),
        Enemy("spiky", 'u', WingedEnemies.Spiky),
        Enemy("armoured", 'w', WingedEnemies.Armoured),
        Enemy("walker", 'r', Robots.Walker) with { IsTarget = true },
        Enemy("drone", 'h', Robots.Drone) with { IsTarget = true },
    ];

    /// <summary>
    /// The prefab comes as a function, so that each element gets a node of its own with its own
    /// phase.
    /// </summary>
    private static ElementKind Enemy(string name, char character, Func<float, Node> prefab) =>
        new(name, element => Place(element, prefab(element.Phase()))) { Character = character };

    private static Node Place(Element element, Node enemy)
    {
        // With the hero starting at x 3, an enemy at 10 gets -1; at equal x it gets 1.
        var facesHero = element.Level.File.HeroStart.X < element.Center.X ? -1 : 1;
        element.Patrolling(enemy.Scaled(facesHero, 1));
        if (enemy.GetOrNull<Robot>() is not { } robot)
            return enemy;
        // Only robots come this far; one with tieneMoneda set also adds to the level's coins.
        Robots.ShowToughness(robot);
        if (robot.tieneMoneda)
            element.Level.Coins++;
        return enemy;
    }
}
