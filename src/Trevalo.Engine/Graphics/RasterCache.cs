namespace Trevalo.Engine.Graphics;

/// <summary>Keeps the rasters used most recently, within a budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(Drawing Drawing, float Scale), Raster> rasters = [];
    private readonly Dictionary<(Drawing Drawing, float Scale), Task<Raster>> underWay = [];
    private long bytes;
    private long frame;

    /// <summary>What was left after the last trim: what the frames need, which may be over the budget.</summary>
    private long needed;

    public Raster Get(Drawing drawing, float scale)
    {
        if (!rasters.TryGetValue((drawing, scale), out var raster))
            raster = Keep((drawing, scale), underWay.Remove((drawing, scale), out var task) ? task.Result : new Raster(drawing, scale));
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>Rasterises on another thread something slow that will be wanted soon.</summary>
    public void Prepare(Drawing drawing, float scale)
    {
        if (rasters.TryGetValue((drawing, scale), out var raster))
            raster.LastUsed = frame;
        else if (!underWay.ContainsKey((drawing, scale)))
            underWay[(drawing, scale)] = Task.Run(() => new Raster(drawing, scale));
    }

    public void EndFrame(long budget)
    {
        foreach (var (key, task) in underWay)
        {
            if (task.IsCompletedSuccessfully && underWay.Remove(key))
                Keep(key, task.Result).LastUsed = frame;
        }

        // Over the budget with only what is in use, it would sort every raster in every frame for nothing.
        if (bytes > Math.Max(budget, needed))
        {
            Trim(budget * 3 / 4, frame);
            needed = bytes;
        }

        frame++;
    }

    public void Dispose() => Trim(0, long.MaxValue);

    private Raster Keep((Drawing Drawing, float Scale) key, Raster raster)
    {
        rasters[key] = raster;
        bytes += raster.Bytes;
        return raster;
    }

    private void Trim(long target, long keepFrom)
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= target || raster.LastUsed >= keepFrom)
                return;

            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }
}
