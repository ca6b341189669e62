using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The coming frames of an area of the world in which meshes only turn steadily, such as the toys waiting in the bar: drawn
/// side by side in one go and kept in memory, so that each frame is shown from here, not drawn, while the turn goes on.
/// </summary>
/// <remarks>
/// The frames follow one another by the angle of the turn, not by time, and the one shown is the nearest to the angle that
/// the meshes stand at, so that a late frame shows what a frame drawn then would. The world's picture is left behind in the
/// area meanwhile, until <see cref="WorldLayer.CatchUp"/>.
/// </remarks>
sealed class FramesAhead
{
    /// <summary>A second of a turn at sixty frames a second, which a software renderer then draws in one pass, not sixty.</summary>
    public const int MostFrames = 60;

    List<(MeshRenderer Owner, SteadyTurn Turn)> seen = [];
    List<(MeshRenderer Owner, SteadyTurn Turn)> seenBefore = [];
    readonly List<(MeshPose First, SteadyTurn Turn)> turning = [];
    byte[] pixels = [];
    float step;
    int columns;

    /// <summary>The pixels of the world's picture, from its bottom-left, that the frames hold; empty while there are none.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>How many frames there are, the first of them the scene as it was when they began.</summary>
    public int Count { get; private set; }

    /// <summary>The frame that stands for the world's picture in the area, the last one shown.</summary>
    public int Shown { get; private set; }

    public bool IsEmpty => Count == 0;

    /// <summary>
    /// Takes note of what changed in the scene, and says whether it is a steady turn, seen in the frame before as well, of
    /// meshes that are neither lit up nor cast a shadow.
    /// </summary>
    public bool SeesSteadyTurn(SceneChanges scene)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        if (scene.ChangedMoreThanMoves || scene.ShadowsChanged || scene.Moves.Count == 0)
            return false;

        foreach (var (before, now) in scene.Moves)
        {
            if (now.Glow > 0 || SteadyTurn.Between(before, now) is not { } turn)
            {
                seen.Clear();
                return false;
            }
            seen.Add((now.Owner, turn));
        }
        if (seen.Count != seenBefore.Count)
            return false;
        for (var i = 0; i < seen.Count; i++)
        {
            var (owner, turn) = seen[i];
            var radius = scene.Moves[i].Now.Radius;
            if (seenBefore[i].Owner != owner || !seenBefore[i].Turn.Shares(turn, radius))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Starts a set of frames from the scene as it is, right after <see cref="SeesSteadyTurn"/> has seen a steady turn: the
    /// turning meshes go on a step, the least of the last two, from each frame to the next.
    /// </summary>
    public void Begin(SceneChanges scene)
    {
        turning.Clear();
        step = float.MaxValue;
        for (var i = 0; i < scene.Moves.Count; i++)
        {
            turning.Add((scene.Moves[i].Now, seen[i].Turn));
            step = MathF.Min(step, MathF.Min(seen[i].Turn.Angle, seenBefore[i].Turn.Angle));
        }
    }

    /// <summary>Places the frames, once begun, side by side in rows of a picture of that size, as many as fit.</summary>
    /// <param name="area">The pixels that the frames hold, around all that the turning meshes cover in them.</param>
    /// <returns>Whether more than one fits.</returns>
    public bool TryPlace(SKRectI area, SKSizeI pictureSize)
    {
        columns = pictureSize.Width / area.Width;
        var count = Math.Min(MostFrames, columns * (pictureSize.Height / area.Height));
        if (count < 2)
            return false;

        (Area, Count, Shown) = (area, count, 0);
        var rows = (count + columns - 1) / columns;
        var length = rows * columns * area.Width * area.Height * sizeof(uint);
        if (pixels.Length < length)
            pixels = new byte[length];
        return true;
    }

    /// <summary>Where the meshes of the scene stand in a frame: the turning ones turned on by its steps.</summary>
    public MeshPose PoseIn(int frame, in MeshPose pose)
    {
        foreach (var (first, turn) in turning)
        {
            if (first.Owner == pose.Owner)
                return first.Moved(turn.Matrix(frame * step));
        }
        return pose;
    }

    /// <summary>All that the turning meshes may cover in the frames, from 0 to 1 each way.</summary>
    public IEnumerable<Rect> Reach(SceneView view)
    {
        foreach (var (first, turn) in turning)
        {
            for (var frame = 0; frame < MostFrames; frame++)
                yield return view.AreaOf(first.Moved(turn.Matrix(frame * step)));
        }
    }

    /// <summary>
    /// Picks the frame that shows the scene as it is; false where anything in it has changed but the turn, or the turn has
    /// gone past the last frame.
    /// </summary>
    public bool TryShow(SceneChanges scene)
    {
        if (scene.ChangedMoreThanMoves || scene.ShadowsChanged || scene.Moves.Count != turning.Count)
            return false;

        var frame = -1;
        for (var i = 0; i < turning.Count; i++)
        {
            var (first, turn) = turning[i];
            var now = scene.Moves[i].Now;
            if (now.Owner != first.Owner)
                return false;
            var angle = turn.AngleBetween(first.LocalToWorld, now.LocalToWorld);
            if (!first.Moved(turn.Matrix(angle)).LooksLike(now))
                return false;
            var nearest = (int)MathF.Round(angle / step);
            if (frame != -1 && nearest != frame)
                return false;
            frame = nearest;
        }
        if (frame < 0 || frame >= Count)
            return false;

        Shown = frame;
        return true;
    }

    public void Drop() => (Count, Area) = (0, SKRectI.Empty);

    /// <summary>Where a frame lies in the picture that they are drawn in, from its bottom-left.</summary>
    public SKRectI CellOf(int frame) =>
        SKRectI.Create(frame % columns * Area.Width, frame / columns * Area.Height, Area.Width, Area.Height);

    /// <summary>Reads the frames from the bound framebuffer, in which they have just been drawn.</summary>
    public unsafe void Read(GL gl)
    {
        var rows = (Count + columns - 1) / columns;
        fixed (byte* first = pixels)
        {
            gl.PixelStore(PixelStoreParameter.PackRowLength, columns * Area.Width);
            gl.ReadPixels(0, 0, (uint)(columns * Area.Width), (uint)(rows * Area.Height), PixelFormat.Bgra,
                PixelType.UnsignedByte, first);
            gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        }
    }

    /// <summary>Copies a part of the area from the frame shown, its rows from the bottom up, as OpenGL reads them.</summary>
    /// <param name="part">Pixels of the picture, from its bottom-left, within the area.</param>
    public unsafe void CopyShown(SKRectI part, byte* first, int rowBytes)
    {
        var cell = CellOf(Shown);
        var rowLength = columns * Area.Width;
        var (left, bottom) = (cell.Left + part.Left - Area.Left, cell.Top + part.Top - Area.Top);
        var length = part.Width * sizeof(uint);
        for (var row = 0; row < part.Height; row++)
        {
            var from = pixels.AsSpan(((bottom + row) * rowLength + left) * sizeof(uint), length);
            from.CopyTo(new Span<byte>(first + row * rowBytes, length));
        }
    }

    /// <summary>Puts the frame shown into its area of the bound texture.</summary>
    public unsafe void Upload(GL gl)
    {
        var cell = CellOf(Shown);
        var rowLength = columns * Area.Width;
        fixed (byte* first = &pixels[(cell.Top * rowLength + cell.Left) * sizeof(uint)])
        {
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, Area.Left, Area.Top, (uint)Area.Width, (uint)Area.Height,
                PixelFormat.Bgra, PixelType.UnsignedByte, first);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        }
    }
}
