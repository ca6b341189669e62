using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The picture under the UI: the backdrop, the shadows and the meshes. It is kept from frame to frame and only what has changed
/// is drawn again, so a pile at rest costs next to nothing.
/// </summary>
sealed class WorldLayer(Gpu gpu, MeshPainter painter, ShadowMap shadows, Composer composer, Studio studio, SKSizeI size)
    : IDisposable
{
    // Multisampling is dear on a software renderer. While this many triangles tumble at once, when no eye can follow an edge, it
    // draws a larger picture and scales it down instead. The lower bound keeps it from flickering between the two.
    const int RushBegins = 45_000;
    const int RushEnds = 20_000;
    const float RushScale = 1.5f;

    // Longer than the lists that a sort puts in order by simple insertion.
    const int RehearsedSortLength = 24;

    readonly SceneChanges scene = new();
    readonly FramesAhead ahead = new();
    readonly StaleAreas stale = new();
    readonly List<MeshPose> visible = [];
    readonly List<MeshPose> highlighted = [];
    readonly List<(int Queue, float Depth)> order = [];
    RenderTarget? enlarged;
    Action? prepareMeshes;
    bool isRushing;
    bool isBehind;

    public RenderTarget Picture { get; } = new(gpu.Gl, size);

    /// <summary>How many updates have been shown from frames drawn ahead.</summary>
    public int FramesShownAhead { get; private set; }

    /// <summary>How many frames have been drawn ahead.</summary>
    public int FramesDrawnAhead { get; private set; }

    /// <summary>The areas, from the bottom-left, that the last update drew again.</summary>
    public ReadOnlySpan<SKRectI> ChangedAreas => stale.All;

    RenderTarget Enlarged =>
        enlarged ??= new(gpu.Gl, new((int)(size.Width * RushScale), (int)(size.Height * RushScale)), TargetKind.WithDepth);

    /// <summary>
    /// Brings the picture up to date and says whether any of it changed. Where the frames ahead show a steady turn, the picture
    /// is left behind: see <see cref="Read"/> and <see cref="CatchUp"/>.
    /// </summary>
    public bool Update(RenderTarget backdrop, bool backdropChanged, bool mayRush)
    {
        scene.Capture(Camera.Main, Runtime.Current.Visuals, size.Height);
        var wasRushing = isRushing;
        isRushing = mayRush && scene.MovingTriangles >= (wasRushing ? RushEnds : RushBegins);
        var whole = backdropChanged || (wasRushing && !isRushing);
        var isSteady = ahead.SeesSteadyTurn(scene) && !whole && !isRushing && gpu.IsSoftware;
        stale.Clear();
        if (!ahead.IsEmpty)
        {
            stale.Add(ahead.Area);
            var sight = whole ? Sight.Changed : ahead.TryShow(scene);
            if (sight == Sight.NotDrawn)
            {
                ahead.StartBatch(scene);
                DrawBatch(backdrop);
                sight = ahead.TryShow(scene);
            }
            if (sight == Sight.Shown)
            {
                FramesShownAhead++;
                return isBehind = true;
            }

            // Anything else that changes there is drawn as it comes, the turning meshes with it.
            ahead.Drop();
            isBehind = false;
        }
        if (whole)
            stale.Add(SKRectI.Create(size));
        foreach (var area in scene.ChangedAreas)
            stale.Add(ToPixels(area));
        if (isSteady && TryDrawAhead(backdrop))
        {
            FramesShownAhead++;
            return isBehind = true;
        }

        // The meshes are made ready as the other threads make the shadows.
        Action prepare = stale.All.IsEmpty ? DoNothing : prepareMeshes ??= PrepareMeshes;
        if (scene.ShadowsChanged && scene.View.Floor is { } floor)
            shadows.Draw(floor, scene.Poses, meanwhile: prepare);
        else
            prepare();
        if (stale.All.IsEmpty)
            return false;

        gpu.Gl.Enable(EnableCap.ScissorTest);
        Compose(backdrop, scene.Poses.IsEmpty ? DrawNothing() : isRushing ? DrawEnlarged() : DrawMultisampled());
        gpu.Gl.Disable(EnableCap.ScissorTest);
        return true;
    }

    /// <summary>
    /// Copies an area of the picture, as it now stands, to memory, its rows from the bottom up as OpenGL reads them.
    /// </summary>
    /// <param name="area">From the bottom-left.</param>
    public unsafe void Read(SKRectI area, byte* first, int rowBytes)
    {
        if (isBehind && ahead.Area.Contains(area))
        {
            ahead.CopyShown(area, first, rowBytes);
            return;
        }

        if (isBehind && ahead.Area.IntersectsWith(area))
            CatchUp();
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Picture.Framebuffer);
        gpu.Gl.PixelStore(PixelStoreParameter.PackRowLength, rowBytes / sizeof(uint));
        gpu.Gl.ReadPixels(area.Left, area.Top, (uint)area.Width, (uint)area.Height, PixelFormat.Bgra, PixelType.UnsignedByte,
            first);
        gpu.Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    /// <summary>Brings the picture itself up to the frame ahead that stands for it, before the GPU reads it.</summary>
    public void CatchUp()
    {
        if (!isBehind)
            return;

        gpu.Gl.BindTexture(TextureTarget.Texture2D, Picture.Texture);
        ahead.Upload(gpu.Gl);
        isBehind = false;
    }

    /// <summary>Draws specks under the pile's shade, and composes a pixel off the floor, in the way of a stage's first frame.</summary>
    /// <remarks>
    /// A software renderer compiles for the kind of a picture, not for its size, so a rush is rehearsed on a small one: the
    /// enlarged picture is made at the first rush, and a title, which never rushes, does without its megabytes. A title has
    /// no floor either, so its own toys are drawn as none that the pile shades.
    /// </remarks>
    public void RehearseMeshes()
    {
        using var small = gpu.IsSoftware ? new RenderTarget(gpu.Gl, new(16, 16), TargetKind.WithDepth) : null;
        var view = new SceneView(Matrix4x4.Identity, Matrix4x4.Identity, default, default,
            new FloorSpace(Matrix4x4.Identity, Matrix4x4.Identity, Vector2.One, Vector2.Zero, Color.Clear));
        foreach (var target in small == null ? [studio.Samples] : (RenderTarget[])[small, studio.Samples])
        {
            target.Bind();
            gpu.Clear(SKRectI.Create(1, 1));
            painter.Draw(view, [Speck()]);
        }

        // A sort's code is compiled at its first use, and one of a few meshes would not reach all of it.
        var keys = Enumerable.Range(0, RehearsedSortLength).Select(index => (0, -(float)index)).ToArray();
        SortNearestFirst(keys, new MeshPose[RehearsedSortLength]);

        // A toy that leaves the tray would wait for the program that composes off the floor. The studio's picture is of the
        // same kind as the world's, and keeps nothing.
        studio.Picture.Bind();
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(0, 0, 1, 1);
        var compose = composer.For(studio.Samples, isOffFloor: true);
        compose.Use();
        compose.Set("backdrop", Picture, unit: 0);
        compose.Set("shadowMap", shadows.Picture, unit: 1);
        compose.Set("meshes", studio.Samples, unit: 2);
        gpu.CoverTarget();
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        enlarged?.Dispose();
        Picture.Dispose();
    }

    static MeshPose Speck()
    {
        Vertex[] corners = [default, new(Vector3.UnitX, default, default), new(Vector3.UnitY, default, default)];
        var bothSides = new Mesh(corners, [0, 1, 2, 2, 1, 0]);
        return new(Owner: null!, bothSides, bothSides, Matrix4x4.CreateScale(0.01f), Color.White, Gloss: 0, Glow: 0, Queue: 0);
    }

    /// <summary>
    /// Begins frames ahead of a steady turn, in place of this frame's changes, where nothing lit up stands among them and
    /// enough of them fit into the studio, and draws their first batch; the first frame is this one.
    /// </summary>
    bool TryDrawAhead(RenderTarget backdrop)
    {
        ahead.Begin(scene);
        var area = AheadArea(ahead.FramesInTurn);
        if (!ahead.FitsWholeTurn(area, size))
            area = AheadArea(FramesAhead.MostFrames);
        foreach (ref readonly var pose in scene.Poses)
        {
            if (pose.Glow > 0 && ToPixels(scene.View.AreaOf(pose.Center, pose.Radius)).IntersectsWith(area))
                return false;
        }
        if (!ahead.TryPlace(area, size))
            return false;

        stale.Clear();
        stale.Add(area);
        ahead.StartBatch(scene);
        DrawBatch(backdrop);
        return true;
    }

    /// <summary>What changed, and all that the turning meshes may cover in so many frames.</summary>
    SKRectI AheadArea(int frames)
    {
        var area = stale.Bounds;
        foreach (var reach in ahead.Reach(scene.View, frames))
            area = SKRectI.Union(area, ToPixels(reach));
        return area;
    }

    /// <summary>Draws the batch of frames ahead just started side by side in the studio, and keeps them.</summary>
    void DrawBatch(RenderTarget backdrop)
    {
        var (gl, area, count) = (gpu.Gl, ahead.Area, ahead.FramesInBatch);
        gl.Enable(EnableCap.ScissorTest);
        studio.Samples.Bind();
        for (var frame = 0; frame < count; frame++)
        {
            var cell = ahead.CellOf(frame);
            SelectMeshes(frame);
            painter.Prepare(scene.View, CollectionsMarshal.AsSpan(visible));
            AimAt(cell);
            gpu.Clear();
            painter.DrawPrepared();
        }

        var compose = UseComposer(backdrop, studio.Samples, area);
        studio.Picture.Bind();
        for (var frame = 0; frame < count; frame++)
        {
            var cell = ahead.CellOf(frame);
            compose.Set("offset", new Vector2(cell.Left - area.Left, cell.Top - area.Top));
            AimAt(cell);
            gpu.CoverTarget();
        }
        gl.Disable(EnableCap.ScissorTest);
        ahead.Read(gl);
        FramesDrawnAhead += count;

        // The cell is the area as the picture would hold it, shifted by whole pixels, so that each pixel comes out the same.
        void AimAt(SKRectI cell)
        {
            gl.Viewport(cell.Left - area.Left, cell.Top - area.Top, (uint)size.Width, (uint)size.Height);
            gl.Scissor(cell.Left, cell.Top, (uint)cell.Width, (uint)cell.Height);
        }
    }

    RenderTarget DrawNothing()
    {
        DrawMeshes(studio.Picture, scale: 1, fringe: 0);
        return studio.Picture;
    }

    // The samples are read as they are composed: a copy to resolve them first would cost a software renderer another pass of
    // all its threads.
    RenderTarget DrawMultisampled()
    {
        DrawMeshes(studio.Samples, scale: 1, fringe: 0);
        return studio.Samples;
    }

    RenderTarget DrawEnlarged()
    {
        // Scaling down reads a little beyond an area.
        DrawMeshes(Enlarged, RushScale, fringe: 2);
        return Enlarged;
    }

    // Between the stale areas the target is left with scraps, which nothing reads.
    void DrawMeshes(RenderTarget target, float scale, int fringe)
    {
        target.Bind();
        foreach (var area in stale.All)
        {
            Scissor(SKRectI.Inflate(area, fringe, fringe), scale);
            gpu.Clear();
        }

        Scissor(SKRectI.Inflate(stale.Bounds, fringe, fringe), scale);
        painter.DrawPrepared();
        painter.DrawHighlighted(scene.View, CollectionsMarshal.AsSpan(highlighted), size);
    }

    static void DoNothing()
    {
    }

    void PrepareMeshes()
    {
        SelectMeshes();
        painter.Prepare(scene.View, CollectionsMarshal.AsSpan(visible));
    }

    /// <param name="frameAhead">The frame ahead whose poses to take, if any.</param>
    void SelectMeshes(int? frameAhead = null)
    {
        visible.Clear();
        highlighted.Clear();
        order.Clear();
        foreach (ref readonly var posed in scene.Poses)
        {
            var pose = frameAhead is { } frame ? ahead.PoseIn(frame, posed) : posed;
            if (!stale.Touch(ToPixels(scene.View.AreaOf(pose.Center, pose.Radius))))
                continue;

            if (pose.Glow > 0)
            {
                highlighted.Add(pose);
                continue;
            }
            visible.Add(pose);
            order.Add((pose.Queue, Vector3.Transform(pose.Center, scene.View.WorldToView).Z));
        }

        SortNearestFirst(CollectionsMarshal.AsSpan(order), CollectionsMarshal.AsSpan(visible));
    }

    // Nearest first, so that hidden pixels fail the depth test before they are lit.
    static void SortNearestFirst(Span<(int Queue, float Depth)> order, Span<MeshPose> poses) => order.Sort(poses);

    void Compose(RenderTarget backdrop, RenderTarget meshes)
    {
        Picture.Bind();
        UseComposer(backdrop, meshes, stale.Bounds).Set("offset", Vector2.Zero);
        foreach (var area in stale.All)
        {
            Scissor(area, scale: 1);
            gpu.CoverTarget();
        }
    }

    /// <param name="area">All that it is to compose, from the bottom-left.</param>
    ShaderProgram UseComposer(RenderTarget backdrop, RenderTarget meshes, SKRectI area)
    {
        var floor = scene.View.Floor;
        var pictureToFloor = floor?.PictureToFloor(scene.View.WorldToClip) ?? Matrix4x4.Identity;
        var compose = composer.For(meshes, floor != null && IsOffFloor(area, pictureToFloor));
        compose.Use();
        compose.Set("backdrop", backdrop, unit: 0);
        compose.Set("shadowMap", shadows.Picture, unit: 1);
        compose.Set("meshes", meshes, unit: 2);
        compose.Set("screenToFloor", pictureToFloor);
        compose.Set("shadowColor", floor?.ShadowColor ?? Color.Clear);
        return compose;
    }

    /// <summary>
    /// Whether the floor lies wholly to one side of an area of the picture, as the composer takes the picture onto it, so that
    /// no shadow can fall there.
    /// </summary>
    bool IsOffFloor(SKRectI area, in Matrix4x4 pictureToFloor)
    {
        var (left, right, below, above) = (true, true, true, true);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)
                 [(area.Left, area.Top), (area.Right, area.Top), (area.Left, area.Bottom), (area.Right, area.Bottom)])
        {
            var onFloor = Vector4.Transform(new Vector4((float)x / size.Width, (float)y / size.Height, 0, 1), pictureToFloor);
            if (onFloor.W <= 0)
                return false;

            var point = new Vector2(onFloor.X, onFloor.Y) / onFloor.W;
            (left, right, below, above) = (left && point.X < 0, right && point.X > 1, below && point.Y < 0, above && point.Y > 1);
        }
        return left || right || below || above;
    }

    void Scissor(SKRectI area, float scale) => gpu.Gl.Scissor(
        (int)(area.Left * scale), (int)(area.Top * scale), (uint)(area.Width * scale), (uint)(area.Height * scale));

    /// <summary>The pixels of an area, with room around it for an outline.</summary>
    SKRectI ToPixels(Rect area)
    {
        var whole = new Vector2(size.Width, size.Height);
        var margin = new Vector2(MeshPainter.OutlineWidth * size.Height + 2);
        var min = Vector2.Clamp(area.Min * whole - margin, Vector2.Zero, whole);
        var max = Vector2.Clamp(area.Max * whole + margin, Vector2.Zero, whole);
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
