/*
 * Checks small scene helpers: locks and followers, movers, a screen marker, and controls for
 * particles and trails. Most tests add the parts, let the engine run for a set time and compare
 * transforms with expected values. The last one compares pictures instead, from an empty scene
 * through a busy one and back to the same bytes. ParticlesUnder builds the holder and child that
 * the particle controls act on.
 */
using SkiaSharp;
using static Varnok.Tests.SceneParts;

namespace Varnok.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    readonly TestEngine engine = new();

    public SceneUtilityTests() => Add<DelayFunction>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Locks_and_followers_keep_to_their_target()
    {
        new SceneObject("Camera").AddComponent<Camera>().Transform.Position = new(10, 7, 0);
        var target = new SceneObject("Target").Transform;
        (target.LocalPosition, target.LocalScale, target.LocalEulerAngles) = (new(1, 2, 3), new(1, 1, 2), new(0, 30, 0));
        var position = Add<LockPosition>(locked => locked.m_target = target);
        var scale = Add<LockScale>(locked => locked.m_target = target);
        var inverse = Add<InverseRotate>(locked => locked.m_target = target);
        var glider = Add<MoveTarget>(glider => glider.OnPlay(target));
        var sign = Add<LookatCamera>();
        engine.Wait(seconds: 3);

        // Only the height is taken over from the target at (1, 2, 3).
        Near.Equal(new(0, 2, 0), position.Transform.LocalPosition);
        Near.Equal(new(0.5f, 2.2f, 1), scale.Transform.LocalScale);
        // The target's turn of 30 degrees is undone, and -30 reads as 330.
        Near.Equal(new(0, 330, 0), inverse.Transform.LocalEulerAngles);
        Near.Equal(new(1, 2.02f, 3), glider.Transform.Position);
        // The sign looks away from the camera, which stands at x 10, and the camera's height of 7
        // does not tilt it.
        Near.Equal(-Vector3.UnitX, sign.Transform.Forward);
    }

    [Fact]
    public void Movers_spin_loop_and_stop_at_their_distance()
    {
        var spinner = Add<Rotate>();
        var strip = Add<MoveLoop>(strip => strip.Transform.LocalPosition = new(5, 1, 9));
        var mover = Add<MoveWard>(mover => (mover.m_ward, mover.m_distance, mover.m_speed) = (WardType.Down, 10, 7));
        var backwards = Add<MoveWard>(mover => (mover.m_distance, mover.m_speed) = (-10, 7));
        engine.Wait(seconds: 3);
        // At speed 7 three seconds would cover 21, but the mover stopped at 10. The reset lets it
        // go another 10, so it ends at -20.
        mover.ReSet();
        engine.Wait(seconds: 3);

        Assert.Equal(240, spinner.Transform.EulerAngles.Y, tolerance: 0.1);
        Near.Equal(new(5 - 20, 1, 0), strip.Transform.LocalPosition, within: 0.01f);
        Near.Equal(new(0, -20, 0), mover.Transform.LocalPosition);
        // A negative distance gives no movement at all, not even backwards.
        Assert.Equal(Vector3.Zero, backwards.Transform.LocalPosition);
    }

    /// <summary>
    /// One level takes the child from its parent to the grandparent. Three levels are more than the
    /// tree has, so the child ends at the root.
    /// </summary>
    [Theory]
    [InlineData(1, "Grandparent")]
    [InlineData(3, null)]
    public void An_object_moves_up_the_tree_and_stays_where_it_is(int levels, string? newParent)
    {
        var parent = new SceneObject("Parent", new SceneObject("Grandparent").Transform).Transform;
        parent.Position = Vector3.One;
        var child = new SceneObject("Child", parent);
        child.AddComponent<ParentMoveUp>().layer = levels;
        engine.Step(frames: 3);

        Assert.Equal((newParent, Vector3.One), (child.Transform.Parent?.Name, child.Transform.Position));
        Assert.Null(child.GetComponent<ParentMoveUp>());
    }

    [Fact]
    public void A_marker_follows_its_target_and_reveals_its_objects_in_turn()
    {
        new SceneObject("Camera").AddComponent<Camera>().Transform.Position = new(0, 0, -10);
        var follower = Add<Follow3DTarget>(follower =>
        {
            (follower.m_target, follower.m_imageTarget, follower.m_image) = (follower.Transform, Add<Image>(), Add<Image>());
            follower.m_objectLists = [.. Enumerable.Range(0, 4).Select(_ => new SceneObject("Dot"))];
        });
        follower.OnButton();
        engine.Wait(seconds: 1.1);

        // A target in the middle of the view lands at (540, 960), so the marker's position is
        // counted from a corner of the screen.
        Near.Equal(new(540, 960, 0), follower.m_imageTarget.Transform.LocalPosition);
        Assert.Equal([true, true, false, false], follower.m_objectLists.Select(dot => dot!.ActiveSelf));
    }

    [Fact]
    public void Particles_below_a_control_are_slowed_run_ahead_or_resized()
    {
        var slowed = ParticlesUnder<ParticleSystemSpeed>(_ => { });
        var hurried = ParticlesUnder<ParticleSystemSetTime>(control => control.m_time = 60);
        var resized = ParticlesUnder<ParticleSystemScaler>(control => control.ScaleX = 3);
        engine.Step(frames: 4);
        // Four frames at a rate of 100 would give only a handful of particles, so the control has
        // run the system ahead; the next check shows that normal speed is back.
        Assert.InRange(hurried.ParticleCount, 95, 105);
        Assert.Equal(1, hurried.PlaybackSpeed);

        engine.Wait(seconds: 1);
        // At full speed a little over a second would give more than 100 particles.
        Assert.InRange(slowed.ParticleCount, 30, 33);
        Assert.Equal(6, resized.StartSize);

        var scaler = resized.SceneObject.AddComponent<ParticleScaler>();
        // The first value becomes the base, zero is passed over, and 1 after 2 halves everything:
        // the size goes from 6 to 3.
        foreach (var value in (float[])[2, 0, 1])
        {
            scaler.Scale = value;
            engine.Step();
        }
        Assert.Equal((3, 0.5f, new Vector3(0.5f)), (resized.StartSize, resized.StartSpeed, resized.Transform.LocalScale));
    }

    [Fact]
    public void Particles_and_trails_are_drawn_in_the_order_of_their_queues_and_die_away()
    {
        var scene = new SampleScene(bodyCount: 0);
        // The empty picture has to be taken before any particles exist, as the last check compares
        // against its bytes.
        using var empty = engine.Picture();
        var stars = Add<ParticleSystem>(stars =>
        {
            (stars.Burst, stars.Rate, stars.StartSpeed, stars.StartSize, stars.Gravity) = (50, 0, 2.6f, 0.25f, 1.5f);
            stars.Sprite = BuiltInResources.Load<Sprite>("icon_star");
        });
        var fountain = Add<ParticleSystem>(fountain =>
        {
            (fountain.Rate, fountain.Spread, fountain.StartSpeed, fountain.StartSize) = (150, 25, 900, 50);
            (fountain.SceneObject.Layer, fountain.Color) = (SceneObject.UILayer, Color.Hex(0xFF5FA8));
            fountain.Transform.SetParent(scene.Button.Transform, keepWorldPlacement: false);
        });
        var raised = Add<TrailRenderer>(trail => (trail.Color, trail.Material) = (Color.Hex(0x00FF00), new Material()));
        raised.SceneObject.AddComponent<ChooseOption>();
        var plain = Add<TrailRenderer>(trail => trail.StartWidth = 0.2f);
        // The limit lies just below zero so that rounding in the repeated subtraction cannot drop
        // the last point.
        for (var left = 1.4f; left >= -0.01f; left -= 0.05f)
        {
            raised.Transform.Position = plain.Transform.Position = new(-left, left * left - 0.39f, 0);
            engine.Step();
        }

        engine.Screenshot("particles");
        using var busy = engine.Picture();
        // Both trails run through the same points, so lime here shows that the raised one is drawn
        // over the plain one, which was added later.
        Assert.Equal(SKColors.Lime, busy.GetPixel(270, 480));
        Assert.True(busy.Pixels.Count(pixel => pixel is { Red: > 240, Green: < 110, Blue: > 150 }) > 500, "No fountain is seen.");

        // The fountain would go on emitting, so its rate must be zero before the wait for the
        // picture to become empty again.
        fountain.Rate = 0;
        engine.Wait(seconds: 1.1);
        using var after = engine.Picture();
        Assert.Equal(0, stars.ParticleCount);
        Assert.Equal(empty.Bytes, after.Bytes);
    }

    static ParticleSystem ParticlesUnder<T>(Action<T> setUp) where T : Component, new()
    {
        var holder = new SceneObject("Holder");
        var particles = new SceneObject("Particles", holder.Transform).AddComponent<ParticleSystem>();
        (particles.Rate, particles.StartSize) = (100, 2);
        // The control is added last, when the particles below the holder already have their rate
        // and size.
        holder.AddComponent(setUp);
        return particles;
    }
}
