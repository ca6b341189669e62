/*
 * Checks the helpers that turn a pointer or finger position into a point in the world. A test
 * picks a world point, uses Seen to find where the camera shows it, posts that screen position as
 * input and expects the helper to lead back to the same point. Seen uses the camera's current
 * pose, so the camera must not move between these steps.
 */
namespace Varnok.Tests;

public sealed class PointerPlaneTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Camera camera = new SceneObject("camera").AddComponent<Camera>();

    public PointerPlaneTests()
    {
        camera.Transform.Position = new Vector3(8, 6, -8);
        // The target is the corner where the planes x = -2, y = 1 and z = 3 meet, seen from
        // inside, so that all three are in view.
        camera.Transform.LookAt(new Vector3(-2, 1, 3));
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// One point on each plane: the floor at y = 1, the wall at x = -2 and the wall at z = 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(-2, 3, 1)]
    [InlineData(0, 3, 3)]
    public void The_pointer_finds_the_floor_or_wall_that_is_seen_under_it(float x, float y, float z)
    {
        engine.PointerMove(Seen(new(x, y, z)));
        Near.Equal(new Vector3(x, y, z), Commonfun.GetPlaneInteractivePointXYZ(-2, 1, 3));
    }

    [Fact]
    public void A_ray_along_the_plane_meets_nothing()
    {
        // Unrotated, the camera looks level along z, so the ray through the screen's centre never
        // reaches the plane, and zero is returned for no hit.
        camera.Transform.Rotation = Quaternion.Identity;
        engine.PointerMove(Screen.Size / 2);
        Assert.Equal(Vector3.Zero, CommonFunction.GetPlaneInteractivePoint(1));
    }

    [Fact]
    public void A_finger_that_is_not_down_gives_way_to_the_pointer()
    {
        Vector3 pointed = new(1, 0, 1), first = new(2, 0, 0), second = new(0, 0, 2);
        engine.PointerMove(Seen(pointed));
        // Finger ids fall while arrival order rises, so the test notices if touches were sorted by
        // id.
        engine.Post(new(InputKind.Touch, Seen(first)) { Finger = 9 });
        engine.Post(new(InputKind.Touch, Seen(second)) { Finger = 4 });
        Near.Equal(second, Commonfun.GetPlaneInteractivePointYTouchIndex(2, 0));

        engine.Post(new(InputKind.TouchEnd) { Finger = 9 });
        // With finger 9 lifted, finger 4 moves up to first place; touch 2 no longer exists and the
        // pointer is used.
        Near.Equal(second, Commonfun.GetPlaneInteractivePointYTouchIndex(1, 0));
        Near.Equal(pointed, Commonfun.GetPlaneInteractivePointYTouchIndex(2, 0));
    }

    [Fact]
    public void The_pointer_finds_a_collider()
    {
        // A point on the top face of the box added below, which is centred on the origin and
        // reaches up to 0.5.
        var onTop = new Vector3(0.2f, 0.5f, 0);
        engine.PointerMove(Seen(onTop));
        Assert.Equal(Vector3.Zero, Commonfun.GetPlaneInteractivePoint2());

        new SceneObject("box").AddComponent<BoxCollider>();
        engine.Step();
        Near.Equal(onTop, Commonfun.GetPlaneInteractivePoint2(), within: 0.02f);
    }

    Vector2 Seen(Vector3 point) => camera.WorldToScreenPoint(point).XY;
}
