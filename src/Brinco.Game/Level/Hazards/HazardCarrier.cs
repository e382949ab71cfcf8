namespace Brinco.Game.Level.Hazards;

/// <summary>Carries a hazard that has no mind of its own along a patrol.</summary>
public sealed class HazardCarrier : Patroller
{
    public const int WaypointChild = 1;

    public override int WaypointIndex => WaypointChild;

    protected override bool MayMove => !Hero.DevuelveMuerto();
}
