/*
 * Plays one payout on a pooled object. SetInit places the burst and launches the coins, each a
 * copy of the hidden redbagItem that springs to a random spot, hangs and flies to the counter. The
 * counter's position comes by events: LaunchCoin raises getTopbarPos and OnPosBackCall stores the
 * answer in endPos. The last coin to land raises RecycleFlyRedbag, which returns the burst to its
 * pool.
 */
namespace Varnok;

/// <summary>One burst of red bags that spring apart, hang for a moment and fly to the top bar's counter.</summary>
public sealed class FlyRedBag : MyKeshBehaviour
{
    const float CoinScale = 0.5f;
    const float SpringSeconds = 0.5f;
    const float HangSeconds = 0.2f;
    const float FlightSeconds = 0.8f;

    /// <summary>
    /// Must be at least 1, because the burst is handed back by the landing of its last coin.
    /// </summary>
    public int redbagCount = 10;
    public SceneObject redbagItem = null!;
    public Vector2 endPos;

    public static FlyRedBag Create(Transform parent) => CommonFunction.InstancePrefab<FlyRedBag>(ResourceId.FlyRedBag, parent)!;

    public static Vector2 RandomPointByRect(Rect rect) => new(Rng.Range(rect.X, rect.Max.X), Rng.Range(rect.Y, rect.Max.Y));

    public void SetInit(FlyRedBagArgs args)
    {
        Transform.LocalPosition = args.startPos.WithZ(0);
        redbagItem.SetActive(false);

        // Local to this call, so a burst that is used again counts from zero.
        var landed = 0;
        for (var i = 0; i < redbagCount; i++)
        {
            LaunchCoin().OnComplete(() =>
            {
                if (++landed == redbagCount)
                    GameEventEnum.RecycleFlyRedbag.Raise(SceneObject);
            });
        }
    }

    protected override void RegistEvent() => GameEventEnum.sendTopBarPos.Subscribe<GetTopBarPosArgs>(OnPosBackCall);
    protected override void RemoveEvent() => GameEventEnum.sendTopBarPos.Unsubscribe<GetTopBarPosArgs>(OnPosBackCall);

    [Provides(ResourceId.FlyRedBag)]
    static SceneObject Build() => Kit.Item<FlyRedBag>(700, 600, (burst, area) =>
    {
        area.AddEffect("light", BurstSkeletons.Payout());
        burst.redbagItem = area.AddEffect(nameof(redbagItem), Coin()).Hidden().SceneObject;
    });

    // Large, since a coin is shown at half its size.
    static Skeleton Coin()
    {
        // These times mirror the sequence in LaunchCoin: a coin leaves at 0.5 + 0.2 = 0.7 seconds
        // and lands at 1.5. Both must be built from the same constants to stay in step.
        const float Leaves = SpringSeconds + HangSeconds;
        const float Lands = Leaves + FlightSeconds;

        // With CoinScale the body shows at 2.4 * 0.5 = 1.2, swells to 1.38 while it hangs and
        // lands at 0.6.
        return new Skeleton()
            .Bone("body", scale: 2.4f)
            .Bone("halo", Kit.Sprite("glow"), "body", scale: 0.7f, tint: Effect.Gold.WithAlpha(0.6f))
            .Bone("bag", Kit.Sprite(ResourceId.icon_redbag), "body")
            .Clip(Effect.Clip(Lands)
                .Turn("bag", (0, -50), (SpringSeconds, 14, Ease.OutQuad), (Leaves, -8), (Lands, 0))
                .Scale("body", (SpringSeconds, 1), (Leaves, 1.15f), (Lands, 0.5f)));
    }

    Tween LaunchCoin()
    {
        var spot = RandomPointByRect(this.RectTransform.Rect);
        // The answer has to arrive before Raise returns, since endPos is read below while the
        // sequence is built. Otherwise the coin heads for the position known before.
        GameEventEnum.getTopbarPos.Raise(eCurrencyType.eRedbag);

        var coin = redbagItem.Copy(Transform).Transform;
        coin.ResetLocal();
        // The coin grows from nothing, so it must be at zero before it is shown.
        coin.LocalScale = Vector3.Zero;
        coin.SceneObject.SetActive(true);

        // The counter's position counts from the middle of the screen, the coin's from the burst.
        return coin.Sequence()
            .Then(coin.MoveTo(spot.WithZ(0), SpringSeconds))
            .With(coin.ScaleTo(CoinScale, SpringSeconds))
            .Wait(HangSeconds)
            .Then(coin.MoveTo(endPos.WithZ(0) - Transform.LocalPosition, FlightSeconds))
            .OnComplete(coin.SceneObject.Destroy);
    }

    void OnPosBackCall(GetTopBarPosArgs args)
    {
        // Answers about other currencies come through the same event and must not redirect the
        // coins.
        if (args.type == eCurrencyType.eRedbag)
            endPos = args.pos;
    }
}
