using SkiaSharp;

namespace Varnok.Tests;

public partial class TestEngine
{
    /// <summary>Taps the middle of a UI object with real pointer events; fails when it is hidden or covered.</summary>
    public void Click(Component target) => Tap(ReachablePoint(target));

    /// <inheritdoc cref="Click(Component)"/>
    public void Click(SceneObject target) => Click(target.Transform);

    /// <summary>Types into whichever text field has the keyboard.</summary>
    public void Type(string text) => Post(new(InputKind.Text) { Text = text });

    /// <summary>What every label that is not hidden, faded out or off the screen says, without its tags.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels().Select(Reading)];

    /// <summary>Whether some visible label contains the text.</summary>
    public bool ShowsText(string text) => VisibleTexts().Exists(shown => shown.Contains(text));

    /// <summary>Taps the frontmost control that bears exactly this text.</summary>
    public void ClickText(string text)
    {
        var controls = VisibleLabels().Where(label => Reading(label) == text)
            .Select(label => label.SceneObject.GetComponentInParent<Control>()).OfType<Control>().ToList();
        Assert.True(controls.Count > 0, $"No control says '{text}'. The screen says: {string.Join(" | ", VisibleTexts())}");
        Click(controls.Find(IsReachable) ?? controls[0]);
    }

    /// <summary>Whether a tap on the middle of the object would reach it.</summary>
    public bool IsReachable(Component target) => Reaches(target);

    /// <inheritdoc cref="IsReachable"/>
    public static bool Reaches(Component target) =>
        target.SceneObject.ActiveInHierarchy && new Rect(Vector2.Zero, Screen.Size).Contains(target.RectTransform.ScreenCenter)
        && HitTest.Top(target.RectTransform.ScreenCenter)?.Transform is { } hit
        && (hit.IsWithin(target.Transform)
            || hit.SceneObject == PointerEvents.FindListener(target.SceneObject, PointerEventType.Click));

    /// <summary>The UI alone, without the 3D scene, painted in software over black.</summary>
    public SKBitmap PaintUI(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new UIRenderer();
        canvas.Clear(SKColors.Black);
        renderer.Paint(canvas, bitmap.Info.Rect, UIPass.BehindScene);
        renderer.Paint(canvas, bitmap.Info.Rect, UIPass.OverScene);
        return bitmap;
    }

    Vector2 ReachablePoint(Component target)
    {
        Assert.True(target.IsPresent() && target.SceneObject.ActiveInHierarchy, $"{target} is not shown.");
        var point = target.RectTransform.ScreenCenter;
        Assert.True(IsReachable(target), $"A tap on {target} at {point} reaches {HitTest.Top(point)?.Name ?? "nothing"}.");
        return point;
    }

    static string Reading(Text label) => label.IsRich ? RichText.StripTags(label.Value) : label.Value;

    static IEnumerable<Text> VisibleLabels() => Scenes.FindAll<Text>().Where(label =>
        label is { Enabled: true, Value.Length: > 0, Color.A: > 0, Transform: RectTransform rect }
        && label.SceneObject.GetComponentInParent<Canvas>() != null
        && rect.WorldScale is { X: not 0, Y: not 0 }
        && IsSeenThrough(rect, new Insets(-1).Shrink(rect.WorldRect)));

    static bool IsSeenThrough(Transform? node, Rect area) => node == null
        ? area.Overlaps(new Rect(Vector2.Zero, Screen.Size))
        : node.GetComponent<CanvasGroup>() is not { Alpha: 0 }
            && node.GetComponent<Canvas>() is not { Enabled: false }
            && (node.GetComponent<RectClip>() == null || node.RectTransform.WorldRect.Overlaps(area))
            && IsSeenThrough(node.Parent, area);
}
