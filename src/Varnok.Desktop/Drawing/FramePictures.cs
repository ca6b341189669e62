using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The pictures that a frame is made of, kept from frame to frame: the UI behind the scene, the world, and the UI over it. Each
/// update brings them up to date and gives the areas of the screen that changed.
/// </summary>
/// <remarks>
/// The UI over the scene is only looked at here: the paths that show a frame paint it where they need it, and
/// <see cref="CanvasLayer.CatchUp"/> brings its own picture up to date before it is read whole.
/// </remarks>
sealed class FramePictures(Gpu gpu, UIRenderer ui, MeshPainter painter, ShadowMap shadows, Composer composer) : IDisposable
{
    // Skia may keep textures, in use or to use again, of this many windows' worth.
    const int WindowsOfTextures = 10;

    // What the title hides is left out of its first frames, and then made ready behind it.
    const int FramesBeforeHiddenWorld = 5;

    // The rehearsal runs a step to a frame once the world has stood still this long, as it does behind the title.
    const int FramesBeforeRehearsal = 4;

    readonly StaleAreas changes = new();
    Queue<Action>? rehearsal;
    Layers? layers;
    int hiddenFrames;
    int stillFrames;

    /// <summary>The areas of the screen, from its bottom-left, that the last update changed.</summary>
    public ReadOnlySpan<SKRectI> Changes => changes.All;

    public SKSizeI Size => layers!.World.Picture.Size;
    public CanvasLayer Backdrop => layers!.Backdrop;
    public WorldLayer World => layers!.World;
    public CanvasLayer Overlay => layers!.Overlay;

    /// <summary>Whether a model stands among the UI, behind the scene or over it.</summary>
    public bool HasInlineModels => layers!.Backdrop.HasModels || layers.Overlay.HasModels;

    /// <summary>Brings the pictures up to date for a screen of that size, and says whether any of it changed.</summary>
    /// <param name="mayRush">Whether a busy world may be drawn coarser, where a frame would otherwise come late.</param>
    public bool Update(SKSizeI size, bool mayRush)
    {
        rehearsal ??= new(RehearsalSteps());
        if (stillFrames > FramesBeforeRehearsal && rehearsal.TryDequeue(out var step))
            step();

        changes.Clear();
        if (layers?.World.Picture.Size != size)
        {
            layers = ReplaceLayers(size);
            changes.Add(SKRectI.Create(size));
        }

        // The UI paints from the top down; the screen counts from the bottom up.
        var overlayChanged = layers.Overlay.FindChanges(SKColors.Empty);
        foreach (var area in overlayChanged)
            changes.Add(new SKRectI(area.Left, size.Height - area.Bottom, area.Right, size.Height - area.Top));
        if (layers.Overlay.IsOpaque && hiddenFrames++ < FramesBeforeHiddenWorld)
            return !overlayChanged.IsEmpty;

        var backdropChanged = layers.Backdrop.Update((Camera.Main?.Background ?? Color.Black).ToSkia());
        if (!HasInlineModels)
            layers.InlineMeshes.PutAwayShelf();
        var worldChanged = layers.World.Update(layers.Backdrop.Picture, backdropChanged, mayRush);
        foreach (var area in layers.World.ChangedAreas)
            changes.Add(area);
        gpu.EndFrame();
        stillFrames = worldChanged ? 0 : stillFrames + 1;
        return worldChanged || !overlayChanged.IsEmpty;
    }

    public void Dispose() => layers?.Dispose();

    /// <summary>Does ahead what would hold up a stage's first frame or an effect's: the driver compiles at first use.</summary>
    IEnumerable<Action> RehearsalSteps()
    {
        yield return () => layers!.World.RehearseMeshes();
        if (gpu.IsSoftware)
            yield return NativeHeap.GrowAhead;
        foreach (var stroke in ui.Rehearsal())
            yield return () => layers!.Studio.Scribble(stroke);
    }

    Layers ReplaceLayers(SKSizeI size)
    {
        layers?.Dispose();
        gpu.Skia.SetResourceCacheLimit((long)WindowsOfTextures * size.Width * size.Height * sizeof(uint));
        var studio = new Studio(gpu, size);
        var inlineMeshes = new InlineMeshes(gpu, painter, studio);
        return new Layers(
            studio,
            inlineMeshes,
            new CanvasLayer(gpu, ui, inlineMeshes, UIPass.BehindScene, size),
            new WorldLayer(gpu, painter, shadows, composer, studio, size),
            new CanvasLayer(gpu, ui, inlineMeshes, UIPass.OverScene, size));
    }

    sealed record Layers(Studio Studio, InlineMeshes InlineMeshes, CanvasLayer Backdrop, WorldLayer World, CanvasLayer Overlay)
        : IDisposable
    {
        public void Dispose()
        {
            Studio.Dispose();
            InlineMeshes.Dispose();
            Backdrop.Dispose();
            World.Dispose();
            Overlay.Dispose();
        }
    }
}
