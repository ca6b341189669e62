using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>The few rectangles of a picture that must be drawn again. They may overlap.</summary>
public sealed class StaleAreas
{
    // Each costs a few drawing calls of its own.
    const int MostKept = 12;

    readonly List<SKRectI> areas = [];

    public ReadOnlySpan<SKRectI> All => CollectionsMarshal.AsSpan(areas);

    /// <summary>The rectangle around them all.</summary>
    public SKRectI Bounds { get; private set; }

    public void Clear()
    {
        areas.Clear();
        Bounds = SKRectI.Empty;
    }

    public void Add(SKRectI area)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return;

        Bounds = areas.Count == 0 ? area : SKRectI.Union(Bounds, area);
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var joined = SKRectI.Union(area, areas[i]);
            if (Pixels(joined) > Pixels(area) + Pixels(areas[i]) && areas.Count < MostKept)
                continue;

            area = joined;
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }

    public bool Touch(SKRectI other)
    {
        foreach (var area in areas)
        {
            if (area.IntersectsWith(other))
                return true;
        }
        return false;
    }

    static int Pixels(SKRectI area) => area.Width * area.Height;
}
