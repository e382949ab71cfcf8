namespace Brinco.Game.Player.Sensors;

/// <summary>Kills a hero who is crushed between floor and ceiling.</summary>
public sealed class CheckArriba : HeroPart
{
    protected override void OnTriggerStay(Collider other)
    {
        if (Hero.grounded && Tags.IsGround(other.Tag))
            Hero.AsignarMuerto();
    }
}
