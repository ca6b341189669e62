namespace Varnok;

public enum CompareType { Greater, Less, Equal, GreaterEqual, LessEqual, NotEqual }

// Distances and times under constant acceleration, and the small measures that go with them.
public abstract partial class ToolboxBase
{
    /// <summary>The squared distance; 0 when either is missing.</summary>
    public static float Distance(Transform? t, Transform? target) =>
        t.IsPresent() && target.IsPresent() ? Vector3.DistanceSquared(t.Position, target.Position) : 0;

    public static float GetTimeByDisSpeed(float dis, float speed, float acc) =>
        acc == 0 ? dis / speed : (MathF.Sqrt(speed * speed + 2 * acc * dis) - speed) / acc;

    /// <summary>The distance covered in that time by something that speeds up until it reaches <paramref name="max"/>.</summary>
    public static float DistanceBySpeedAccTime(float time, float speed, float acc, float max)
    {
        if (acc == 0)
            return Math.Min(speed, max) * time;
        if (speed + acc * time < max)
            return DistanceSpeedingUp(time, speed, acc);

        var untilMax = (max - speed) / acc;
        return DistanceSpeedingUp(untilMax, speed, acc) + (time - untilMax) * max;
    }

    public static float RandomSwing(float target, float swing) => swing == 0 ? target : target + Rng.Range(-swing, swing);

    /// <summary>Maps each clip's name to its length; the later of two with one name wins.</summary>
    public static void ReSolveAnimationClipsLengthToDic(AnimationClip[]? clips, out Dictionary<string, float> dic)
    {
        dic = [];
        foreach (var clip in clips ?? [])
            dic[clip.Name] = clip.Length;
    }

    public static bool HehaviorTreeCompare(CompareType type, float current, float target) => type switch
    {
        CompareType.Greater => current > target,
        CompareType.Less => current < target,
        CompareType.Equal => current == target,
        CompareType.GreaterEqual => current >= target,
        CompareType.LessEqual => current <= target,
        CompareType.NotEqual => current != target,
        _ => false,
    };

    private protected static float DistanceSpeedingUp(float time, float speed, float acc) => speed * time + acc * time * time / 2;
}

public sealed partial class Commonfun
{
    /// <summary>The time to cover a distance for something that speeds up until it reaches <paramref name="max"/>.</summary>
    public static float GetTimeByDisSpeed2(float dis, float speed, float acc, float max)
    {
        var untilMax = (max - speed) / acc;
        var covered = DistanceSpeedingUp(untilMax, speed, acc);
        return dis > covered ? untilMax + (dis - covered) / max : GetTimeByDisSpeed(dis, speed, acc);
    }
}
