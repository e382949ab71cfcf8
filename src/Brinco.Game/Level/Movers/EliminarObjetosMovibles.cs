using Brinco.Game.Level.Platforms;
using Brinco.Game.Player;

namespace Brinco.Game.Level.Movers;

/// <summary>Destroys each of its objects once that is level with it or to its left.</summary>
public sealed class EliminarObjetosMovibles : Component
{
    public Node[] _objetos = [];

    private PlayerController _hero = null!;

    protected override void OnStart() => _hero = Scene.Require<PlayerController>();

    protected override void OnFrame()
    {
        if (_hero.DevuelveMuerto())
            return;
        foreach (var item in _objetos)
        {
            if (item.IsDestroyed || item.Position.X > Node.Position.X)
                continue;
            _hero.Abandon(item);
            item.Destroy();
        }
    }
}
