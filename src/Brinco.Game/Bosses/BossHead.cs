using Brinco.Game.Player;

namespace Brinco.Game.Bosses;

/// <summary>A boss that is hurt through its head.</summary>
public interface IStompable : IHittable;

/// <summary>The top of a boss, on a child of it: the living hero's touch is a hit.</summary>
/// <remarks>It is a trigger, so that a stomp never shoves the boss and two bosses can pass each other.</remarks>
public abstract class BossHead : Component
{
    protected virtual bool IsHurtBy(string tag) => tag is Tags.Player or Tags.PlayerGround;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHurtBy(other.Tag))
            Node.Parent!.Get<IStompable>().HitBy(Scene.Require<PlayerController>());
    }
}
