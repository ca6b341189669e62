namespace Varnok;

/// <summary>Scales an object evenly between two sizes.</summary>
public sealed class AniScale : AniBase
{
    public static void Create(SceneObject go, float start, float end, AniTiming timing) =>
        go.AddComponent<AniScale>().OnPlay(timing, start, end);

    public override void MyUpdata(float value) => Transform.LocalScale = new Vector3(value);
}

/// <summary>Scales an object along x, holding y and z as they were.</summary>
public sealed class AniScaleX : AniBase
{
    public float original0;
    public float original1;

    public static void Create(SceneObject go, float start, float end, AniTiming timing)
    {
        var scale = go.Transform.LocalScale;
        go.AddComponent<AniScaleX>(member => (member.original0, member.original1) = (scale.Y, scale.Z))
            .OnPlay(timing, start, end);
    }

    public override void MyUpdata(float value) => Transform.LocalScale = new Vector3(value, original0, original1);
}

/// <summary>Scales an object along y, holding x and z as they were.</summary>
public sealed class AniScaleY : AniBase
{
    public float original0;
    public float original1;

    public static void Create(SceneObject go, float start, float end, AniTiming timing)
    {
        var scale = go.Transform.LocalScale;
        go.AddComponent<AniScaleY>(member => (member.original0, member.original1) = (scale.X, scale.Z))
            .OnPlay(timing, start, end);
    }

    public override void MyUpdata(float value) => Transform.LocalScale = new Vector3(original0, value, original1);
}

/// <summary>Scales an object to a size in the world.</summary>
public sealed class AniScaleGlobal : AniVector
{
    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing)
    {
        var outer = go.Transform.Parent is { } parent ? Commonfun.GlobalScale(parent) : Vector3.One;
        Play<AniScaleGlobal>(go, go.Transform.LocalScale, new Vector3(x, y, z) / outer, timing);
    }

    protected override void Apply(Vector3 value) => Transform.LocalScale = value;
}
