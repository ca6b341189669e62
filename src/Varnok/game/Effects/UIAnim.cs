/*
 * Handles playFlyAnim while the panel is shown. The handler takes a token from the pool of its
 * currency, labels it with the added amount and asks the top bar for the counter's position, which
 * comes back through sendTopBarPos into one of the two end position fields. Fly then moves the
 * token there, and on landing returns it to the pool and raises TweenTopBar. Gold and red bags
 * have separate pools, parents and end positions, so they can fly at the same time.
 */
namespace Varnok;

/// <summary>Flies a labelled gold or red-bag token to the top bar, then asks the bar to roll its counter.</summary>
public sealed class UIAnim : UIBase
{
    const float GoldWaitSeconds = 0.5f;
    const float FlightSeconds = 1;

    public Transform redbagParent = null!;
    public Transform goldParent = null!;
    public int redBagInitCount = 2;
    public int goldInitCount = 2;

    ObjPool? redBagAnimPool;
    ObjPool? goldAnimPool;
    Vector2 goldEndPos;
    Vector2 redbagEndPos;

    protected override void OnShow(params object[] args)
    {
        InitEvent();
        // The pools are made at the first show and kept for later ones. The event handlers rely on
        // them being there.
        redBagAnimPool ??= EffectPools.Filled(redBagInitCount, NewRedBag);
        goldAnimPool ??= EffectPools.Filled(goldInitCount, NewGold);
    }

    protected override void OnHide() => UnInitEvent();

    [ProvidesPanel(nameof(UIAnim))]
    static SceneObject Build() => Kit.Panel<UIAnim>(UILayer.Tag_Top, (panel, root) =>
    {
        panel.redbagParent = root.Group(nameof(redbagParent));
        panel.goldParent = root.Group(nameof(goldParent));
    });

    [Provides(ResourceId.goldAnim)]
    static SceneObject BuildGold() => BuildToken("icon_gold");

    [Provides(ResourceId.redbagAnim)]
    static SceneObject BuildRedBag() => BuildToken(ResourceId.icon_redbag);

    static SceneObject BuildToken(string icon) => Kit.Item<SparkTrail>(0, 0, (_, token) =>
    {
        token.Rays(260);
        token.Picture(icon);
        token.Label("", 52, y: -92).Tinted(Theme.Gold);
    });

    static Transform TakeToken(ObjPool pool, Func<SceneObject> make, string label, Vector2 start)
    {
        var token = pool.Take(make, start);
        // A pooled token still carries the text of its last flight, so the label is set at each
        // take.
        token.GetComponentInChildren<Text>()!.Value = label;
        return token.Transform;
    }

    static Tween Fly(Transform token, ObjPool pool, Vector2 end, eUpdateTopBarType counter, FlyAnimArgs args)
    {
        // totalValue is the amount before the gain: with 100 and an addValue of 20, the counter
        // rolls from 100 to 120.
        var roll = new UpdateTopBarArgs(counter, args.totalValue, args.totalValue + args.addValue);
        return token.MoveTo(end.WithZ(0), FlightSeconds).OnComplete(() =>
        {
            pool.Retire(token.SceneObject);
            GameEventEnum.TweenTopBar.Raise(roll);
        });
    }

    void InitEvent()
    {
        GameEventEnum.sendTopBarPos.Subscribe<GetTopBarPosArgs>(OnPosCallBack);
        GameEventEnum.playFlyAnim.Subscribe<FlyAnimArgs>(OnFlyAnimCallBack);
    }

    void UnInitEvent()
    {
        GameEventEnum.sendTopBarPos.Unsubscribe<GetTopBarPosArgs>(OnPosCallBack);
        GameEventEnum.playFlyAnim.Unsubscribe<FlyAnimArgs>(OnFlyAnimCallBack);
    }

    void OnPosCallBack(GetTopBarPosArgs args)
    {
        // Anything that is not gold is stored as the red bag position.
        if (args.type == eCurrencyType.eGold)
            goldEndPos = args.pos;
        else
            redbagEndPos = args.pos;
    }

    void OnFlyAnimCallBack(FlyAnimArgs args)
    {
        // Unlike the position handler, this one ignores other currencies.
        if (args.type == eCurrencyType.eGold)
            PlayGoldFlyAnim(args);
        else if (args.type == eCurrencyType.eRedbag)
            PlayRedBagFlyAnim(args);
    }

    void PlayGoldFlyAnim(FlyAnimArgs args)
    {
        var token = TakeToken(goldAnimPool!, NewGold, $"{args.addValue}", args.startPos);
        GameEventEnum.getTopbarPos.Raise(eCurrencyType.eGold);
        // goldEndPos is read when the wait is over, not when it is posted, so the bar's answer may
        // arrive at any time in that half second.
        MainThread.Post(() => Fly(token, goldAnimPool!, goldEndPos, eUpdateTopBarType.eGold, args), GoldWaitSeconds);
    }

    void PlayRedBagFlyAnim(FlyAnimArgs args)
    {
        var token = TakeToken(redBagAnimPool!, NewRedBag, $"{args.addValue}元", args.startPos);
        GameEventEnum.getTopbarPos.Raise(eCurrencyType.eRedbag);
        // No wait here: redbagEndPos is read straight away, so the bar has to answer within the
        // Raise above, or the token flies to the position stored before.
        Fly(token, redBagAnimPool!, redbagEndPos, eUpdateTopBarType.eRedbag, args).Unscaled();
    }

    SceneObject NewGold() => CommonFunction.InstancePrefab(ResourceId.goldAnim, goldParent)!;
    SceneObject NewRedBag() => CommonFunction.InstancePrefab(ResourceId.redbagAnim, redbagParent)!;
}
