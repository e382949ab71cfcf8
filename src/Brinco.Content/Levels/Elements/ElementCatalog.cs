/*
 * Joins the kinds of all the element groups into one list and finds them there by name or by drawn
 * character.
 */
using Brinco.Content.Prefabs.Screens;

namespace Brinco.Content.Levels.Elements;

/// <summary>Everything that a level file can place.</summary>
public static class ElementCatalog
{
    public const char GoalMark = 'G';

    /// <summary>
    /// Names and characters must be unique across the groups: the lookups use SingleOrDefault,
    /// which throws on a second match.
    /// </summary>
    public static IReadOnlyList<ElementKind> All { get; } =
    [
        new("goal", goal => Goal.Create(goal.Headroom)) { Character = GoalMark, EndsLevel = true },
        .. PickupElements.Kinds,
        .. GemElements.Kinds,
        .. HazardElements.Kinds,
        .. EnemyElements.Kinds,
        .. BouncerElements.Kinds,
        .. BarrelElements.Kinds,
        .. PlatformElements.Kinds,
        .. MoverElements.Kinds,
        .. SwitchElements.Kinds,
        .. TutorialElements.Kinds,
        .. BossElements.Kinds,
        .. ToyBossElements.Kinds,
    ];

    public static ElementKind? Named(string name) => All.SingleOrDefault(kind => kind.Name == name);

    /// <summary>
    /// A kind without a character gives null here and so matches no mark.
    /// </summary>
    public static ElementKind? Drawn(string mark) => All.SingleOrDefault(kind => kind.Character?.ToString() == mark);
}
