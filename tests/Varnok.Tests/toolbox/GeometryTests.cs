/*
 * Checks the path and segment geometry of Commonfun with figures that can be worked out by hand.
 * The path tests share Route, and the segment tests work in the ground plane of x and z, with y as
 * height.
 */
namespace Varnok.Tests;

public class GeometryTests
{
    /// <summary>
    /// Both legs are 5 long (3-4-5, then straight along z), so the length is 10 and the middle
    /// point lies at 0.5. A fraction of 0.7 is 7 along, or 2 into the second leg: (4, 4, 2).
    /// </summary>
    static readonly List<Vector3> Route = [new(1, 0, 0), new(4, 4, 0), new(4, 4, 5)];

    [Theory]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(0.25f, 2.5f, 2, 0)]
    [InlineData(0.7f, 4, 4, 2)]
    [InlineData(1, 4, 4, 5)]
    public void A_point_is_found_by_fraction_and_by_distance(float fraction, float x, float y, float z)
    {
        Near.Equal(new Vector3(x, y, z), Commonfun.GetVector3ByPercent(Route, fraction));
        Near.Equal(new Vector3(x, y, z), Commonfun.GetVector3ByDis(Route, fraction * Commonfun.NavDistance(Route)));
    }

    [Fact]
    public void Points_off_the_path_and_short_paths_have_fixed_answers()
    {
        var one = Vector3.One;
        // Beyond the end the two lookups differ: by fraction the answer is zero, by distance it is
        // the last point.
        Assert.Equal(Vector3.Zero, Commonfun.GetVector3ByPercent(Route, 1.5f));
        Assert.Equal(Route[^1], Commonfun.GetVector3ByDis(Route, 20));
        // For a single point CommonFunction returns that point and Commonfun returns zero.
        Assert.Equal((one, Vector3.Zero), (CommonFunction.GetVector3ByDis([one], 1), Commonfun.GetVector3ByDis([one], 1)));
        // The doubled first point makes a leg of length zero, which must not end in a division by
        // zero.
        Assert.Equal(one, Commonfun.GetVector3ByPercent([one, one, 2 * one], 0));
        Assert.Equal([0], Commonfun.GetPointPercent([]));
        Assert.Equal(Vector3.Zero, Commonfun.GetNearestPoint([], one));
        Assert.Equal(one, Commonfun.GetNearestPoint([one, -one], Vector3.Zero));
        Assert.Equal(0, Commonfun.GetProgressByPoint(Route, one, one));
        Assert.Empty(Commonfun.GetRangeVector3([one, one], 0, 1));
    }

    [Fact]
    public void Progress_is_measured_between_the_points()
    {
        Assert.Equal(
            [0, 0.5f, 0.9f],
            new[] { Route[0], Route[1], new(4, 4, 4) }.Select(point => Commonfun.GetProgress(Route, point)));
        // The result is the index of the first point at or after the fraction: 0.5 hits point 1
        // exactly, 0.6 goes on to point 2, and past the end it is 0.
        Assert.Equal([1, 2, 0], new[] { 0.5f, 0.6f, 2 }.Select(fraction => Commonfun.GetPointByProgress(Route, fraction)));
        // The bounds may come in falling order; the points still come back in path order.
        Assert.Equal(Route[..2], Commonfun.GetRangeVector3(Route, 0.6f, 0));
        Assert.Equal(Route[2..], Commonfun.GetRangeVector3(Route, 0.6f, 7));
        Assert.Empty(Commonfun.GetRangeVector3(Route, 0, 0.4f));
    }

    /// <summary>
    /// Beside the segment the distance is perpendicular; past an end it runs to that end, as from
    /// (13, -4) to (10, 0), which is 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(-3, 4, 5)]
    [InlineData(13, -4, 5)]
    [InlineData(0.1f, 0, 0)]
    public void The_distance_to_a_segment_ends_at_its_ends(float x, float y, double distance) =>
        Assert.Equal(distance, Commonfun.pointToLine(Vector2.Zero, new(10, 0), new(x, y)), 1e-5);

    /// <summary>
    /// Touching at an end and overlapping on one line count as meeting but not as crossing. In the
    /// fourth row only the extended lines would cross, and the fifth is parallel.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 0, 2, 2, 0, 2, 2, 0)]
    [InlineData(true, true, 0.1f, -1, 0.1f, 1.3f, -0.7f, 0.3f, 0.9f, 0.3f)]
    [InlineData(true, false, 0, 0, 1, 1, 1, 1, 2, 0)]
    [InlineData(false, false, 0, 0, 4, 4, 4, 0, 3, 2)]
    [InlineData(false, false, -1, -1, 1, 1, -1, 0, 1, 2)]
    [InlineData(true, false, 1, 1, 3, 3, 2, 2, 4, 4)]
    [InlineData(false, false, 1, 1, 2, 2, 3, 3, 4, 4)]
    public void Segments_meet_only_where_they_share_a_point(
        bool meet, bool cross, float ax, float az, float bx, float bz, float cx, float cz, float dx, float dz)
    {
        Vector3 a = new(ax, 0, az), b = new(bx, 0, bz), c = new(cx, 0, cz), d = new(dx, 0, dz), lift = Vector3.UnitY;

        // One end is lifted to show that IsCrossingLineV3 ignores height, whereas
        // TryGetIntersectPoint finds nothing once the whole first segment lies above the second.
        Assert.Equal(meet, Commonfun.IsCrossingLineV3(a + lift, b, c, d));
        Assert.Equal(cross, Commonfun.TryGetIntersectPoint(a, b, c, d));
        Assert.False(Commonfun.TryGetIntersectPoint(a + lift, b + lift, c, d));
    }
}
