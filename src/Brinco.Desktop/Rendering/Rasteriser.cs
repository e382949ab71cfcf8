namespace Brinco.Desktop.Rendering;

/// <summary>Makes the pictures that the atlas lacks, on all cores.</summary>
internal sealed class Rasteriser(Atlas atlas)
{
    /// <summary>How many levels too coarse a picture may be and still stand in while a better one is made.</summary>
    private const int Makeshift = 2;

    /// <summary>
    /// In bytes: the pictures that only take the place of a stand-in are made a few at a time. A boss's arena, as the
    /// camera closes in, asked for 28 MB of them in one frame, on top of the textures that they go into. With 8 MB at
    /// a time in place of 4, the game's peak was 4 MB higher.
    /// </summary>
    private const long MostUnawaitedBytes = 4 << 20;

    private readonly Dictionary<(Sprite, int), (Task<Raster> Job, long Unawaited)> _jobs = [];
    private readonly HashSet<Task<Raster>> _awaited = [];
    private long _unawaitedBytes;

    /// <param name="exact">Whether to wait for the right picture even though another could stand in.</param>
    public void Request(Sprite sprite, int level, bool exact)
    {
        var surplus = atlas.Nearest(sprite, level)?.Level - level;
        if (surplus is >= 0 and <= DetailLevel.Slack)
            return;

        var awaited = exact || surplus is null or < -Makeshift;
        if (!_jobs.TryGetValue((sprite, level), out var entry))
        {
            var size = DetailLevel.SizeAt(sprite.Size, level);
            var unawaited = awaited ? 0 : (long)size.Width * size.Height * Raster.BytesPerTexel;

            // Asked for again in a later frame.
            if (!awaited && _unawaitedBytes > 0 && _unawaitedBytes + unawaited > MostUnawaitedBytes)
                return;
            _jobs[(sprite, level)] = entry = (Start(sprite, level), unawaited);
            _unawaitedBytes += unawaited;
        }

        if (awaited)
            _awaited.Add(entry.Job);
    }

    /// <summary>
    /// Puts into the atlas what is finished, having waited for what cannot be done without. Each goes in as soon as
    /// it is done, so that its pixels are not kept beside the others' until their turn.
    /// </summary>
    public void Deliver()
    {
        while (true)
        {
            foreach (var (key, (job, unawaited)) in _jobs)
            {
                if (!job.IsCompleted)
                    continue;

                using var raster = job.GetAwaiter().GetResult();
                atlas.Add(raster);
                _jobs.Remove(key);
                _awaited.Remove(job);
                _unawaitedBytes -= unawaited;
            }

            if (_awaited.Count == 0)
                return;
            Task.WaitAny([.. _awaited]);
        }
    }

    private static Task<Raster> Start(Sprite sprite, int level) => Task.Run(() => new Raster(sprite, level));
}
