using System.Runtime.InteropServices;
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
    private readonly List<(AABB Loose, Fixture Fixture)> _surveyed = [];
    private readonly List<Fixture> _found = [];

    public void Add(Fixture fixture) => _all.Add(fixture);

    public void Remove(Fixture fixture) => _all.Remove(fixture);

    /// <summary>Notes where they all are, for the searches that follow while nothing moves.</summary>
    public void Survey()
    {
        _surveyed.Clear();
        var broadPhase = world.ContactManager.BroadPhase;
        foreach (var fixture in _all)
        {
            // The search of the world tests the same loose boxes, which have room to move in.
            for (var i = 0; i < fixture.ProxyCount; i++)
            {
                broadPhase.GetFatAABB(fixture.Proxies[i].ProxyId, out var loose);
                _surveyed.Add((loose, fixture));
            }
        }
    }

    /// <summary>Those that a search of the world finds in an area, as of the last survey.</summary>
    /// <returns>A list that the next call uses again.</returns>
    public List<Fixture> Near(Rect area)
    {
        _found.Clear();
        var box = area.ToAether();
        foreach (ref var entry in CollectionsMarshal.AsSpan(_surveyed))
        {
            if (AABB.TestOverlap(ref entry.Loose, ref box))
                _found.Add(entry.Fixture);
        }

        return _found;
    }
}
