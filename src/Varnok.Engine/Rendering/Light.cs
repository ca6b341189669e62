namespace Varnok.Engine;

/// <summary>The key light; it shines along its object's z axis. Without one, light comes from the upper left.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => Runtime.Current.Visuals.Lights.Add(this);
    protected override void OnDisable() => Runtime.Current.Visuals.Lights.Remove(this);
}
