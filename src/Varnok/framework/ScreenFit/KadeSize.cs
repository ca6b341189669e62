namespace Varnok;

/// <summary>Keeps another rectangle the size of its own plus a margin.</summary>
public sealed class KadeSize : Component
{
    public RectTransform? m_rectTransform;
    public Vector2 m_xy;

    protected override void Update()
    {
        if (Transform is RectTransform own)
            m_rectTransform.OrNull()?.SizeDelta = own.SizeDelta + m_xy;
    }
}
