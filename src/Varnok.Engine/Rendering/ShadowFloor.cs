namespace Varnok.Engine;

/// <summary>An invisible rectangle that catches the meshes' shadows, so that they fall on the picture behind it.</summary>
/// <remarks>
/// It is centred on its object and spans that object's x and y; the object's z axis points down into the floor, so a floor seen
/// from straight above is turned as the camera is. Meshes that lie low over it are drawn darker than those on top of the pile.
/// </remarks>
public sealed class ShadowFloor : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The colour of a full shadow; its alpha is how much of the floor it hides.</summary>
    public Color ShadowColor { get; set; } = Color.Hex(0x1A1440, 0.38f);

    protected override void OnEnable() => Runtime.Current.Visuals.Floors.Add(this);
    protected override void OnDisable() => Runtime.Current.Visuals.Floors.Remove(this);
}
