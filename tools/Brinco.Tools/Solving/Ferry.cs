using Brinco.Game.Level;
using Brinco.Game.Level.Bouncers;
using Brinco.Game.Level.Platforms;

namespace Brinco.Tools.Solving;

/// <summary>
/// Follows a boat, block or diamond that waits for the hero's touch: whether it has been set off and has yet to reach
/// its far end. It sits on the element's object, so that it is taken back with the game when the search rewinds.
/// </summary>
internal sealed class Ferry : Component
{
    private Patroller _element = null!;
    private Vector2 _start;
    private Vector2 _last;
    private float _farthest;

    /// <summary>
    /// In the last physics step it went further from its start than it had ever been, and by a whole stride: the
    /// stride that reaches the far end is the shorter one.
    /// </summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>Follows those of the scene's elements that wait for a touch, from where they stand now.</summary>
    public static List<Ferry> FollowAll(Scene scene) =>
    [
        .. scene.FindAll<Patroller>().Where(WaitsForTouch).Select(element =>
        {
            var ferry = new Ferry { _element = element, _start = element.Node.Position, _last = element.Node.Position };
            element.Node.Add(ferry);
            return ferry;
        }),
    ];

    // After the element's own step, which has moved it.
    protected override void OnStep()
    {
        const float Rounding = 0.999f;
        var (reach, stride) = (Vector2.Distance(_start, Node.Position), Vector2.Distance(_last, Node.Position));
        IsUnderWay = reach > _farthest && stride >= _element.speed * Clock.Step * Rounding;
        (_farthest, _last) = (MathF.Max(_farthest, reach), Node.Position);
    }

    private static bool WaitsForTouch(Patroller element) => element.mover
        && element is BloqueMovibleController { esperarPrimerSalto: true } or Bouncer { esperarPrimerSalto: true };
}
