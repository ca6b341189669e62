using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>Takes down the 3D scene frame by frame and finds what differs from the last frame.</summary>
sealed class SceneChanges
{
    public static readonly Rect Everything = new(0, 0, 1, 1);

    List<MeshPose> poses = [];
    List<MeshPose> previous = [];

    public SceneView View { get; private set; }
    public ReadOnlySpan<MeshPose> Poses => CollectionsMarshal.AsSpan(poses);

    /// <summary>The changed parts of the picture, from 0 to 1 each way.</summary>
    public List<Rect> ChangedAreas { get; } = [];

    public bool ShadowsChanged { get; private set; }

    /// <summary>The triangles of the meshes that are new or have changed.</summary>
    public int MovingTriangles { get; private set; }

    public void Capture(Camera? camera, Visuals visuals)
    {
        (poses, previous) = (previous, poses);
        poses.Clear();
        var previousView = View;
        View = camera == null ? default : SceneView.Of(camera, visuals);
        if (camera != null)
            CollectPoses(visuals);

        ChangedAreas.Clear();
        (ShadowsChanged, MovingTriangles) = (View != previousView, 0);
        if (View == previousView)
            Compare();
        else
            ChangedAreas.Add(Everything);
    }

    void CollectPoses(Visuals visuals)
    {
        foreach (var renderer in visuals.Renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, SceneObject.Layer: not SceneObject.UILayer } meshRenderer)
                poses.Add(MeshPose.Of(meshRenderer, mesh));
        }
    }

    // Renderers keep their order and new ones join at the end, so one walk pairs the two lists.
    void Compare()
    {
        var next = 0;
        foreach (var before in previous)
        {
            if (next == poses.Count || poses[next].Owner != before.Owner)
            {
                Include(before);
            }
            else if (poses[next].LooksLike(before))
            {
                // Keeping the pose that was drawn lets a slow creep add up until it shows.
                poses[next++] = before;
            }
            else
            {
                MovingTriangles += before.Mesh.TriangleCount;
                Include(before);
                Include(poses[next++]);
            }
        }

        foreach (var added in Poses[next..])
        {
            MovingTriangles += added.Mesh.TriangleCount;
            Include(added);
        }
    }

    void Include(in MeshPose pose)
    {
        ShadowsChanged |= View.Floor?.Catches(pose) == true;
        ChangedAreas.Add(View.AreaOf(pose));
    }
}
