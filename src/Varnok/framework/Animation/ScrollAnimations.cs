namespace Varnok;

/// <summary>Scrolls a view sideways, between two fractions of its range.</summary>
public sealed class AniScrollRectHor : AniBase
{
    public ScrollView m_scrollRect = null!;

    public static void Create(ScrollView go, float start, float end, AniTiming timing) =>
        go.SceneObject.AddComponent<AniScrollRectHor>(scroll => scroll.m_scrollRect = go).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => m_scrollRect.HorizontalPosition = value;
}

/// <summary>Scrolls a view up or down, between two fractions of its range.</summary>
public sealed class AniScrollRectVer : AniBase
{
    public ScrollView m_scrollRect = null!;

    public static void Create(ScrollView go, float start, float end, AniTiming timing) =>
        go.SceneObject.AddComponent<AniScrollRectVer>(scroll => scroll.m_scrollRect = go).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => m_scrollRect.VerticalPosition = value;
}
