using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// What a target that keeps the last frame drawn into it holds: a frame of some size, but for the areas that have fallen behind
/// since. The window's back buffer is one, and the picture that <see cref="FrameRenderer.Capture"/> gives another.
/// </summary>
sealed class KeptFrame
{
    readonly StaleAreas behind = new();

    /// <summary>The size of the frame held; empty while the target holds none.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>The areas, from the bottom-left, in which the frame held is not the last one.</summary>
    public ReadOnlySpan<SKRectI> Behind => behind.All;

    /// <summary>Whether only areas need drawing to bring it up to a frame of that size.</summary>
    public bool Holds(SKSizeI size) => Size == size;

    /// <summary>Notes that areas changed, and that the target has not been given them.</summary>
    public void FallBehind(ReadOnlySpan<SKRectI> areas)
    {
        foreach (var area in areas)
            behind.Add(area);
    }

    /// <summary>Notes that the target holds the whole of the last frame, at that size.</summary>
    public void CatchUp(SKSizeI size)
    {
        Size = size;
        behind.Clear();
    }

    /// <summary>Notes that what the target held is gone, as after a swap.</summary>
    public void Lose() => CatchUp(SKSizeI.Empty);
}
