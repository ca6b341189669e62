/*
 * Checks that the camera's ways between world and screen agree on one point, seen by a tilted
 * camera in both projections.
 */
namespace Varnok.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_rays_and_the_projection_agree(bool orthographic)
    {
        using var engine = new TestEngine();
        var camera = new SceneObject("Camera").AddComponent<Camera>(camera => camera.Orthographic = orthographic);
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(1, 9, -3), new(70, 20, 10));
        var world = camera.Transform.TransformPoint(new(1, -2, 8));

        // The point lies at (1, -2) in the camera's own space, hence right of the centre and below
        // it, with y counted upwards.
        var seen = camera.WorldToScreenPoint(world);
        var clip = Vector4.Transform(world, camera.WorldToView * camera.Projection);
        var ray = camera.ScreenPointToRay(seen.XY);

        Assert.True(seen is { X: > 540, Y: < 960 });
        // Clip space runs from -1 to 1, so 0.5 becomes 0.75 of the screen.
        Near.Equal((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, seen.XY, within: 0.01f);
        Near.Equal(world, camera.ScreenToWorldPoint(seen));
        Near.Equal(world, ray.GetPoint(Vector3.Distance(ray.Origin, world)));
    }
}
