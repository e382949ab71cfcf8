using Brinco.Game.Level.Platforms;
using Brinco.Game.Player;

namespace Brinco.Game.Level.Movers;

/// <summary>Sends each object that reaches the end point back to the start point, without its rider.</summary>
public sealed class ObjetosMoviblesController : Component
{
    /// <summary>How near the end point an object must come, on each axis.</summary>
    public const float Reach = 0.1f;

    public const int ObjectsChild = 0;
    public const int StartChild = 1;
    public const int EndChild = 2;

    private PlayerController _hero = null!;
    private Vector2 _start;
    private Rect _end;

    protected override void OnStart()
    {
        _hero = Scene.Require<PlayerController>();
        _start = Node.Child(StartChild).Position;
        _end = Rect.Around(Node.Child(EndChild).Position, new Vector2(2 * Reach));
    }

    protected override void OnFrame()
    {
        if (!_hero.IsInPlay)
            return;
        foreach (var item in Node.Child(ObjectsChild))
        {
            if (!_end.Contains(item.Position))
                continue;
            _hero.Abandon(item);
            item.Position = _start;
        }
    }
}
