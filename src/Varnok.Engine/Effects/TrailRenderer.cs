namespace Varnok.Engine;

/// <summary>Draws a tapering line along the way that its object has lately come.</summary>
public sealed class TrailRenderer : EffectRenderer
{
    readonly List<(Vector3 Position, double Time)> points = [];

    /// <summary>The seconds for which a point of the way stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>The width at the object.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width at the tail.</summary>
    public float EndWidth { get; set; }

    internal override void Draw(Painter painter)
    {
        for (var i = 1; i < points.Count; i++)
        {
            if (Project(points[i - 1].Position) is not var (from, _) || Project(points[i].Position) is not var (to, scale))
                continue;

            var age = (float)(Clock.Time - points[i].Time) / Lifetime;
            painter.DrawLine(from, to, float.Lerp(StartWidth, EndWidth, age) * scale, Color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        points.Clear();
    }

    protected override void LateUpdate()
    {
        if (points.Count == 0 || points[^1].Position != Transform.Position)
            points.Add((Transform.Position, Clock.Time));
        while (points.Count > 1 && Clock.Time - points[1].Time >= Lifetime)
            points.RemoveAt(0);
    }
}
