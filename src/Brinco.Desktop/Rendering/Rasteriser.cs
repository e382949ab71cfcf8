namespace Brinco.Desktop.Rendering;

/// <summary>Makes the pictures that the atlas lacks, on all cores.</summary>
internal sealed class Rasteriser(Atlas atlas)
{
    /// <summary>How many levels too coarse a picture may be and still stand in while a better one is made.</summary>
    private const int Makeshift = 2;

    private readonly Dictionary<(Sprite, int), Task<Raster>> _jobs = [];
    private readonly HashSet<Task<Raster>> _awaited = [];

    /// <param name="exact">Whether to wait for the right picture even though another could stand in.</param>
    public void Request(Sprite sprite, int level, bool exact)
    {
        var surplus = atlas.Nearest(sprite, level)?.Level - level;
        if (surplus is >= 0 and <= DetailLevel.Slack)
            return;

        if (!_jobs.TryGetValue((sprite, level), out var job))
            _jobs[(sprite, level)] = job = Start(sprite, level);
        if (exact || surplus is null or < -Makeshift)
            _awaited.Add(job);
    }

    /// <summary>Puts into the atlas what is finished, having waited for what cannot be done without.</summary>
    public void Deliver()
    {
        foreach (var (key, job) in _jobs)
        {
            if (!job.IsCompleted && !_awaited.Contains(job))
                continue;

            using var raster = job.GetAwaiter().GetResult();
            atlas.Add(raster);
            _jobs.Remove(key);
        }

        _awaited.Clear();
    }

    private static Task<Raster> Start(Sprite sprite, int level) => Task.Run(() => new Raster(sprite, level));
}
