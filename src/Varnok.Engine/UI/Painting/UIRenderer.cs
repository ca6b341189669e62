using SkiaSharp;

namespace Varnok.Engine;

public enum UIPass { BehindScene, OverScene }

/// <summary>Paints the current run's canvases onto a Skia canvas, in two passes with the 3D scene between them.</summary>
public sealed class UIRenderer : IDisposable
{
    readonly Painter painter = new();
    SKCanvas target = null!;
    Matrix3x2 screenToPixels;

    /// <summary>Draws a model on the "UI" layer in its place among the graphics, with the opacity of the groups above it.</summary>
    public Action<MeshRenderer, float>? DrawMesh { get; set; }

    /// <summary>Paints one pass. The game's screen fills <paramref name="viewport"/>, which is in the target's pixels.</summary>
    public void Paint(SKCanvas canvas, SKRect viewport, UIPass pass)
    {
        target = canvas;
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        screenToPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, viewport.Left, viewport.Bottom);

        target.Save();
        target.ClipRect(viewport);
        if (pass == UIPass.OverScene)
            PaintSceneLabels();

        foreach (var root in Runtime.Current.UI.SortCanvases())
        {
            if (root.SortingOrder < 0 != (pass == UIPass.BehindScene))
                continue;

            painter.Begin(target, scale.X * root.ScaleFactor);
            PaintTree(root.Transform, Look.Above(root.Transform));
        }
        target.Restore();
    }

    public void Dispose() => painter.Dispose();

    void PaintSceneLabels()
    {
        painter.Begin(target, screenToPixels.M11);
        foreach (var label in Runtime.Current.UI.SceneLabels)
        {
            if (label.SceneToScreen is not { } toScreen)
                continue;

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
                DrawMesh?.Invoke(model, look.Tint.A);
            clips |= components[i] is RectClip { Enabled: true };
        }

        if (clips)
        {
            target.Save();
            MoveTo(node, look);
            painter.ClipTo(node.RectTransform.Rect);
        }

        foreach (var child in node.Children)
        {
            if (Canvas.IsDrawnWithParent(child))
                PaintTree(child, look);
        }

        if (clips)
            target.Restore();
    }

    void PaintGraphic(Graphic graphic, Look look)
    {
        target.Save();
        MoveTo(graphic.Transform, look.With(graphic.Material));
        Log.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
        target.Restore();
    }

    void MoveTo(Transform node, Look look) => painter.MoveTo(RectGeometry.LocalToScreen(node) * look.Squeeze * screenToPixels, look);
}
