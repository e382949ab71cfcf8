using Brinco.Game.Player;

namespace Brinco.Game.Level.Platforms;

/// <summary>The area over the boat's deck. The first boarding wakes the boat and keeps the camera low.</summary>
public sealed class BarcoAreaCollider : PlatformArea
{
    private const float WakingSeconds = 0.5f;

    private bool _isAwake;

    protected override bool Carries => true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isAwake || !Tags.IsHero(other.Tag))
            return;
        _isAwake = true;
        Scene.Require<CameraFollow2>().YMaxValue = 0;
        Block.Node.Get<Animator>().Set("Despierto", true);
        Node.GetOrNull<SoundSource>()?.Play();
        Run(IniciarBarco());
    }

    private Routine IniciarBarco()
    {
        yield return Wait.Seconds(WakingSeconds);
        Block.AsignarTocado();
    }
}
