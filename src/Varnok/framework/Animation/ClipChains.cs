using System.Runtime.CompilerServices;

namespace Varnok;

/// <summary>Plays clips, named by their asset ids, one after another on an object.</summary>
public static class MyAnimation
{
    // Weak, so that having been animated does not keep a destroyed object in memory.
    static readonly ConditionalWeakTable<SceneObject, ClipPlayer> dic = [];

    public static void Create(SceneObject go, bool isloop, Action? callBack, params string[] Ani) =>
        play(go, Ani[0], isloop, 0, callBack, Ani);

    /// <summary>Plays one link of the chain. The next follows after the clip's length, whether or not it loops.</summary>
    public static void play(SceneObject go, string ani, bool isloop, int index, Action? callBack, string[] Ani)
    {
        var clip = LoadManager.LoadAnimationClip(ani) ?? throw new ArgumentException($"There is no animation clip '{ani}'.");
        clip.Name = ani;
        clip.Loops = isloop;
        GetAnimation(go).Play(clip);
        DelayFunction.Static_RunFunctionForSeconds(GoOn, go, clip.Length);

        void GoOn()
        {
            if (index + 1 < Ani.Length)
                play(go, Ani[index + 1], isloop, index + 1, callBack, Ani);
            else
                callBack?.Invoke();
        }
    }

    public static void Shop(SceneObject go) => GetAnimation(go).Stop();

    public static ClipPlayer GetAnimation(SceneObject go) =>
        dic.GetValue(go, static owner => owner.GetOrAddComponent<ClipPlayer>());
}

/// <summary>Plays a chain of clips each time its object is shown.</summary>
public sealed class PlayAnimation : Component
{
    public string[] Ani = [];
    public bool isloop;
    public float delay;
    public bool isUnscaledTime;
    public Action? FinsihFun;

    public void PlayAni() => MyAnimation.Create(SceneObject, isloop, () => FinsihFun?.Invoke(), Ani);

    protected override void OnEnable()
    {
        if (delay <= 0)
            PlayAni();
        else
            DelayFunction.Static_RunFunctionForSecondsUnscaledTimeBool(PlayAni, SceneObject, delay, isUnscaledTime);
    }
}

/// <summary>The skeletal counterpart of <see cref="MyAnimation"/>. It shows nothing and never calls back.</summary>
public static class MyOstrel
{
    public static void Create(
        Transform parent, Skeleton data, bool loop, float Scale, Action? callback, Action? buttonFun, int ani)
    {
    }

    public static void Create(
        Transform parent, Skeleton data, bool loop, float Scale, Action? callback, Action? buttonFun, int[] AniIndexs)
    {
    }
}

/// <summary>The skeletal counterpart of <see cref="PlayAnimation"/>. It holds its settings and plays nothing.</summary>
public sealed class PlayOstrel : Component
{
    public string id = "";
    public int[] Ani = [];
    public bool isloop;
    public float delay;
    public bool isUnscaledTime;
    public Action? FinsihFun;
}
