using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trevalo.Engine.Graphics;

/// <summary>The parts of the window in which one frame differs from the one before, as a few separate rectangles.</summary>
internal sealed class Damage
{
    private const int LookAhead = 64;
    private const int MostRegions = 8;

    private readonly List<SKRectI> regions = [];

    public ReadOnlySpan<SKRectI> Regions => CollectionsMarshal.AsSpan(regions);

    /// <summary>Commands that both frames hold in the same order are unchanged; every other one is damage.</summary>
    public void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        regions.Clear();
        foreach (ref readonly var command in after)
        {
            int skipped = before[..Math.Min(before.Length, LookAhead)].IndexOf(command);
            if (skipped < 0)
            {
                Add(command.Area);
                continue;
            }

            Add(before[..skipped]);
            before = before[(skipped + 1)..];
        }

        Add(before);
    }

    public void Reset(SKRectI whole)
    {
        regions.Clear();
        regions.Add(whole);
    }

    public void Add(SKRectI area)
    {
        for (int i = regions.Count - 1; i >= 0; i--)
        {
            if (regions[i].IntersectsWith(area) || regions.Count == MostRegions)
            {
                area = SKRectI.Union(area, regions[i]);
                regions.RemoveAt(i);
                i = regions.Count;
            }
        }

        regions.Add(area);
    }

    private void Add(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
            Add(command.Area);
    }
}
