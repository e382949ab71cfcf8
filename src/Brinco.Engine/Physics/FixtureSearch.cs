using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>Lists the fixtures that may lie in an area, without allocating.</summary>
internal sealed class FixtureSearch
{
    private readonly World _world;
    private readonly List<Fixture> _found = [];
    private readonly QueryReportFixtureDelegate _collect;

    public FixtureSearch(World world)
    {
        _world = world;
        _collect = fixture =>
        {
            _found.Add(fixture);
            return true;
        };
    }

    /// <summary>The list is used again by the next search.</summary>
    public List<Fixture> Near(Rect area)
    {
        _found.Clear();
        var box = area.ToAether();
        _world.QueryAABB(_collect, ref box);
        return _found;
    }
}
