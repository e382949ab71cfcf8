/*
 * Registers two kinds of barrel that differ only in their prefab and share Aim for the angle, the
 * mirroring and the track.
 */
using Brinco.Content.Prefabs.Barrels;
using Brinco.Content.Prefabs.Platforms;

namespace Brinco.Content.Levels.Elements;

/// <summary>The barrel cannons.</summary>
internal static class BarrelElements
{
    private const int AngleStep = 45;

    public static ElementKind[] Kinds =>
    [
        new("barrel", element => Aim(element, BarrelPrefab.Tap())),
        new("auto-barrel", element => Aim(element, BarrelPrefab.Automatic())),
    ];

    private static Node Aim(Element element, Node barrel)
    {
        // In degrees, 0 if the table gives none; negative multiples such as -90 pass as well.
        var angle = element.Get("angle", 0f);
        if (angle % AngleStep != 0)
            throw element.Error($"the angle of a barrel must be a multiple of {AngleStep}", "angle");
        // The hero comes out facing the way the barrel does.
        var mirrored = element.Get("mirrored", Geometry.Wrap(angle) is > 0 and < 180);
        // Without a "mirrored" field, 90 gives a scale of -1, while 0 and 180 give 1.
        return TrackPrefab.Under(element.Patrolling(barrel.Turned(angle).Scaled(mirrored ? -1 : 1, 1)));
    }
}
