using Brinco.Game.Player;

namespace Brinco.Game.Bosses.Swordsman;

/// <summary>A ball of the swordsman's volleys: it hangs, falls, and kills the hero or bursts on the floor.</summary>
public sealed class Jefe6BolaAtaqueEspecial : Component
{
    public const int CoreChild = 0;
    public const int GlowChild = 1;
    public const int BurstChild = 2;

    public SoundClip? clipCrearBola;
    public SoundClip? clipExplosionBola;

    private float _fuerza = 5;
    private float _tiempoEsperar = 0.5f;

    /// <summary>The impulse with which it falls.</summary>
    public void AsignarFuerzaBola(float valor) => _fuerza = valor;

    /// <summary>The real seconds for which it hangs.</summary>
    public void AsignarTiempoEspera(float valor) => _tiempoEsperar = valor;

    public void IniciarBola()
    {
        Node.GetOrNull<SoundSource>()?.Play(clipCrearBola, 0.8f);
        After(Wait.Seconds(_tiempoEsperar), CaerBola);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Is(Tags.Player))
        {
            Node.Destroy();
            Scene.Require<PlayerController>().AsignarMuerto();
        }
        else if (contact.Is(Tags.Ground))
        {
            Burst();
        }
    }

    private void CaerBola()
    {
        var body = Node.Get<Body>();
        body.IsKinematic = false;
        body.AddImpulse(new Vector2(0, -_fuerza));
    }

    private void Burst()
    {
        Node.GetOrNull<SoundSource>()?.Play(clipExplosionBola, 0.6f);
        var body = Node.Get<Body>();
        (body.IsKinematic, body.Velocity) = (true, Vector2.Zero);
        // It stays for its particles, and what cannot be seen must not kill.
        Node.Get<Collider>().Enabled = false;
        Node.Child(CoreChild).Active = Node.Child(GlowChild).Active = false;
        ParticleEmitter.PlayAll(Node.Child(BurstChild));
        After(Wait.Seconds(2), Eliminar);
    }

    private void Eliminar() => Node.Destroy();
}
