namespace Brinco.Game.Level.Hazards;

/// <summary>Carries a hazard that has no mind of its own along a patrol.</summary>
public sealed class HazardCarrier : Patroller
{
    public override int WaypointChild => 1;

    protected override bool MayMove => !Hero.DevuelveMuerto();
}
