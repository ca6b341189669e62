/*
 * Checks the angle, motion, curve and wave helpers. Where two helpers undo each other, the same
 * row of data is run through both, so a change of convention in one shows up against the other.
 * The engine is there for the tests that depend on its clock or its device's time zone.
 */
namespace Varnok.Tests;

public sealed class MotionMathTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Angles lie above 0 and up to 360, so straight up is 360 and not 0. The PostionToAngle
    /// helpers give the direction from the second point back to the first, hence the half turn
    /// between the two columns.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 360, 180)]
    [InlineData(1, 0, 90, 270)]
    [InlineData(0, -1, 180, 360)]
    [InlineData(-1, -1, 225, 45)]
    public void Directions_run_clockwise_from_up_and_end_at_360(float x, float y, float direction, float wayBack)
    {
        Assert.Equal(direction, CommonFunction.XYToAngle(new(x, y)), 0.001);
        // The 9 sits on the axis that is to be ignored: z here, y in the next call.
        Assert.Equal(wayBack, Commonfun.PostionToAngle3(Vector3.Zero, new(x, y, 9)), 0.001);
        Assert.Equal(wayBack, Commonfun.PostionToAngle(Vector3.Zero, new Vector3(x, 9, y)), 0.001);
        Near.Equal(new Vector2(x, y).Normalized * 2, CommonFunction.AngleForceToXY(direction, 2));
    }

    /// <summary>
    /// The result is from minus to, brought into half a turn: 170 - (-170) = 340 becomes -20.
    /// </summary>
    [Theory]
    [InlineData(170, -170, -20)]
    [InlineData(-170, 170, 20)]
    [InlineData(30, 100, -70)]
    public void Differences_of_angles_cross_the_seam(float from, float to, float difference)
    {
        Assert.Equal(difference, CommonFunction.DiffValue(from, to));
        Assert.Equal(Math.Abs(difference), CommonFunction.AngleDifference(from, to));
        // 720 and 0 are the same angle and add nothing, so x and z contribute one difference each.
        Assert.Equal(2 * Math.Abs(difference), Commonfun.OffsetAngle(new(from, 720, to), new(to, 0, from)));
    }

    /// <summary>
    /// From speed 2 with acceleration 2 the cap of 6 is reached after 2 seconds and 8 units; 3 more
    /// seconds at 6 add 18, which makes 26. Zero acceleration must work in both directions as well.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(5, 26, 2)]
    [InlineData(5, 10, 0)]
    public void Time_and_distance_agree_before_and_after_the_speed_cap(float time, float distance, float acceleration)
    {
        const float Speed = 2;
        const float Cap = 6;
        Assert.Equal(distance, CommonFunction.DistanceBySpeedAccTime(time, Speed, acceleration, Cap), 0.001);
        Assert.Equal(time, Commonfun.GetTimeByDisSpeed2(distance, Speed, acceleration, Cap), 0.001);
    }

    [Fact]
    public void Interpolation_is_not_clamped_but_a_curves_progress_is()
    {
        Assert.Equal(new Vector3(15, 0, 0), CommonFunction.Vector3Lerp(Vector3.Zero, new(10, 0, 0), 1.5f));
        Assert.Equal(new Vector3(1, 1, 0), Commonfun.Bezier_2(Vector3.Zero, new(1, 2, 0), new(2, 0, 0), 0.5f));
        Assert.Equal(new Vector3(2, 3, 0), Commonfun.Bezier_3(Vector3.Zero, new(0, 4, 0), new(4, 4, 0), new(4, 0, 0), 0.5f));
        // Without a curve the clamped progress itself is returned.
        Assert.Equal(1, Commonfun.CurveValue(null, 1.7f));
        // Progress 1.7 is clamped to 1, where the line from (0, 0) to (2, 4) stands at 2;
        // unclamped it would give 3.4.
        Assert.Equal(2, Commonfun.CurveValue(KeyframeCurve.Linear((0, 0), (2, 4)), 1.7f));
    }

    [Fact]
    public void Disc_points_keep_out_of_the_empty_middle()
    {
        var origin = new Vector3(1, 2, 3);
        Assert.All(Enumerable.Range(0, 200).Select(_ => Commonfun.RandonCircularXZ(origin, 10, 0.49f)), point =>
        {
            // 0.49 is the share of the area kept empty, so the inner radius is 10 * sqrt(0.49) =
            // 7; the margins allow for float rounding.
            Assert.InRange(Vector3.Distance(origin, point), 6.999, 10.001);
            Assert.Equal(origin.Y, point.Y);
        });
    }

    [Fact]
    public void Waves_follow_their_clocks()
    {
        engine.Wait(0.25);
        // From here only the unscaled clock runs on, so the two clocks read 0.25 and 0.5 seconds
        // when the waves are sampled.
        Clock.TimeScale = 0;
        engine.Wait(0.25);

        Assert.Equal(0.5, Commonfun.GetProgressByTime(1), 0.001);
        Assert.Equal(0, Commonfun.GetProgressByUnscaledTime(1), 0.001);
        // 0.7 is halfway between the floor of 0.4 and 1.
        Assert.Equal(0.7, Commonfun.GetTimeProagressValue(0.4f, 2), 0.001);
    }

    /// <summary>
    /// Eight hours are taken off the device's local time whatever its zone, so a device on UTC
    /// comes out 8 * 3600 = 28800 seconds behind.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(0, -28800)]
    public void The_system_time_supposes_a_device_in_China(int zoneHours, int offBy)
    {
        engine.DeviceClock.ZoneOffset = TimeSpan.FromHours(zoneHours);
        Assert.Equal(engine.DeviceClock.Now.ToUnixTimeSeconds() + offBy, Tool.Instance.getSystemTime());
    }
}
