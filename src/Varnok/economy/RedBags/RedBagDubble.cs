namespace Varnok;

/// <summary>Lets a red-bag bubble appear beside the props every so often.</summary>
public sealed class RedBagDubble : Component
{
    const float SpawnSeconds = 20;
    const float BreathSeconds = 0.4f;
    const float BreathedOut = 0.95f;
    const float BreathedIn = 1.05f;

    /// <summary>
    /// Where the bubbles float, clear of the slots, the props and the button bar, and with their camera badges clear of the
    /// window's edges however far they breathe out. The last is filled first.
    /// </summary>
    static readonly Vector2[] Spots = [new(448, -56), new(-456, 90), new(448, 90)];

    public ObjPool? dubblePool;
    public int initCount = 3;

    Routine? generateIE;

    public void OnAddRedbagBubble()
    {
        if (!Data.i.isIsOpend)
            return;

        dubblePool ??= BuildPool();
        if (Data.i.isShowBubble)
            dubblePool.Get()?.SetActive(true);
    }

    public void OnHideBubbleItem(SceneObject go) => dubblePool?.Retire(go);

    protected override void OnEnable()
    {
        generateIE?.Stop();
        generateIE = StartRoutine(Generate());
        GameEventEnum.AddRedBagBubble.Subscribe(OnAddRedbagBubble);
        GameEventEnum.HideBubbleItem.Subscribe<SceneObject>(OnHideBubbleItem);
    }

    protected override void OnDisable()
    {
        GameEventEnum.AddRedBagBubble.Unsubscribe(OnAddRedbagBubble);
        GameEventEnum.HideBubbleItem.Unsubscribe<SceneObject>(OnHideBubbleItem);
    }

    static void PlayRedBagScaleAnim(Transform bubble)
    {
        bubble.LocalScale = new Vector3(BreathedOut);
        bubble.Sequence()
            .Then(bubble.ScaleTo(BreathedIn, BreathSeconds))
            .Wait(BreathSeconds)
            .Then(bubble.ScaleTo(BreathedOut, BreathSeconds))
            .Loop();
    }

    IEnumerable<Wait> Generate()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnSeconds);
            OnAddRedbagBubble();
        }
    }

    ObjPool BuildPool()
    {
        var pool = new ObjPool();
        foreach (var spot in Spots.Take(initCount))
        {
            var bubble = CommonFunction.InstancePrefab(ResourceId.bubble_item, Transform)!;
            bubble.Transform.LocalPosition = spot.WithZ(0);
            pool.Retire(bubble);
            PlayRedBagScaleAnim(bubble.Transform);
        }
        return pool;
    }

    [Provides(ResourceId.redbagBubble)]
    static SceneObject Build() => Kit.Item<RedBagDubble>(0, 0, (_, _) => { });
}

/// <summary>A red bag in a bubble. A tap bursts it, and pays once a video has been watched.</summary>
public sealed class BubbleItem : Component
{
    const float Size = 136;

    public void OnBubbleClick()
    {
        GameEventEnum.HideBubbleItem.Raise(SceneObject);
        videoManage.Instance.ShowRewardVideoAd(Pay, adlogT.adlog_bubblecash);
    }

    static void Pay() =>
        redbagConfig.Instance.PayRedBag(eSaveRedBagType.eBubble, Data.i.GetRedBagMoney(eRedBagFactorType.eBubble));

    [Provides(ResourceId.bubble_item)]
    static SceneObject Build() => Kit.Item<BubbleItem>(Size, Size, (bubble, root) =>
    {
        root.Backdrop("bubble");
        root.Picture(ResourceId.icon_redbag, y: 2, size: 92);
        root.Picture("btn_round_orange", 42, -44, size: 58).Transform.Picture("icon_video", y: 2, size: 38);
        root.Clickable(bubble.OnBubbleClick);
    });
}
