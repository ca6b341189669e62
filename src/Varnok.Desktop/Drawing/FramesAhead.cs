using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The coming frames of an area of the world in which meshes only turn steadily, such as the toys waiting in the bar: drawn
/// side by side, a batch of them in one go, and kept in memory, so that each frame is shown from here, not drawn, while the
/// turn goes on. Where the frames of a whole turn fit in <see cref="MostBytesOfWholeTurn"/>, every batch is kept, and from
/// the second turn on nothing is drawn at all.
/// </summary>
/// <remarks>
/// The frames of a batch follow its first, the scene as it stood when the batch was drawn, by the angle of the turn, not by
/// time, and the one shown is the nearest to the angle that the meshes stand at, so that a late frame shows what a frame
/// drawn then would. The world's picture is left behind in the area meanwhile, until <see cref="WorldLayer.CatchUp"/>.
/// </remarks>
sealed class FramesAhead
{
    /// <summary>A second of a turn at sixty frames a second, which a software renderer then draws in one pass, not sixty.</summary>
    public const int MostFrames = 60;

    /// <summary>
    /// The memory that the frames of a whole turn may take to be kept: enough for a toy waiting alone in the bar, turning once
    /// in twelve seconds, in a window of the usual size.
    /// </summary>
    public const int MostBytesOfWholeTurn = 24 << 20;

    List<(MeshRenderer Owner, SteadyTurn Turn)> seen = [];
    List<(MeshRenderer Owner, SteadyTurn Turn)> seenBefore = [];
    readonly List<(MeshPose First, SteadyTurn Turn)> turning = [];
    readonly List<Batch> batches = [];
    byte[] spare = [];
    Batch? drawn;
    Batch? shown;
    float step;
    int framesInBatch;
    int bytesInBatch;
    int columns;
    bool keepsWholeTurn;

    /// <summary>The pixels of the world's picture, from its bottom-left, that the frames hold; empty while there are none.</summary>
    public SKRectI Area { get; private set; }

    public bool IsEmpty => batches.Count == 0;

    /// <summary>How many frames, once begun, make a whole turn.</summary>
    public int FramesInTurn { get; private set; }

    /// <summary>How many frames a batch holds, once placed.</summary>
    public int FramesInBatch => framesInBatch;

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
        FramesInTurn = (int)MathF.Ceiling(MathF.Tau / step);
    }

    /// <summary>Whether the batches of a whole turn, with one to spare, may all be kept for an area in a picture of that size.</summary>
    public bool FitsWholeTurn(SKRectI area, SKSizeI pictureSize)
    {
        var (frames, bytes) = BatchOf(area, pictureSize);
        return frames >= 2 && ((FramesInTurn + frames - 1) / frames + 1) * bytes <= MostBytesOfWholeTurn;
    }

    /// <summary>Places the frames, once begun, side by side in rows of a picture of that size, as many as fit.</summary>
    /// <param name="area">The pixels that the frames hold, around all that the turning meshes cover in them.</param>
    /// <returns>Whether more than one fits.</returns>
    public bool TryPlace(SKRectI area, SKSizeI pictureSize)
    {
        (framesInBatch, bytesInBatch) = BatchOf(area, pictureSize);
        if (framesInBatch < 2)
            return false;

        Drop();
        (Area, columns, keepsWholeTurn) = (area, pictureSize.Width / area.Width, FitsWholeTurn(area, pictureSize));
        return true;
    }

    /// <summary>All that the turning meshes may cover in so many frames from the first, from 0 to 1 each way.</summary>
    public IEnumerable<Rect> Reach(SceneView view, int frames)
    {
        foreach (var (first, turn) in turning)
        {
            for (var frame = 0; frame < frames; frame++)
                yield return view.AreaOf(first.Moved(turn.Matrix(frame * step)));
        }
    }

    /// <summary>Starts a batch of frames, once placed, from the scene as it is; it is kept once read.</summary>
    public void StartBatch(SceneChanges scene)
    {
        // Each batch turns as the last frames were seen to turn, so that a slight error of the first sight does not add up.
        var isSeen = seen.Count == turning.Count && seenBefore.Count == turning.Count;
        var firsts = new (MeshPose, SteadyTurn)[turning.Count];
        var angles = new float[turning.Count];
        for (var i = 0; i < turning.Count; i++)
        {
            var (first, turn) = turning[i];
            firsts[i] = (scene.Moves[i].Now, isSeen ? seen[i].Turn : turn);
            angles[i] = AngleRound(turn, first, scene.Moves[i].Now);
        }
        var pixels = spare.Length >= bytesInBatch ? spare : new byte[bytesInBatch];
        spare = [];
        drawn = new Batch(pixels, firsts, angles, isSeen ? LeastSeenStep() : step);
    }

    /// <summary>Where the meshes of the scene stand in a frame of the batch being drawn: the turning ones turned on by its steps.</summary>
    public MeshPose PoseIn(int frame, in MeshPose pose)
    {
        for (var i = 0; i < turning.Count; i++)
        {
            if (turning[i].First.Owner == pose.Owner)
            {
                var (first, turn) = drawn!.Firsts[i];
                return first.Moved(turn.Matrix(frame * drawn.Step));
            }
        }
        return pose;
    }

    /// <summary>Picks the frame that shows the scene as it is, where there is one.</summary>
    public Sight TryShow(SceneChanges scene)
    {
        if (scene.ChangedMoreThanMoves || scene.ShadowsChanged || scene.Moves.Count != turning.Count)
            return Sight.Changed;

        for (var i = 0; i < turning.Count; i++)
        {
            var (first, turn) = turning[i];
            var now = scene.Moves[i].Now;
            if (now.Owner != first.Owner || !first.Moved(turn.Matrix(turn.AngleBetween(first.LocalToWorld, now.LocalToWorld)))
                    .LooksLike(now))
                return Sight.Changed;
        }
        foreach (var batch in batches)
        {
            if (FrameIn(batch, scene) is { } frame)
            {
                (shown, batch.Shown) = (batch, frame);
                return Sight.Shown;
            }
        }
        return keepsWholeTurn && (batches.Count + 1L) * bytesInBatch <= MostBytesOfWholeTurn ? Sight.NotDrawn : Sight.Changed;
    }

    /// <summary>Lets the frames go, and the memory of all batches but one, which the next batch reuses.</summary>
    public void Drop()
    {
        if (batches.Count > 0)
            spare = batches[0].Pixels;
        batches.Clear();
        (Area, drawn, shown) = (SKRectI.Empty, null, null);
    }

    /// <summary>Where a frame lies in the picture that its batch is drawn in, from its bottom-left.</summary>
    public SKRectI CellOf(int frame) =>
        SKRectI.Create(frame % columns * Area.Width, frame / columns * Area.Height, Area.Width, Area.Height);

    /// <summary>
    /// Reads the batch being drawn from the bound framebuffer, in which it has just been drawn, and keeps it; its first frame,
    /// the scene as it stands, is shown.
    /// </summary>
    public unsafe void Read(GL gl)
    {
        var rows = (framesInBatch + columns - 1) / columns;
        fixed (byte* first = drawn!.Pixels)
        {
            gl.PixelStore(PixelStoreParameter.PackRowLength, columns * Area.Width);
            gl.ReadPixels(0, 0, (uint)(columns * Area.Width), (uint)(rows * Area.Height), PixelFormat.Bgra,
                PixelType.UnsignedByte, first);
            gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        }
        batches.Add(drawn);
        (shown, drawn.Shown) = (drawn, 0);
    }

    /// <summary>Copies a part of the area from the frame shown, its rows from the bottom up, as OpenGL reads them.</summary>
    /// <param name="part">Pixels of the picture, from its bottom-left, within the area.</param>
    public unsafe void CopyShown(SKRectI part, byte* first, int rowBytes)
    {
        var cell = CellOf(shown!.Shown);
        var rowLength = columns * Area.Width;
        var (left, bottom) = (cell.Left + part.Left - Area.Left, cell.Top + part.Top - Area.Top);
        var length = part.Width * sizeof(uint);
        for (var row = 0; row < part.Height; row++)
        {
            var from = shown.Pixels.AsSpan(((bottom + row) * rowLength + left) * sizeof(uint), length);
            from.CopyTo(new Span<byte>(first + row * rowBytes, length));
        }
    }

    /// <summary>Puts the frame shown into its area of the bound texture.</summary>
    public unsafe void Upload(GL gl)
    {
        var cell = CellOf(shown!.Shown);
        var rowLength = columns * Area.Width;
        fixed (byte* first = &shown.Pixels[(cell.Top * rowLength + cell.Left) * sizeof(uint)])
        {
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, Area.Left, Area.Top, (uint)Area.Width, (uint)Area.Height,
                PixelFormat.Bgra, PixelType.UnsignedByte, first);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        }
    }

    /// <summary>How many frames a batch for an area holds in a picture of that size, and the memory that it takes.</summary>
    static (int Frames, int Bytes) BatchOf(SKRectI area, SKSizeI pictureSize)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return (0, 0);

        var columns = pictureSize.Width / area.Width;
        var frames = Math.Min(MostFrames, columns * (pictureSize.Height / area.Height));
        var rows = columns == 0 ? 0 : (frames + columns - 1) / columns;
        return (frames, rows * columns * area.Width * area.Height * sizeof(uint));
    }

    /// <summary>The frame of a batch nearest to where the turning meshes stand, if it holds one for all of them.</summary>
    int? FrameIn(Batch batch, SceneChanges scene)
    {
        int? frame = null;
        for (var i = 0; i < turning.Count; i++)
        {
            var (first, turn) = turning[i];
            var past = AngleRound(turn, first, scene.Moves[i].Now) - batch.Angles[i];

            // Once round, the batch's own frames lie ahead of it again.
            if (keepsWholeTurn && past < -batch.Step / 2)
                past += MathF.Tau;
            var nearest = (int)MathF.Round(past / batch.Step);
            if (nearest < 0 || nearest >= framesInBatch || frame is { } other && other != nearest)
                return null;
            frame = nearest;
        }
        return frame;
    }

    /// <summary>The angle of a mesh from where it stood at first, on the way round: 0 up to a whole turn where one is kept.</summary>
    float AngleRound(in SteadyTurn turn, in MeshPose first, in MeshPose now)
    {
        var angle = turn.AngleBetween(first.LocalToWorld, now.LocalToWorld);
        return keepsWholeTurn && angle < 0 ? angle + MathF.Tau : angle;
    }

    float LeastSeenStep()
    {
        var least = float.MaxValue;
        for (var i = 0; i < turning.Count; i++)
            least = MathF.Min(least, MathF.Min(seen[i].Turn.Angle, seenBefore[i].Turn.Angle));
        return least;
    }

    /// <summary>
    /// The frames drawn from one place of the turning meshes, a step apart: their first as they stood, with the turn that each
    /// was seen to make then and its angle from its place when the set began.
    /// </summary>
    sealed class Batch(byte[] pixels, (MeshPose First, SteadyTurn Turn)[] firsts, float[] angles, float step)
    {
        public byte[] Pixels { get; } = pixels;
        public (MeshPose First, SteadyTurn Turn)[] Firsts { get; } = firsts;
        public float[] Angles { get; } = angles;
        public float Step { get; } = step;

        /// <summary>The frame last shown.</summary>
        public int Shown { get; set; }
    }
}

/// <summary>What the frames ahead make of a scene.</summary>
enum Sight
{
    /// <summary>A frame drawn shows it.</summary>
    Shown,

    /// <summary>The turn goes on where no batch has been drawn yet, and a batch may be added.</summary>
    NotDrawn,

    /// <summary>Something else changed, or the turn went past the frames.</summary>
    Changed,
}
