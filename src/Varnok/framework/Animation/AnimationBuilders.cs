namespace Varnok;

/// <summary>Lets a template carry the settings of one property animation, which starts on the object's first frame.</summary>
public abstract class CreateAni : Component
{
    public float dur = 1;

    /// <summary>Waited out twice: before the animation is added, and again by the animation.</summary>
    public float delay;

    public Curve? curve;
    public bool loop;

    /// <summary>True to wait and run on unscaled time.</summary>
    public bool unIgnoreTime;

    public Action? FinsihFun;

    protected sealed override void Start() => DelayFunction.Static_RunFunctionForSecondsUnscaledTimeBool(
        () => Create(new AniTiming(dur, delay, () => FinsihFun?.Invoke(), curve?._Curve, loop, unIgnoreTime)),
        SceneObject,
        delay,
        unIgnoreTime);

    protected abstract void Create(AniTiming timing);
}

public enum CreateAniColorType { Image, Text, Light }

/// <summary>Starts an <see cref="AniColor"/> on the target that <see cref="type"/> picks. It loops by default.</summary>
public sealed class CreateAniColor : CreateAni
{
    public CreateAniColorType type;
    public Image? image;
    public Text? text;
    public Light? light1;
    public Color color1 = Color.White;
    public Color color2 = new(1, 0, 0);

    public CreateAniColor() => loop = true;

    protected override void Create(AniTiming timing)
    {
        if (type == CreateAniColorType.Image && image.IsPresent())
            AniColor.Create(image, color1, color2, timing);
        else if (type == CreateAniColorType.Text && text.IsPresent())
            AniColor.Create(text, color1, color2, timing);
        else if (type == CreateAniColorType.Light && light1.IsPresent())
            AniColor.Create(light1, color1, color2, timing);
    }
}

/// <summary>Turns its object to the local angles in <see cref="start"/>.</summary>
public sealed class CreateAniLocalAngles : CreateAni
{
    public Vector3 start;

    protected override void Create(AniTiming timing) => AniLocalEulerAngles.Create(SceneObject, start, timing);
}

/// <summary>Shifts its object by the offset in <see cref="start"/>.</summary>
public sealed class CreateAniOffect : CreateAni
{
    public Vector3 start;

    protected override void Create(AniTiming timing) => AniOffect.Create(SceneObject, start, timing);
}

/// <summary>Scales its object evenly.</summary>
public sealed class CreateAniScale : CreateAni
{
    public float start = 1;
    public float end = 2;

    protected override void Create(AniTiming timing) => AniScale.Create(SceneObject, start, end, timing);
}

/// <summary>Scales its object along y.</summary>
public sealed class CreateAniScaleY : CreateAni
{
    public float start = 1;
    public float end = 2;

    protected override void Create(AniTiming timing) => AniScaleY.Create(SceneObject, start, end, timing);
}
