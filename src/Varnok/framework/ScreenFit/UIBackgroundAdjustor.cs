/*
 * Copies the screen's width and height into two public fields when the component wakes, beside a
 * reference size and mode settings that start from the defaults given here.
 */
namespace Varnok;

public enum AdjustResourceType { AdjustResourceType_Bg, AdjustResourceType_Item }

public enum AdjustMode
{
    AdjustMode_Scale_Height, AdjustMode_Scale_Width, AdjustMode_Scale,
    AdjustMode_Size_Height, AdjustMode_Size_Width, AdjustMode_Size_All,
}

/// <summary>Holds fitting settings and notes the screen's size. Its operations do nothing.</summary>
public sealed class UIBackgroundAdjustor : Component
{
    public float standard_width = 1280;
    public float standard_height = 720;
    public float device_width;
    public float device_height;
    public bool needUniformScale = true;
    public AdjustResourceType resourceType = AdjustResourceType.AdjustResourceType_Bg;
    public AdjustMode adjustMode = AdjustMode.AdjustMode_Scale;

    public void setScale() { }
    public void SetBackgroundSize() { }
    public void SetBackgroundScale() { }
    public void setItemScale() { }

    /// <summary>
    /// Read only once, so both fields are zero until the component wakes and keep their values if
    /// the screen is resized later.
    /// </summary>
    protected override void Awake() => (device_width, device_height) = (Screen.Width, Screen.Height);
}
