namespace Varnok;

/// <summary>The effects over the board: bursts, the guide ring, frost, the saucer and flying stars.</summary>
public sealed partial class AnimCtrl : Component
{
    const int InitialBursts = 3;
    const float GuideLift = 70;
    const float IceFadeSeconds = 0.3f;

    // The saucer's origin hangs this far below the point at which the board gathers the models.
    const float SaucerDrop = 100;

    public SceneObject elimAnim = null!;
    public Image iceAnim = null!;
    public SkeletalGraphic snowfall = null!;
    public SceneObject startElim = null!;
    public SceneObject elimLight = null!;

    public ObjPool? elimAnimPool { get; private set; }
    public SceneObject? curGuideAnim { get; private set; }

    public void PlayIceAnim()
    {
        iceAnim.SceneObject.SetActive(true);
        FadeIce(0, 1);
    }

    public void HideIceAnim()
    {
        if (iceAnim.SceneObject.ActiveSelf)
            FadeIce(1, 0).OnComplete(() => iceAnim.SceneObject.SetActive(false));
    }

    /// <summary>Brings the saucer down over the board, has the board gather models into it, and takes it away again.</summary>
    public void PlayStartElim(GameScene gameScene)
    {
        var away = gameScene.GetStartElimEndKadePoint();
        var hover = gameScene.GetStartElimStartKadePoint();
        var saucer = startElim.Transform;
        saucer.StopTweens();
        saucer.LocalPosition = away.WithZ(0);
        elimLight.SetActive(false);
        startElim.SetActive(true);

        saucer.Sequence()
            .Then(saucer.MoveYTo(hover.Y - SaucerDrop, GameConst.startElimMoveTime))
            .Call(() => elimLight.SetActive(true))
            .Call(gameScene.StartElim)
            .Wait(GameConst.StartElimAnimStayTime)
            .Then(saucer.MoveYTo(away.Y - SaucerDrop, GameConst.startElimMoveTime))
            .Call(() => startElim.SetActive(false));
    }

    /// <summary>Takes away what is under way, without its remaining steps, so that none reaches the next stage.</summary>
    public void CancelStageEffects()
    {
        CancelStars();
        HideGuideAnim();
        startElim.Transform.StopTweens();
        startElim.SetActive(false);
    }

    protected override void OnEnable()
    {
        GameEventEnum.PlayElimAnim.Subscribe<Vector2>(OnModelElimCallBack);
        GameEventEnum.ShowGuideLight.Subscribe<Vector2>(OnPlayGuideAnim);
        GameEventEnum.HideGuideLight.Subscribe(HideGuideAnim);
    }

    protected override void OnDisable()
    {
        GameEventEnum.PlayElimAnim.Unsubscribe<Vector2>(OnModelElimCallBack);
        GameEventEnum.ShowGuideLight.Unsubscribe<Vector2>(OnPlayGuideAnim);
        GameEventEnum.HideGuideLight.Unsubscribe(HideGuideAnim);
    }

    void OnModelElimCallBack(Vector2 pos)
    {
        var pool = elimAnimPool ??= InitElimPool();
        var burst = pool.Take(NewBurst, pos);
        DelayFunction.Static_RunFunctionForSeconds(() => pool.Retire(burst), burst, BurstSkeletons.EliminationSeconds);
    }

    ObjPool InitElimPool() => EffectPools.Filled(InitialBursts, NewBurst);

    SceneObject NewBurst()
    {
        var burst = elimAnim.Copy(Transform);
        burst.Transform.SiblingIndex = star_parent.SiblingIndex;
        return burst;
    }

    void OnPlayGuideAnim(Vector2 pos)
    {
        HideGuideAnim();
        var ring = CommonFunction.InstancePrefab<SkeletalGraphic>(ResourceId.guideAnim, Transform)!;
        ring.Transform.LocalPosition = new Vector3(pos.X, pos.Y + GuideLift, 0);
        ring.Play(BoardSkeletons.GuideClip, loop: true);
        curGuideAnim = ring.SceneObject;
    }

    void HideGuideAnim()
    {
        curGuideAnim?.Destroy();
        curGuideAnim = null;
    }

    // An earlier fade is stopped, or its end would take away the frost of a freeze that has just begun.
    Tween FadeIce(float from, float to)
    {
        iceAnim.StopTweens();
        SetIceAlpha(from);
        return iceAnim.Animate(from, to, IceFadeSeconds, SetIceAlpha);
    }

    void SetIceAlpha(float alpha) => iceAnim.Color = snowfall.Color = Color.White.WithAlpha(alpha);
}
