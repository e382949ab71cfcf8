/*
 * Lists the kinds that bounce the hero, each built from its prefab and handed to Patrolling.
 */
using Brinco.Content.Prefabs.Bouncers;

namespace Brinco.Content.Levels.Elements;

/// <summary>What throws the hero up.</summary>
internal static class BouncerElements
{
    /// <summary>
    /// The boat spring has no character, so only a table can place it, by its name.
    /// </summary>
    public static ElementKind[] Kinds =>
    [
        new("spring", element => element.Patrolling(Spring.Create())) { Character = 's' },
        new("boat-spring", element => element.Patrolling(Spring.ForBoat())),
        new("mushroom", element => element.Patrolling(Mushroom.Create(element.Phase()))) { Character = 'm' },
        new("balloon", element => element.Patrolling(Balloon.Create(element.Phase()))) { Character = 'b' },
        new("diamond", element => element.Patrolling(Diamond.Create(element.Phase()))) { Character = 'v' },
    ];
}
