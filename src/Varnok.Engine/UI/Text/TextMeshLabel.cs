namespace Varnok.Engine;

/// <summary>A label that can also stand in the 3D scene, where it faces the camera and lies under the UI.</summary>
public sealed class TextMeshLabel : Text
{
    /// <summary>In the scene, the font units to one world unit.</summary>
    const float UnitsPerWorldUnit = 100;

    /// <summary>From the label's own space to the screen; null when it is on a canvas or no camera has it in front.</summary>
    internal Matrix3x2? SceneToScreen
    {
        get
        {
            if (SceneObject.GetComponentInParent<Canvas>() != null || Camera.Main is not { } camera)
                return null;

            var point = camera.WorldToScreenPoint(Transform.Position);
            var scale = Transform.WorldScale.XY / (UnitsPerWorldUnit * camera.UnitsPerPixel(point.Z));
            return point.Z > 0 ? Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.XY) : null;
        }
    }

    protected override void OnEnable() => Runtime.Current.UI.SceneLabels.Add(this);
    protected override void OnDisable() => Runtime.Current.UI.SceneLabels.Remove(this);
}
