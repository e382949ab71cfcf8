/*
 * Keeps the boss's grounded flag in step with the trigger and passes each new ground contact to
 * SueloTocado, which decides his next move.
 */
namespace Brinco.Game.Bosses.Swordsman;

/// <summary>The sensor under the swordsman's feet, which reports his landings.</summary>
public sealed class Jefe6CheckGround : Component
{
    private Jefe6Controller _jefe6 = null!;

    /// <summary>What is seen of a landing.</summary>
    public Action? Landed { get; init; }

    protected override void OnCreate() => _jefe6 = Node.GetAbove<Jefe6Controller>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.IsGround(other.Tag))
            return;
        Node.GetOrNull<SoundSource>()?.Play();
        Landed?.Invoke();
        // Set before SueloTocado, because Vanish clears it there.
        _jefe6.grounded = true;
        _jefe6.SueloTocado(true);
    }

    /// <summary>
    /// Restores the flag if he leaves one ground collider while still on another.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => _jefe6.grounded |= Tags.IsGround(other.Tag);

    protected override void OnTriggerLeave(Collider other) => _jefe6.grounded &= !Tags.IsGround(other.Tag);
}
