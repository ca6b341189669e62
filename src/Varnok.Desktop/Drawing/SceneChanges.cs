using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>Takes down the 3D scene frame by frame and finds what differs from the last frame.</summary>
sealed class SceneChanges
{
    public static readonly Rect Everything = new(0, 0, 1, 1);

    // In pixels, of the radius; on a picture this small the small mesh strays from the curves no farther than the mesh would
    // on one twice as large.
    const float SmallRadius = 64;
    const float SwitchMargin = 2;

    readonly ConditionalWeakTable<MeshRenderer, StrongBox<bool>> drawnSmall = [];

    List<MeshPose> poses = [];
    List<MeshPose> previous = [];

    public SceneView View { get; private set; }
    public ReadOnlySpan<MeshPose> Poses => CollectionsMarshal.AsSpan(poses);

    /// <summary>The changed parts of the picture, from 0 to 1 each way.</summary>
    public List<Rect> ChangedAreas { get; } = [];

    public bool ShadowsChanged { get; private set; }

    /// <summary>The meshes that kept their renderers and changed, each as it was drawn and as it is now.</summary>
    public List<(MeshPose Before, MeshPose Now)> Moves { get; } = [];

    /// <summary>Whether the last capture changed more than <see cref="Moves"/>: the view, or meshes that came or went.</summary>
    public bool ChangedMoreThanMoves { get; private set; }

    /// <summary>
    /// The triangles of the meshes that are new or have changed, counted in their renderers' own meshes, so that it does not
    /// hang on which cut of them is drawn.
    /// </summary>
    public int MovingTriangles { get; private set; }

    /// <param name="pictureHeight">In pixels, which decides which meshes are drawn small.</param>
    public void Capture(Camera? camera, Visuals visuals, int pictureHeight)
    {
        (poses, previous) = (previous, poses);
        poses.Clear();
        var previousView = View;
        View = camera == null ? default : SceneView.Of(camera, visuals);
        if (camera != null)
            CollectPoses(visuals, pictureHeight);

        ChangedAreas.Clear();
        Moves.Clear();
        (ShadowsChanged, MovingTriangles, ChangedMoreThanMoves) = (View != previousView, 0, View != previousView);
        if (View == previousView)
            Compare();
        else
            ChangedAreas.Add(Everything);
    }

    void CollectPoses(Visuals visuals, int pictureHeight)
    {
        foreach (var renderer in visuals.Renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, SceneObject.Layer: not SceneObject.UILayer } meshRenderer)
                poses.Add(Sized(MeshPose.Of(meshRenderer, mesh), pictureHeight));
        }
    }

    /// <summary>
    /// The pose with the renderer's small mesh in place of its mesh, where the mesh is drawn small. The two cut a model's prints
    /// differently, so that a change would show, and a mesh keeps its cut until it has grown or shrunk well past the limit.
    /// </summary>
    MeshPose Sized(in MeshPose pose, int pictureHeight)
    {
        if (pose.Owner.SmallMesh is not { } small)
            return pose;

        var depth = Vector4.Transform(new Vector4(pose.Center, 1), View.WorldToClip).W;
        var pixels = depth > 0 ? pose.Radius * View.Projection.M22 / depth * pictureHeight / 2 : float.MaxValue;
        if (!drawnSmall.TryGetValue(pose.Owner, out var isSmall))
            drawnSmall.Add(pose.Owner, isSmall = new(pixels < SmallRadius));
        isSmall.Value = pixels < SmallRadius * (isSmall.Value ? SwitchMargin : 1 / SwitchMargin);
        return isSmall.Value ? pose with { Mesh = small.Value } : pose;
    }

    // Renderers keep their order and new ones join at the end, so one walk pairs the two lists.
    void Compare()
    {
        var next = 0;
        foreach (var before in previous)
        {
            if (next == poses.Count || poses[next].Owner != before.Owner)
            {
                ChangedMoreThanMoves = true;
                Include(before);
            }
            else if (poses[next].LooksLike(before))
            {
                // Keeping the pose that was drawn lets a slow creep add up until it shows.
                poses[next++] = before;
            }
            else
            {
                MovingTriangles += before.Owner.Mesh!.TriangleCount;
                Moves.Add((before, poses[next]));
                Include(before);
                Include(poses[next++]);
            }
        }

        ChangedMoreThanMoves |= next < poses.Count;
        foreach (var added in Poses[next..])
        {
            MovingTriangles += added.Owner.Mesh!.TriangleCount;
            Include(added);
        }
    }

    void Include(in MeshPose pose)
    {
        ShadowsChanged |= View.Floor?.Catches(pose) == true;
        ChangedAreas.Add(View.AreaOf(pose));
    }
}
