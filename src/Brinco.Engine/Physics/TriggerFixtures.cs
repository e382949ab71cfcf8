using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Brinco.Engine.Physics;

/// <summary>
/// The fixtures of all triggers in a world, in order of height. A solid only meets triggers, and these are few beside
/// the ground and the walls, so looking through those at about its height is quicker than searching the whole world.
/// </summary>
internal sealed class TriggerFixtures(World world)
{
    /// <summary>More than any rounding of a height: a search never starts past a trigger that it meets.</summary>
    private const float Slack = 1;

    /// <summary>Higher than this, as the few that cover a screen are, a trigger is looked at by every search.</summary>
    private const float TallHeight = 4;

    /// <summary>
    /// By the bottoms of their loose boxes, as of the last survey; one without a proxy has no box, and comes last.
    /// </summary>
    private readonly List<(Rect Loose, Fixture Fixture)> _surveyed = [];

    private readonly List<(Rect Loose, Fixture Fixture)> _tall = [];
    private readonly List<Fixture> _found = [];

    /// <summary>Of those that are not tall.</summary>
    private float _tallest;

    public void Add(Fixture fixture) => _surveyed.Add((Nowhere, fixture));

    public void Remove(Fixture fixture)
    {
        var place = 0;
        while (_surveyed[place].Fixture != fixture)
            place++;
        _surveyed.RemoveAt(place);
    }

    /// <summary>Never overlaps anything.</summary>
    private static Rect Nowhere => new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    /// <summary>Notes where they all are, for the searches that follow while nothing moves.</summary>
    public void Survey()
    {
        var broadPhase = world.ContactManager.BroadPhase;
        var entries = CollectionsMarshal.AsSpan(_surveyed);
        _tall.Clear();
        _tallest = 0;
        foreach (ref var entry in entries)
        {
            // The search of the world tests the same loose boxes, which have room to move in. Each shape of a
            // collider has one proxy, while its body is in the world.
            entry.Loose = Nowhere;
            if (entry.Fixture.ProxyCount == 0)
                continue;
            broadPhase.GetFatAABB(entry.Fixture.Proxies[0].ProxyId, out var loose);
            entry.Loose = new Rect(loose.LowerBound.ToVector(), loose.UpperBound.ToVector());
            if (IsTall(entry.Loose))
                _tall.Add(entry);
            else
                _tallest = MathF.Max(_tallest, entry.Loose.Max.Y - entry.Loose.Min.Y);
        }

        // Few move far in a step, so the order of the last survey is nearly right.
        for (var i = 1; i < entries.Length; i++)
        {
            var entry = entries[i];
            var j = i;
            for (; j > 0 && entries[j - 1].Loose.Min.Y > entry.Loose.Min.Y; j--)
                entries[j] = entries[j - 1];
            entries[j] = entry;
        }
    }

    /// <summary>Those that a search of the world finds in an area, as of the last survey.</summary>
    /// <returns>A list that the next call uses again.</returns>
    public List<Fixture> Near(Rect area)
    {
        _found.Clear();
        var entries = CollectionsMarshal.AsSpan(_surveyed);
        // Only those whose bottoms lie at most the tallest height below the area can reach up into it.
        var (lowest, first, end) = (area.Min.Y - _tallest - Slack, 0, entries.Length);
        while (first < end)
        {
            var middle = (first + end) / 2;
            if (entries[middle].Loose.Min.Y < lowest)
                first = middle + 1;
            else
                end = middle;
        }

        for (var i = first; i < entries.Length && entries[i].Loose.Min.Y <= area.Max.Y; i++)
        {
            if (entries[i].Loose.Overlaps(area) && !IsTall(entries[i].Loose))
                _found.Add(entries[i].Fixture);
        }

        foreach (var (loose, fixture) in _tall)
        {
            if (loose.Overlaps(area))
                _found.Add(fixture);
        }

        return _found;
    }

    private static bool IsTall(Rect loose) => loose.Max.Y - loose.Min.Y > TallHeight;
}
