using Brinco.Game.Bosses;
using Brinco.Game.Bosses.Gunner;
using Brinco.Game.Bosses.Runner;
using Brinco.Game.Bosses.SecurityCamera;
using Brinco.Game.Bosses.Swordsman;
using Brinco.Game.Bosses.Twins;

namespace Brinco.Tools.Solving;

/// <summary>Where the hero must be to land a boss's next hit, as the fight shows it.</summary>
internal static class WeakSpots
{
    /// <summary>Well within the pistol's reach of the camera, and high enough to finish it off.</summary>
    private static readonly Vector2 FiringPlace = new(-4, 0.5f);

    /// <summary>From the hero's middle to the point of his sword, above the swordsman's head.</summary>
    private const float SwordReach = 1;

    /// <summary>Null while there is no such place: the boss is dazed, out of reach or beaten, or cannot be hurt.</summary>
    public static Vector2? Of(Boss boss) => boss switch
    {
        Jefe1Controller runner => OfCharger(runner.Node.Get<Charger>()),
        Jefes3GemelosController twins => OfCharger(twins.Twin1) ?? OfCharger(twins.Twin2),
        Jefe4Controller gunner => gunner.DevuelveTocado() ? null : HeadOf(gunner.Node),
        Jefe5CamaraController camera => camera.Lives > 0 ? camera.Node.Position + FiringPlace : null,
        // His special attack takes his solid away until he comes back down to the fight.
        Jefe6Controller swordsman => swordsman.DevuelveTocado() || !swordsman.Node.Get<CircleCollider>().Enabled
            ? null
            : HeadOf(swordsman.Node) + new Vector2(0, SwordReach),
        _ => null,
    };

    private static Vector2? OfCharger(Charger charger) => charger.DevuelveTocado() ? null : HeadOf(charger.Node);

    private static Vector2 HeadOf(Node boss) => boss.Single(child => child.GetOrNull<BossHead>() is not null).Position;
}
