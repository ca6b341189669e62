/*
 * Runs the red bag bursts from two events. PlayFlyRedBag takes a FlyRedBag from the pool and
 * starts it, and the burst itself raises RecycleFlyRedbag with its own object once its last coin
 * has landed, which puts it back.
 */
namespace Varnok;

/// <summary>The canvas over every window on which paid money bursts out and flies to the top bar.</summary>
public sealed class CanvasAnimCtrl : MyKeshBehaviour
{
    public Transform redbagParent = null!;
    public int poolCount = 3;

    public ObjPool? redbagPool { get; private set; }

    public static CanvasAnimCtrl Create() =>
        CommonFunction.InstancePrefab<CanvasAnimCtrl>(ResourceId.CanvasAnimCrtl, LayerControl.LayerAnimUI)!;

    public void SetInit() { }

    protected override void RegistEvent()
    {
        GameEventEnum.PlayFlyRedBag.Subscribe<FlyRedBagArgs>(OnPlayFlyAnim);
        GameEventEnum.RecycleFlyRedbag.Subscribe<SceneObject>(RecycleFlyRedbag);
    }

    protected override void RemoveEvent()
    {
        GameEventEnum.PlayFlyRedBag.Unsubscribe<FlyRedBagArgs>(OnPlayFlyAnim);
        GameEventEnum.RecycleFlyRedbag.Unsubscribe<SceneObject>(RecycleFlyRedbag);
    }

    [Provides(ResourceId.CanvasAnimCrtl)]
    static SceneObject Build() =>
        Kit.Item<CanvasAnimCtrl>(0, 0, (canvas, root) => canvas.redbagParent = root.Stretch().Group(nameof(redbagParent)));

    void OnPlayFlyAnim(FlyRedBagArgs args)
    {
        // Filled at the first burst. poolCount is a starting stock and not a limit, since Take
        // makes another burst when none is idle.
        redbagPool ??= EffectPools.Filled(poolCount, NewBurst);
        redbagPool.Take(NewBurst, args.startPos).GetComponent<FlyRedBag>()!.SetInit(args);
    }

    /// <summary>
    /// Before the first burst there is no pool, and the event is ignored.
    /// </summary>
    void RecycleFlyRedbag(SceneObject go) => redbagPool?.Retire(go);

    SceneObject NewBurst() => FlyRedBag.Create(redbagParent).SceneObject;
}
