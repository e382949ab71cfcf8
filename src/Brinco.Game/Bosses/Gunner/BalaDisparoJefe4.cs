namespace Brinco.Game.Bosses.Gunner;

/// <summary>The gunner's shot: it gets one push, bounces along the floor and bursts on a wall.</summary>
public sealed class BalaDisparoJefe4 : GunnerMissile
{
    public float direccion = -1;

    // A force for one step, so the speed follows from the body's mass.
    public float velocidadX = 5;
    public float velocidadY;
    public bool balaIniciada;
    public bool balaPausada = true;

    public void AsignarVelocidadBala(float vX, float vY) => (velocidadX, velocidadY) = (vX, vY);

    public void AsignarDireccionBala(float valor) => direccion = valor;

    public float DevuelveDireccionBala() => direccion;

    public void AsignarBalaPausada(bool valor) => balaPausada = valor;

    public bool DevuelveBalaPausada() => balaPausada;

    protected override void Fly()
    {
        if (balaPausada || balaIniciada)
            return;
        balaIniciada = true;
        Node.Get<Body>().AddForce(new Vector2(velocidadX * direccion, velocidadY));
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Is(Tags.Player))
            Strike();
        else if (contact.Is(Tags.GroundSaltarPared))
            Burst();
    }
}
