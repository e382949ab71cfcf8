/*
 * Registers the gems as controllers wrapped in prefabs; all but the dash gem fill their controller
 * from the element's table.
 */
using Brinco.Content.Prefabs.Player;
using Brinco.Game.Player.Gems;

namespace Brinco.Content.Levels.Elements;

/// <summary>The three gems.</summary>
internal static class GemElements
{
    public static ElementKind[] Kinds =>
    [
        new("dash-gem", element => Gems.Dash(new ItemReactivarDashController())) { Character = 'd' },
        new("gravity-gem", Gravity) { Character = 'g' },
        new("left-gem", element => Direction(element, -1)) { Character = '<' },
        new("right-gem", element => Direction(element, 1)) { Character = '>' },
    ];

    private static Node Gravity(Element element)
    {
        // The limit is tested after filling, so it holds for the controller's own default as well
        // as for a value from the table.
        var gem = element.Fill(new ItemInvertirGravedadController());
        return gem.tiempoGravedad >= 1
            ? Gems.Gravity(gem)
            : throw element.Error("tiempoGravedad must be at least 1", nameof(gem.tiempoGravedad));
    }

    /// <summary>
    /// reactivarDash is set before Fill, so true holds unless the table gives another value.
    /// </summary>
    private static Node Direction(Element element, int facing) =>
        Gems.Direction(element.Fill(new ItemCambiarDireccionController { reactivarDash = true }), facing);
}
