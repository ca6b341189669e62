using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>The UI of one run: its canvases, its pointer and its layout.</summary>
public sealed class UISystem
{
    readonly List<Canvas> sorted = [];

    internal List<Canvas> Canvases { get; } = [];
    internal PointerRouter Pointer { get; } = new();

    /// <summary>The canvases that sort on their own, back to front. Among equal orders, the one enabled last is in front.</summary>
    internal ReadOnlySpan<Canvas> SortCanvases()
    {
        sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.SortsAlone)
                continue;

            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            sorted.Insert(place, canvas);
        }
        return CollectionsMarshal.AsSpan(sorted);
    }

    internal void RouteInput()
    {
        foreach (var input in Input.Events)
            Pointer.Route(input);
    }
}
