namespace Varnok;

// Measuring, fading and filling UI objects.
public static partial class Tools
{
    const float TemplateSize = -1;

    /// <summary>The extra distance that panels keep from the top of the screen.</summary>
    public static float topOff() => 0;

    /// <summary>Whether the rectangles share an area; touching edges do not count.</summary>
    public static bool IsRectTransformOverlap(RectTransform rect1, RectTransform rect2) =>
        rect1.WorldRect.Overlaps(rect2.WorldRect);

    /// <summary>Gives the alpha to every active graphic on and below the object, but for those that are invisible.</summary>
    public static void changeAlpha(Transform obj, float alphaValue)
    {
        foreach (var graphic in obj.SceneObject.GetComponentsInChildren<Graphic>().Where(graphic => graphic.Color.A != 0))
            graphic.Animate(0, _ => graphic.Color = graphic.Color.WithAlpha(alphaValue));
    }

    /// <summary>The size that the object's content fitter gives it, without waiting for the end of the frame.</summary>
    public static Vector2 GetPreferredSize(SceneObject obj)
    {
        Layout.Rebuild(obj.Transform);
        return new Vector2(HandleSelfFittingAlongAxis(0, obj), HandleSelfFittingAlongAxis(1, obj));
    }

    public static float HandleSelfFittingAlongAxis(int axis, SceneObject obj)
    {
        var fitter = obj.GetComponent<ContentFitter>()
            ?? throw new ArgumentException($"'{obj.Name}' has no content fitter.", nameof(obj));
        var mode = axis == 0 ? fitter.Horizontal : fitter.Vertical;
        return (mode == FitMode.MinSize ? Layout.MinSize(obj.Transform) : Layout.PreferredSize(obj.Transform))[axis];
    }

    /// <summary>The canvas units in one screen point, judged by a child that fills its canvas.</summary>
    public static Vector2 canvasScale(Transform canvasChild)
    {
        var scaler = canvasChild.Parent?.GetComponent<CanvasScaler>()
            ?? throw new ArgumentException($"The parent of '{canvasChild.Name}' has no canvas scaler.", nameof(canvasChild));
        return Vector2.Max(canvasChild.RectTransform.Size, scaler.ReferenceResolution) / Screen.Size;
    }

    /// <summary>Sets a recycling list up from a cell template. One of the two sizes may replace the template's own.</summary>
    public static async Task<ScrollLoopController> setScrollAsync(
        ScrollLoopController? scroll, ScrollView rect, AssetReference scrollObj, Vector2 cellOffset,
        float scrollSizeW = TemplateSize, float scrollSizeH = TemplateSize)
    {
        scroll = scroll.OrNull() ?? rect.SceneObject.AddComponent<ScrollLoopController>();
        scroll.scrollRect = rect;
        var template = (await UIHelper.loadT<ObjectTemplate>(scrollObj)).Result
            ?? throw new InvalidOperationException($"The cell template '{scrollObj.Key}' did not load.");

        var sample = template.Instantiate(rect.Transform);
        sample.SetActive(false);
        var size = sample.RectTransform.Size;
        scroll.cellPrefab = sample.GetComponent<ScrollCell>();
        scroll.CellSize = scrollSizeW != TemplateSize ? size with { X = scrollSizeW }
            : scrollSizeH != TemplateSize ? size with { Y = scrollSizeH }
            : size;
        scroll.cellOffset = cellOffset;
        return scroll;
    }

    /// <summary>A routine that downloads a picture into an image. When no picture comes, the image stays as it was.</summary>
    public static IEnumerable<Wait> LoadImage(string url, Image img)
    {
        var download = Http.Get(url);
        yield return download.Done;

        if (download.Succeeded && Sprite.Decode(url, download.Bytes) is { } picture)
            img.OrNull()?.Sprite = picture;
    }
}
