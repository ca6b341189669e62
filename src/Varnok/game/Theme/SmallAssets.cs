namespace Varnok;

/// <summary>The assets of the table that belong to no class: the UI's plain materials and the marks of an aiming line.</summary>
static class SmallAssets
{
    const float BallSize = 64;
    const float PointSize = 20;

    [Provides(ResourceId.UI_ImageCut), Provides(ResourceId.UI_lineRender)]
    static Material Plain() => new() { Gloss = 0 };

    [Provides(ResourceId.ball)]
    static SceneObject Ball() => Dot(BallSize);

    [Provides(ResourceId.linePoint)]
    static SceneObject LinePoint() => Dot(PointSize);

    static SceneObject Dot(float size)
    {
        var dot = RectTransform.Create("dot", size: new Vector2(size)).SceneObject;
        dot.AddComponent<Image>().Sprite = Kit.Sprite("btn_round_blue");
        return dot;
    }
}
