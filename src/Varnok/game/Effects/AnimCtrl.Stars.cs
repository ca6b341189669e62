/*
 * Flies stars from a point on the canvas to a counter. Each public entry point starts a routine
 * that launches one star per interval through LaunchStar, which takes an object from flyStarPool
 * and moves it along a sampled curve. When a star arrives it goes back to the pool, the landing
 * burst replays at the counter and AddStar is raised. CancelStars ends the routines as well as the
 * flights, because a routine left running would go on launching stars.
 */
namespace Varnok;

public sealed partial class AnimCtrl
{
    const int InitialStars = 5;
    const float ClockStarDip = 300;

    static readonly Vector2 BoardStarSwing = new(-150, -500);

    public Transform star_parent = null!;
    public SkeletalGraphic starLanding = null!;
    public float flyStarAnimTime = 0.5f;
    /// <summary>
    /// Number of points a flight is sampled at, cut down to a whole number. It must be at least 1,
    /// since the landing reads the last point of the path.
    /// </summary>
    public float _pointCount = 10;

    public ObjPool? flyStarPool { get; private set; }

    public bool AreStarsFlying => flyStarPool?.GetActiveList().Count > 0;

    /// <summary>Flies stars to the counter. Each raises <see cref="GameEventEnum.AddStar"/> as it lands.</summary>
    public void PlayFlyStarAnim(Vector2 startPoint, Transform endPoint, int count) =>
        StartRoutine(m_PlayFlyStarAnim(startPoint, endPoint, count));

    /// <summary>Flies the clock's stars. Each also raises <see cref="GameEventEnum.TimeToStar"/> as it leaves.</summary>
    public void PlayEndFlyStar(Vector2 startPoint, Transform endPoint, int starCount) =>
        StartRoutine(m_PlayEndStar(startPoint, endPoint, starCount));

    static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) => Commonfun.Bezier_2(start, control, end, t);

    IEnumerable<Wait> m_PlayFlyStarAnim(Vector2 startPoint, Transform endPoint, int count)
    {
        for (var i = 0; i < count; i++)
        {
            LaunchStar(startPoint, startPoint + BoardStarSwing, endPoint);
            yield return Wait.Seconds(GameConst.ShowStarIntervalTime);
        }
    }

    IEnumerable<Wait> m_PlayEndStar(Vector2 startPoint, Transform endPoint, int starCount)
    {
        // Halfway across and 300 below the start: from (0, -200) to a counter at x = 400 the
        // control point is (200, -500).
        var control = new Vector2((startPoint.X + CanvasPoint(endPoint).X) / 2, startPoint.Y - ClockStarDip);
        for (var i = 0; i < starCount; i++)
        {
            GameEventEnum.TimeToStar.Raise();
            LaunchStar(startPoint, control, endPoint);
            yield return Wait.Seconds(GameConst.ShowStarIntervalTime);
        }
    }

    void LaunchStar(Vector2 start, Vector2 control, Transform counter)
    {
        var pool = flyStarPool ??= InitFlyStarPool();
        var star = pool.Take(NewStar, start);
        // The counter's place is read once, at launch, so a counter that moves later is not
        // followed.
        var path = Bezier2Path(start.WithZ(0), control.WithZ(0), CanvasPoint(counter).WithZ(0));
        star.Transform.MoveThrough(path, flyStarAnimTime).Ease(Ease.InSine).OnComplete(() =>
        {
            pool.Retire(star);
            starLanding.Transform.LocalPosition = path[^1];
            starLanding.Replay();
            GameEventEnum.AddStar.Raise();
        });
    }

    void CancelStars()
    {
        StopAllRoutines();
        // The active list is read afresh on each pass, and the loop ends because retiring a star
        // has to take it off that list.
        while (flyStarPool?.GetActiveList() is [.., var star])
        {
            star.Transform.StopTweens();
            flyStarPool.Retire(star);
        }
    }

    ObjPool InitFlyStarPool() => EffectPools.Filled(InitialStars, NewStar);

    SceneObject NewStar() => CommonFunction.InstancePrefab(ResourceId.item_star, star_parent)!;

    Vector2 CanvasPoint(Transform target) => Transform.Root.InverseTransformPoint(target.Position).XY;

    // Without the start, where the star already stands.
    Vector3[] Bezier2Path(Vector3 start, Vector3 control, Vector3 end)
    {
        var count = (int)_pointCount;
        // With 10 points t runs 0.1, 0.2 up to exactly 1, so the last point is the counter itself.
        // The cast keeps k / count from being a whole-number division.
        return [.. Enumerable.Range(1, count).Select(k => Bezier2(start, control, end, (float)k / count))];
    }
}
