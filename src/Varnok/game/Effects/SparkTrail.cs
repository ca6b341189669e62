/*
 * Draws a fading tail from marks dropped at even distances along the object's path. LateUpdate
 * adds marks at the front of the list and drops the oldest, and Draw paints a glow on each and a
 * spark on every second one.
 */
namespace Varnok;

/// <summary>A comet's tail of glow and sparks along the way that its object has just come.</summary>
public sealed class SparkTrail : Graphic
{
    const int Length = 12;
    const float Spacing = 26;
    const float GlowScale = 0.36f;
    const float SparkScale = 0.6f;
    const float SparkSpread = 34;

    // Newest first. A mark keeps its number, so that its spark stays where it was dropped.
    readonly List<(Vector2 Point, int Number)> marks = [];
    Sprite glow = null!;
    Sprite spark = null!;

    protected override void Awake() => (glow, spark) = (Kit.Sprite("glow"), Kit.Sprite("fx_spark"));

    protected override void OnEnable()
    {
        marks.Clear();
        // LateUpdate reads marks[0], so the list must never be empty. Starting afresh keeps a
        // pooled object from trailing from its last flight, provided it is placed before it is
        // shown, as Take does.
        marks.Add((Transform.LocalPosition.XY, 0));
    }

    protected override void LateUpdate()
    {
        var here = Transform.LocalPosition.XY;
        // A fast object can earn several marks in a frame: 60 units on, marks fall at 26 and 52,
        // and the remaining 8 count towards the next.
        while (Vector2.Distance(marks[0].Point, here) >= Spacing)
        {
            var (point, number) = marks[0];
            marks.Insert(0, (point + (here - point).Normalized * Spacing, number + 1));
            if (marks.Count > Length)
                marks.RemoveAt(Length);
        }
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            var (point, number) = marks[i];
            var age = (float)i / Length;
            // Marks are kept in the parent's space, while drawing is relative to the object, which
            // has moved on since.
            var place = point - Transform.LocalPosition.XY;
            painter.DrawSprite(glow, Placement(place, GlowScale * (1 - age * 0.7f)), Effect.Gold.WithAlpha(0.5f * (1 - age)));
            if (number % 2 == 0)
            {
                // The angle depends on nothing that changes from frame to frame, so a spark does
                // not jitter, and it differs between objects.
                var (sin, cos) = MathF.SinCos(number * 2 + SceneObject.InstanceId);
                var drift = new Vector2(cos, sin) * SparkSpread * (0.5f + age);
                painter.DrawSprite(spark, Placement(place + drift, SparkScale * (1 - age)), Effect.Cream);
            }
        }
    }

    /// <summary>
    /// Scaling comes first. The other way round, the offset would be scaled too.
    /// </summary>
    static Matrix3x2 Placement(Vector2 place, float scale) => Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place);
}
