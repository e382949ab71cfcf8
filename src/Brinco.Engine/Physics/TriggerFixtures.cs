using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>
/// The fixtures of all triggers in a world. A solid only meets triggers, and these are few beside the ground and
/// the walls, so looking through them is quicker than searching the whole world.
/// </summary>
internal sealed class TriggerFixtures(World world)
{
    private readonly List<Fixture> _all = [];
    private readonly List<Fixture> _found = [];

    public void Add(Fixture fixture) => _all.Add(fixture);

    public void Remove(Fixture fixture) => _all.Remove(fixture);

    /// <summary>Those that a search of the world finds in an area. The list is used again by the next call.</summary>
    public List<Fixture> Near(Rect area)
    {
        _found.Clear();
        var box = area.ToAether();
        var broadPhase = world.ContactManager.BroadPhase;
        foreach (var fixture in _all)
        {
            for (var i = 0; i < fixture.ProxyCount; i++)
            {
                // The search tests the same loose boxes, which have room to move in.
                broadPhase.GetFatAABB(fixture.Proxies[i].ProxyId, out var loose);
                if (AABB.TestOverlap(ref loose, ref box))
                    _found.Add(fixture);
            }
        }

        return _found;
    }
}
