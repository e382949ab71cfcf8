/*
 * Builds colour blocks, their switches, timed blocks and secret areas. Colour blocks and switches
 * join a set that is a root of the level and is found by name, so whichever element comes first
 * creates it and the rest add to it. A timed-blocks element makes a whole set of its own, and a
 * secret area is checked for scattered cells before its cover is made.
 */
using Brinco.Content.Prefabs.Switches;
using Brinco.Content.Worlds;
using Brinco.Game.Level.Switches;

namespace Brinco.Content.Levels.Elements;

/// <summary>Colour blocks and secret areas.</summary>
internal static class SwitchElements
{
    private const string Period = "tiempoCambio";
    private const string Switch = "switch";
    private const string Orange = "orange-block";
    private const string Blue = "blue-block";
    private const string SetName = "BloquesSwitches";

    public static ElementKind[] Kinds =>
    [
        new(Orange, element => BuildBlock(element, 1)) { Character = '1', Extent = Extent.Box },
        new(Blue, element => BuildBlock(element, 2)) { Character = '2', Extent = Extent.Box },
        new(Switch, BuildSwitch) { Character = '*' },
        new("timed-blocks", BuildTimedSet) { Character = '3', Extent = Extent.Whole },
        new("secret", BuildSecret) { Extent = Extent.Whole, PassesForTerrain = true },
    ];

    /// <summary>
    /// Blocks with the same period are one set, and those without are the set of the level's switches.
    /// </summary>
    private static Node BuildBlock(Element element, int color)
    {
        Node set;
        if (element.Has(Period))
        {
            var timer = element.Fill(new BloquesSwitchesAutoDosColores());
            // The period is part of the name, so blocks with 2 and blocks with 3 land in different
            // sets. Only the first block's timer is kept for each.
            set = SetNamed(element, $"{SetName}Auto{element.Positive(Period, timer.tiempoCambio)}", timer);
        }
        else if (element.Level.File.Spots.Any(spot => spot.Kind.Name == Switch))
        {
            set = SwitchedSet(element);
        }
        else
        {
            throw element.Error($"these blocks need a switch (*) or a {Period}");
        }

        var block = ColorBlockPrefab.Create(color, element.Size).At(element.Center);
        // Colour 1 goes under child 0 and colour 2 under child 1. As the block now has a parent,
        // BuildElements leaves it where it is, which is why it was placed at the element's centre
        // here.
        set.Child(color - 1).Add(block);
        return block;
    }

    private static Node BuildSwitch(Element element)
    {
        // Blocks with a period run on their own timer and do not count as something for the switch
        // to change.
        if (!element.Level.File.Spots.Any(spot => spot.Kind.Name is Orange or Blue && spot.Table[Period] is null))
            throw element.Error($"a switch needs a set: draw blocks (1, 2) that have no {Period}");
        var button = SwitchPrefab.Create(new BloquesSwitchController()).At(element.Center);
        SwitchedSet(element).Child(ColorBlockPrefab.SwitchesChild).Add(button);
        return button;
    }

    private static Node BuildTimedSet(Element element)
    {
        var timer = element.Fill(new BloquesSwitchesAutoUnColor
        {
            avisoCambio = true,
            tiempoCambioVisible = 3,
            tiempoCambioInvisible = 1.5f,
        });
        // These calls come after Fill so that they see the file's values, not just the defaults
        // above. Their results are not needed.
        element.Positive(nameof(timer.tiempoCambioVisible), timer.tiempoCambioVisible);
        element.Positive(nameof(timer.tiempoCambioInvisible), timer.tiempoCambioInvisible);
        var set = ColorBlockPrefab.Set($"{SetName}UnColor", timer);
        foreach (var box in element.Spot.Boxes)
            set.Child(0).Add(ColorBlockPrefab.Timed(box.Size).At(box.Center - element.Center));
        return set;
    }

    private static Node BuildSecret(Element element)
    {
        var drawn = element.Spot.Boxes.Sum(box => box.Size.X * box.Size.Y);
        // At least a third of the area must be drawn. Two rooms of 2 by 2 make 8 cells: an area of
        // 12 by 2 passes, as 8 is not below 8, but 14 by 2 is refused.
        if (drawn < element.Size.X * element.Size.Y / 3)
            throw element.Error("the cells of this secret area lie far apart: give each area a mark of its own");
        var cover = Terrain.Cover(WorldLook.Of(element.Level.World), element.Level.File.Grid, element.Spot.Area);
        return SecretAreaPrefab.Create(element.Size, cover);
    }

    private static Node SwitchedSet(Element element) => SetNamed(element, SetName, new BloquesSwitchesDosColores());

    /// <summary>
    /// Finds the root with this name or adds it. When it already exists, ifNew is dropped.
    /// </summary>
    private static Node SetNamed(Element element, string name, ColorSet ifNew)
    {
        var roots = element.Level.Roots;
        if (roots.All(root => root.Name != name))
            roots.Add(ColorBlockPrefab.Set(name, ifNew));
        return roots.First(root => root.Name == name);
    }
}
