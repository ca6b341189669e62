namespace Varnok.Engine;

/// <summary>A renderer of flat shapes that face the camera. In the scene, effects lie over the meshes and under the UI.</summary>
/// <remarks>Positions and sizes are in world units, which for an effect on the UI layer are screen points.</remarks>
public abstract class EffectRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;

    internal int Queue => Material?.RenderQueue ?? Material.OpaqueQueue;

    /// <summary>Draws with a painter whose space is the screen.</summary>
    internal abstract void Draw(Painter painter);

    /// <summary>Where a world point is seen and the screen points to a world unit there; null when it is unseen.</summary>
    private protected (Vector2 Point, float Scale)? Project(Vector3 world)
    {
        if (SceneObject.Layer == SceneObject.UILayer)
            return (world.XY, 1);

        return Camera.Main is { } camera && camera.WorldToScreenPoint(world) is { Z: > 0 } seen
            ? (seen.XY, 1 / camera.UnitsPerPixel(seen.Z))
            : null;
    }
}
