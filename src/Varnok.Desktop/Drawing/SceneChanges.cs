using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>Takes down the 3D scene frame by frame and finds the part of the picture that differs from the last frame's.</summary>
sealed class SceneChanges
{
    public static readonly Rect Everything = new(0, 0, 1, 1);

    List<MeshPose> poses = [];
    List<MeshPose> previous = [];

    public SceneView View { get; private set; }
    public ReadOnlySpan<MeshPose> Poses => CollectionsMarshal.AsSpan(poses);

    /// <summary>Whether the last capture changed any shadow.</summary>
    public bool ShadowsChanged { get; private set; }

    /// <summary>The changed area, from 0 to 1 each way, or null when nothing has changed.</summary>
    public Rect? Capture(Camera? camera, Visuals visuals)
    {
        (poses, previous) = (previous, poses);
        poses.Clear();
        var previousView = View;
        View = camera == null ? default : SceneView.Of(camera, visuals);
        if (camera != null)
            CollectPoses(visuals);

        ShadowsChanged = View != previousView;
        if (ShadowsChanged)
            return Everything;

        Rect? changed = null;
        for (var i = 0; i < Math.Max(poses.Count, previous.Count); i++)
        {
            if (i < poses.Count && i < previous.Count && poses[i] == previous[i])
                continue;
            if (i < poses.Count)
                changed = Include(poses[i], changed);
            if (i < previous.Count)
                changed = Include(previous[i], changed);
        }
        return changed;
    }

    Rect Include(in MeshPose pose, Rect? changed)
    {
        ShadowsChanged |= View.Floor?.Catches(pose) == true;
        return View.AreaOf(pose).Union(changed);
    }

    void CollectPoses(Visuals visuals)
    {
        foreach (var renderer in visuals.Renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, SceneObject.Layer: not SceneObject.UILayer } meshRenderer)
                poses.Add(MeshPose.Of(meshRenderer, mesh));
        }
    }
}
