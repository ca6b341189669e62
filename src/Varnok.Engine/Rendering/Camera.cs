namespace Varnok.Engine;

/// <summary>Looks along its object's z axis and fills the screen. Screen points count from the bottom-left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that shows the scene: of the enabled ones, the one enabled last.</summary>
    public static Camera? Main => Runtime.Current.Visuals.Cameras is [.., var last] ? last : null;

    public bool Orthographic { get; set; }

    /// <summary>Half the height, in world units, that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle, in degrees, that a perspective camera sees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.1f;
    public float FarPlane { get; set; } = 100;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From view space to x and y within ±1 and a depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearPlane, FarPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearPlane, FarPlane);

    static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>The screen point of a world point; z is its distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToView);
        var units = UnitsPerPixel(view.Z);
        return (Screen.Size / 2 + (units == 0 ? Vector2.Zero : view.XY / units)).WithZ(view.Z);
    }

    /// <summary>The world point that is seen at x and y of the screen and lies z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        var view = ((point.XY - Screen.Size / 2) * UnitsPerPixel(point.Z)).WithZ(point.Z);
        return Transform.Position + Transform.Rotation.Rotate(view);
    }

    /// <summary>The ray, from the near plane, on which lies everything that is seen at a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(point.WithZ(NearPlane));
        return new Ray(origin, Orthographic ? Transform.Forward : (origin - Transform.Position).Normalized);
    }

    /// <summary>The width in the world of one screen pixel at that distance in front of the camera.</summary>
    public float UnitsPerPixel(float distance) =>
        2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / Screen.Height;

    protected override void OnEnable() => Runtime.Current.Visuals.Cameras.Add(this);
    protected override void OnDisable() => Runtime.Current.Visuals.Cameras.Remove(this);
}
