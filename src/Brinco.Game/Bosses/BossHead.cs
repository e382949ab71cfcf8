using Brinco.Game.Player;

namespace Brinco.Game.Bosses;

/// <summary>A boss that is hurt through its head.</summary>
public interface IStompable
{
    /// <summary>While true, its head takes no hit.</summary>
    bool DevuelveTocado();

    void AsignarTocado();
}

/// <summary>The solid top of a boss, on a child of it: the living hero's touch is a hit.</summary>
public abstract class BossHead : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        var boss = Node.Parent!.Get<IStompable>();
        if (contact.Is(Tags.Player) && !boss.DevuelveTocado() && !Scene.Require<PlayerController>().DevuelveMuerto())
            boss.AsignarTocado();
    }
}
