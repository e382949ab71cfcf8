namespace Brinco.Game.Bosses.SecurityCamera;

/// <summary>The glow with which a floor segment warns of its spikes.</summary>
public sealed class PlatPinchoReflejoController : FloorPulse
{
    public void PonerVisible(float tiempoVisible) => Pulse(IniciarVisible(tiempoVisible));

    private Routine IniciarVisible(float tiempoVisible) => ComeAndGo(tiempoVisible);

    protected override void Show(float share) => Node.Get<SpriteView>().Alpha = share;
}
