namespace Brinco.Game.Bosses.SecurityCamera;

/// <summary>A floor segment's spikes. They are placed raised, and rest one unit lower, in the ground.</summary>
public sealed class PinchoMovibleController : FloorPulse
{
    private Vector2 _rest;

    public void SubirPincho(float tiempoBajada) => Pulse(Subir(tiempoBajada));

    protected override void OnCreate() => Node.LocalPosition = _rest = Node.LocalPosition - Vector2.UnitY;

    private Routine Subir(float tiempoBajada) => ComeAndGo(tiempoBajada);

    protected override void Show(float share) => Node.LocalPosition = _rest + new Vector2(0, share);
}
