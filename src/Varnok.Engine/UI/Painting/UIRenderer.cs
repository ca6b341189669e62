using SkiaSharp;

namespace Varnok.Engine;

public enum UIPass { BehindScene, OverScene }

/// <summary>What draws the models on the "UI" layer, which stand among the graphics; the window's renderer has one for each pass.</summary>
public interface IMeshDrawer
{
    /// <summary>Draws a model so that the sphere around it fills a square of the canvas, given in pixels, at that opacity.</summary>
    void Draw(SKCanvas canvas, MeshRenderer model, SKRect square, float opacity);
}

/// <summary>Paints the current run's canvases onto a Skia canvas, in two passes with the 3D scene between them.</summary>
public sealed class UIRenderer : IDisposable
{
    const int SpeckPixels = 21;

    readonly Painter painter = new();
    readonly List<EffectRenderer> sceneEffects = [];
    SKCanvas target = null!;
    Matrix3x2 screenToPixels;

    /// <summary>
    /// Whether the last <see cref="Paint"/> left out a picture that only the GPU holds, as its canvas was in memory: then the pass
    /// must be painted on the GPU.
    /// </summary>
    public bool LackedPixels => painter.LackedPixels;

    /// <summary>Paints one pass. The game's screen fills <paramref name="viewport"/>, which is in the target's pixels.</summary>
    /// <param name="meshes">What draws the pass's models, each in its place among the graphics; without it they are left out.</param>
    /// <param name="firstShown">
    /// The first item to paint, as <see cref="PaintChanges.FirstShownIn"/> gives it for all that the canvas's clip lets through.
    /// </param>
    public void Paint(SKCanvas canvas, SKRect viewport, UIPass pass, IMeshDrawer? meshes = null, int firstShown = 0)
    {
        target = canvas;
        painter.Meshes = meshes;
        painter.StartPass();
        painter.FirstShown = firstShown;
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        screenToPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, viewport.Left, viewport.Bottom);

        painter.Begin(target, scale.X, pointsPerUnit: 1);
        painter.Save();
        painter.ClipRect(viewport);
        if (pass == UIPass.OverScene)
        {
            PaintSceneEffects();
            PaintSceneLabels();
        }

        foreach (var root in Runtime.Current.UI.SortCanvases())
        {
            if (root.SortingOrder < 0 != (pass == UIPass.BehindScene))
                continue;

            painter.Begin(target, scale.X, root.ScaleFactor);
            PaintTree(root.Transform, Look.Above(root.Transform));
        }
        painter.Restore();
        (painter.FirstShown, painter.Meshes) = (0, null);
    }

    /// <summary>The pixels that the pass would now paint differently than at the last call; empty when there are none.</summary>
    public SKRectI FindChanges(PaintChanges changes, UIPass pass)
    {
        changes.Begin();
        painter.Changes = changes;
        Paint(changes.Canvas, changes.Viewport, pass);
        painter.Changes = null;
        return changes.Finish();
    }

    /// <summary>Steps that each paint a speck in one of the ways of the effects, for the driver to compile its shader.</summary>
    public IEnumerable<Action<SKCanvas>> Rehearsal() =>
        from tint in new[] { Color.White, Color.Black }
        from alpha in new[] { 1, 0.5f }
        from turn in new[] { 0, 1f }
        select (Action<SKCanvas>)(canvas =>
        {
            using var speck = Raster.Draw(new(SpeckPixels, SpeckPixels), static _ => { });
            canvas.Save();
            painter.Begin(canvas, pixelsPerPoint: 1, pointsPerUnit: 1);
            painter.MoveTo(Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(new(SpeckPixels + 0.3f)), Look.Plain);
            painter.DrawPixels(speck, new Rect(0, 0, SpeckPixels, SpeckPixels), tint.WithAlpha(alpha));
            canvas.Restore();
        });

    public void Dispose() => painter.Dispose();

    void PaintSceneEffects()
    {
        sceneEffects.Clear();
        foreach (var renderer in Runtime.Current.Visuals.Renderers)
        {
            if (renderer is EffectRenderer { SceneObject.Layer: not SceneObject.UILayer } effect)
                sceneEffects.Add(effect);
        }

        sceneEffects.Sort(static (a, b) => (a.Queue, a.SceneObject.InstanceId).CompareTo((b.Queue, b.SceneObject.InstanceId)));
        painter.Begin(target, screenToPixels.M11, pointsPerUnit: 1);
        foreach (var effect in sceneEffects)
            PaintEffect(effect, Look.Plain);
    }

    void PaintSceneLabels()
    {
        painter.Begin(target, screenToPixels.M11, pointsPerUnit: 1);
        foreach (var label in Runtime.Current.UI.SceneLabels)
        {
            if (label.SceneToScreen is not { } toScreen)
                continue;

            painter.BeginItem();
            painter.MoveTo(toScreen * screenToPixels, Look.Plain);
            label.Draw(painter);
        }
    }

    void PaintTree(Transform node, Look look)
    {
        look = look.Within(node);
        if (!look.IsVisible)
            return;

        var clips = false;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                PaintGraphic(graphic, look);
            else if (components[i] is MeshRenderer { Enabled: true, SceneObject.Layer: SceneObject.UILayer } model)
                PaintModel(model, look);
            else if (components[i] is EffectRenderer { Enabled: true, SceneObject.Layer: SceneObject.UILayer } effect)
                PaintEffect(effect, look);
            clips |= components[i] is RectClip { Enabled: true };
        }

        if (clips)
        {
            painter.Save();
            MoveTo(node, look);
            painter.ClipTo(node.RectTransform.Rect);
        }

        foreach (var child in node.Children)
        {
            if (Canvas.IsDrawnWithParent(child))
                PaintTree(child, look);
        }

        if (clips)
            painter.Restore();
    }

    void PaintGraphic(Graphic graphic, Look look)
    {
        painter.BeginItem();
        painter.Save();
        MoveTo(graphic.Transform, look.With(graphic.Material));
        Log.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
        painter.Restore();
    }

    void PaintEffect(EffectRenderer effect, Look look)
    {
        painter.BeginItem();
        painter.Save();
        painter.MoveTo(look.Squeeze * screenToPixels, look.With(effect.Material));
        effect.Draw(painter);
        painter.Restore();
    }

    void PaintModel(MeshRenderer model, Look look)
    {
        painter.BeginItem();
        if (model.Mesh is not { } mesh)
            return;

        var toPixels = look.Squeeze * screenToPixels;
        var center = Vector2.Transform(model.Transform.TransformPoint(mesh.Bounds.Center).XY, toPixels);
        var radius = mesh.Radius * Vector3.Abs(model.Transform.WorldScale).MaxComponent * toPixels.M11;
        var square = new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);

        painter.Save();
        painter.PlaceInPixels();
        if (radius > 0 && !painter.Rejects(square))
            painter.DrawModel(model, mesh, square, look);
        painter.Restore();
    }

    void MoveTo(Transform node, Look look) =>
        painter.MoveTo(RectGeometry.LocalToScreen(node) * look.Squeeze * screenToPixels, look);
}
