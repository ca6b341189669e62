namespace Varnok;

/// <summary>The layers of panels. A value's name is the tag of the scene object that is the layer's parent.</summary>
public enum UILayer { Tag_Loading, Tag_Default, Tag_Mid, Tag_Top, Tag_Guide, Tag_Server, Tag_CanvasLine, Tag_SpriteLayout }

/// <summary>The base of panels: screens and dialogs that are loaded once and then shown and hidden.</summary>
public abstract class UIBase : Component
{
    static readonly Color MaskColor = Color.Black.WithAlpha(0.8f);

    public string CurrEvent = "";
    public object? currData;
    public UILayer uiLayer;

    /// <summary>Whether a dim mask lies behind the panel's content.</summary>
    public bool _needMask;

    /// <summary>Whether the stage timer is held while the panel shows.</summary>
    public bool isPauseTime;

    public List<string> AttentionEvents = [];

    SceneObject? mask;
    bool firstSatrt;
    bool holdsPause;

    /// <summary>The dim mask, from the first showing on.</summary>
    protected RectTransform? Mask => mask.OrNull()?.Transform.RectTransform;

    public void Show(params object[] args)
    {
        if (_needMask)
            ShowMask();
        OnShow(args);

        // One hiding ends any number of showings, and must release all that they hold.
        if (isPauseTime && !holdsPause)
            GameEventEnum.SetPause.Raise(true);
        holdsPause = isPauseTime;
    }

    /// <summary>Runs the hiding steps but leaves the object active; see <see cref="HideSelf"/>.</summary>
    public void Hide()
    {
        if (_needMask)
            HideMask();
        OnHide();

        // A second hiding must not take the hold of another panel.
        if (!holdsPause)
            return;
        holdsPause = false;
        GameEventEnum.SetPause.Raise(false);
    }

    /// <summary>How a panel's own buttons close it.</summary>
    public void HideSelf()
    {
        SceneObject.SetActive(false);
        Hide();
    }

    public virtual void onlyShow() => SceneObject.SetActive(true);
    public void onlyHide() => SceneObject.SetActive(false);

    /// <summary>Makes the panel's edges those of its anchors, on the first call only.</summary>
    public void initRect(bool isOff = false)
    {
        if (!firstSatrt)
            FitAnchors();
        firstSatrt = true;
    }

    public void ShowMask() => (mask = mask.OrNull() ?? CreateMask()).SetActive(true);
    public void HideMask() => mask.OrNull()?.SetActive(false);

    internal void FitAnchors()
    {
        if (Transform is RectTransform rect)
            rect.SizeDelta = rect.AnchoredPosition = Vector2.Zero;
    }

    protected virtual void OnShow(params object[] args) { }
    protected virtual void OnHide() { }

    SceneObject CreateMask()
    {
        var rect = RectTransform.Create(nameof(mask), Transform).Stretch();
        rect.SetAsFirstSibling();
        rect.SceneObject.AddComponent<Image>(image => (image.Color, image.BlocksPointer) = (MaskColor, true));
        return rect.SceneObject;
    }
}
