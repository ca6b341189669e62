namespace Varnok.Engine;

/// <summary>The enabled components that make up the 3D picture, in the order of their enabling, for a window to draw.</summary>
public sealed class Visuals
{
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Renderer> Renderers { get; } = [];
    public List<ShadowFloor> Floors { get; } = [];
}
