namespace Varnok;

/// <summary>Makes the horizontal scroll view on its object come to rest on whole pages.</summary>
public sealed class ScrollViewHelper : Component, IDragListener
{
    // The view glides on for this long after a drag, so that a flick can reach the next page.
    const float CoastSeconds = 0.25f;

    public float smooting = 5;
    public MyDelegate.IntDelegate? callBack;

    /// <summary>Each page's horizontal position, from 0 to 1.</summary>
    public List<float> listPageValue = [0];

    ScrollView srect = null!;
    float targetPos;
    bool isDrag;

    public float offset { get; private set; }
    public int cruPage { get; private set; }

    public void SetPageValue(List<float> list) => (listPageValue, offset) = (list, 0.5f / list.Count);

    /// <summary>Glides to a page.</summary>
    public void ToPage(int page)
    {
        if (HasPage(page))
            targetPos = listPageValue[page];
    }

    /// <summary>Jumps to a page.</summary>
    public void SetPage(int page)
    {
        if (!HasPage(page))
            return;

        cruPage = page;
        srect.HorizontalPosition = targetPos = listPageValue[page];
    }

    public void OnBeginDrag(PointerEvent pointer) => isDrag = true;
    public void OnEndDrag(PointerEvent pointer) => DelayFunction.Static_RunFunctionForSeconds(Snap, SceneObject, CoastSeconds);

    protected override void Awake() => srect = GetComponent<ScrollView>()!;

    protected override void Update()
    {
        if (!isDrag)
            srect.HorizontalPosition = float.Lerp(srect.HorizontalPosition, targetPos, Math.Min(Clock.DeltaTime * smooting, 1));

        var page = (int)(srect.HorizontalPosition * listPageValue.Count);
        if (page == cruPage || callBack == null)
            return;

        cruPage = page;
        callBack(page);
    }

    bool HasPage(int page) => page >= 0 && page < listPageValue.Count;

    void Snap()
    {
        isDrag = srect.IsDragging;
        targetPos = Commonfun.FindNearestValue(listPageValue, srect.HorizontalPosition);
    }
}
