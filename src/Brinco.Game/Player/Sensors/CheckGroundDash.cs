namespace Brinco.Game.Player.Sensors;

/// <summary>A probe under the hero's feet, so that a jump pressed just before a landing is no dash.</summary>
public sealed class CheckGroundDash : HeroPart
{
    protected override void OnTriggerEnter(Collider other) => Report(other, dashPosible: false);

    protected override void OnTriggerStay(Collider other) => Report(other, dashPosible: false);

    protected override void OnTriggerLeave(Collider other) => Report(other, dashPosible: true);

    private void Report(Collider other, bool dashPosible)
    {
        if (Tags.IsGround(other.Tag) || other.Tag == Tags.Jefe1Cabeza)
            Hero.AsignarDashPosible(dashPosible);
    }
}
