using System.Globalization;

namespace Varnok;

// One-line setters that do nothing when their target is absent, so that a template may leave an element out.
public abstract partial class ToolboxBase
{
    public static void SetLabel(Text? label, string? content) => label.OrNull()?.Value = content ?? "";
    public static void SetLabel(Text? label, object obj) => SetLabel(label, Convert.ToString(obj, CultureInfo.InvariantCulture));
    public static void SetSlider(Slider? slider, float value) => slider.OrNull()?.Value = value;
    public static void SetFillAmount(Image? image, float value) => image.OrNull()?.FillAmount = value;

    public static void SetActive(bool isActive, params SceneObject?[] go) => SetActive3(isActive, go);

    public static void SetActive2(bool isActive, params Transform?[] go) =>
        SetActive3(isActive, go.Select(transform => transform.OrNull()?.SceneObject));

    public static void SetActive3(bool isActive, IEnumerable<SceneObject?> list)
    {
        foreach (var item in list)
            item.OrNull()?.SetActive(isActive);
    }

    /// <summary>Colours every active text on and below the parent with a colour written as RRGGBB.</summary>
    public static void SetChildsTextColor(Transform parent, string color) => ColorTexts(parent, ConvertHexStringToColor(color));

    protected static void ColorTexts(Transform parent, Color color) =>
        parent.SceneObject.GetComponentsInChildren<Text>().ForEach(label => label.Color = color);
}

public sealed partial class CommonFunction
{
    public static void SetChildsTextColor(Transform parent, Color color) => ColorTexts(parent, color);
}

public sealed partial class Commonfun
{
    static readonly Color MidGray = new(0.5f, 0.5f, 0.5f);

    public static void SetLabel(Text? label, string? content, bool isShow) => SetLabel(label, isShow ? content : "");
    public static void SetQuilbe(TextMeshLabel? label, object obj) => SetLabel(label, obj);

    public static void SetQuilbeGray(TextMeshLabel? label, bool isGray)
    {
        if (isGray)
            label.OrNull()?.OutlineColor = MidGray;
    }

    /// <summary>Sets the width of a bar.</summary>
    public static void SetBar(RectTransform? rect, float value)
    {
        if (rect.IsPresent())
            rect.SizeDelta = rect.SizeDelta with { X = value };
    }

    /// <summary>Switches the first object one way and the second the other way, when both are present.</summary>
    public static void SetActive4(bool isActive, SceneObject? go1, SceneObject? go2)
    {
        if (!go1.IsPresent() || !go2.IsPresent())
            return;

        go1.SetActive(isActive);
        go2.SetActive(!isActive);
    }

    /// <summary>The wait belongs to the main camera's object or, while there is none, to the scheduler's.</summary>
    public static void SetActiveDelay(float delay, bool isActive, params SceneObject?[] go)
    {
        var owner = Camera.Main?.SceneObject ?? DelayFunction.getInstance?.SceneObject;
        DelayFunction.Static_RunFunctionForSeconds(() => SetActive(isActive, go), owner, delay);
    }

    public static void SetColor(Image? image, Color color1) => image.OrNull()?.Color = color1;
    public static void SetColor(Image? image, bool iscolor, Color color1, Color color2) =>
        SetColor(image, iscolor ? color1 : color2);

    /// <summary>Does nothing.</summary>
    public static void PlayAudio(int SoundId) { }
}
