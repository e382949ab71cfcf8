using Brinco.Game.Level.Platforms;
using Brinco.Game.Player;

namespace Brinco.Game.Level.Movers;

/// <summary>Swallows the platforms that reach the end of a stream, but not their rider.</summary>
public sealed class DestructorPlataformasMovibles : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.GroundSaltarPared || other.Node.Parent is not { } platform)
            return;
        Find<PlayerController>()?.Abandon(platform);
        platform.Destroy();
        Node.GetOrNull<Animator>()?.Play("gulp");
    }
}
