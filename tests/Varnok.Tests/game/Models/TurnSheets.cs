using SkiaSharp;

namespace Varnok.Tests;

/// <summary>
/// Draws each family of models into artifacts/screens/turns-FAMILY.png, for a person to look at: a row to a kind, first as the
/// bar shows it at eight moments of its turn, then as the tray shows it from above in each pose that it can come to rest in.
/// </summary>
public class TurnSheets
{
    const int Width = 720;
    const int Height = 1280;
    const int KindsAtATime = 6;
    const int Phases = 8;
    const int MostPoses = 6;
    const int PosesAtATime = GameConst.ModelCount;

    /// <summary>A stage without a guide, whose kinds the sheet replaces.</summary>
    const int Stage = 2;

    /// <summary>Window pixels to a canvas unit.</summary>
    const float Zoom = Width / 1080f;

    const float SlotSize = ScreenLayout.SlotPitch * Zoom;
    const float PoseSize = 190 * Zoom;
    const int CaptionWidth = 200;
    const int Gap = 8;

    /// <summary>Two poses whose downward faces lie closer than this, in degrees, are one.</summary>
    const float SamePose = 25;

    static readonly SKColor Paper = new(0x20, 0x24, 0x38);

    public static TheoryData<string> Families => [.. ModelKinds.Recipes.Values.Select(FamilyOf).Distinct()];

    static string FamilyOf(Action<Modeller> recipe) => recipe.Method.DeclaringType!.Name;

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_model_is_drawn_through_the_bar_s_turn_and_from_above_in_each_pose_it_rests_in(string family)
    {
        var kinds = ModelKinds.Recipes.Where(pair => FamilyOf(pair.Value) == family).Select(pair => pair.Key).ToList();
        var rows = kinds.Chunk(KindsAtATime).SelectMany(Draw).ToList();

        var rowHeight = (int)MathF.Max(SlotSize, PoseSize);
        var posesLeft = CaptionWidth + Phases * SlotSize + Gap;
        using var sheet = new SKBitmap((int)(posesLeft + MostPoses * PoseSize), rows.Count * rowHeight);
        using (var canvas = new SKCanvas(sheet))
        using (var font = new SKFont(SKTypeface.Default, 18))
        using (var ink = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(Paper);
            foreach (var (row, (id, turn, poses)) in rows.Index())
            {
                var top = row * rowHeight;
                var (name, triangles) = (ModelKinds.Recipes[id].Method.Name, ModelKinds.Get(id).Mesh.TriangleCount);
                canvas.DrawText($"{id} {name}", Gap, top + rowHeight / 2f, SKTextAlign.Left, font, ink);
                canvas.DrawText($"{triangles} triangles", Gap, top + rowHeight / 2f + 24, SKTextAlign.Left, font, ink);
                foreach (var (place, picture) in turn.Index())
                    Place(canvas, picture, CaptionWidth + place * SlotSize, top + (rowHeight - SlotSize) / 2);
                foreach (var (place, picture) in poses.Index())
                    Place(canvas, picture, posesLeft + place * PoseSize, top + (rowHeight - PoseSize) / 2);
            }
        }

        Screenshots.Save(sheet, $"turns-{family}");
        rows.ForEach(row => row.Turn.Concat(row.Poses).ToList().ForEach(picture => picture.Dispose()));
    }

    /// <summary>
    /// Plays a stage of just these kinds, lays its models out in their poses, then puts one of each in the bar.
    /// </summary>
    static IEnumerable<(int Id, List<SKBitmap> Turn, List<SKBitmap> Poses)> Draw(int[] kinds)
    {
        using var game = new TestGame(adjust: options => options with { ScreenWidth = Width, ScreenHeight = Height });
        Saver.PlayerStage = Stage;
        game.Enter(() =>
        {
            var stage = GameData.instance.GetStageInfo(Stage)!;
            (stage.models, stage.modelCount, stage.stageTime) = ([.. kinds], kinds.Length, 3600);
        });

        var models = kinds.ToDictionary(id => id, id => game.OnTray.Where(item => item.GetModelId() == id).ToList());
        var poses = kinds.ToDictionary(id => id, id => RestingPoses(models[id][0]));
        var posed = kinds.ToDictionary(id => id, _ => new List<SKBitmap>());
        for (var first = 0; first < MostPoses; first += PosesAtATime)
        {
            foreach (var (row, id) in kinds.Index())
            {
                foreach (var (column, item) in models[id].Index())
                {
                    item.SceneObject.SetActive(first + column < poses[id].Count);
                    if (first + column < poses[id].Count)
                        Lay(item, poses[id][first + column], PoseCenter(row, column));
                }
            }

            game.Step();
            using var picture = game.Picture(Width, Height);
            foreach (var (row, id) in kinds.Index())
            {
                for (var column = 0; column < PosesAtATime && first + column < poses[id].Count; column++)
                    posed[id].Add(Cut(picture, PoseCenter(row, column), PoseSize));
            }
        }

        foreach (var id in kinds)
        {
            models[id].ForEach(item => item.SceneObject.SetActive(true));
            game.Board.SelectModel(models[id][0]);
        }

        // A turn starts with the front towards the player.
        game.Wait(1);
        game.WaitUntil(() => GameData.RotationAngle % 360 < 1, seconds: 15);
        var turns = kinds.ToDictionary(id => id, _ => new List<SKBitmap>());
        for (var phase = 0; phase < Phases; phase++)
        {
            using var picture = game.Picture(Width, Height);
            foreach (var (slot, id) in kinds.Index())
                turns[id].Add(Cut(picture, ScreenLayout.SlotCenter(slot), SlotSize));
            game.Wait(360f / Phases / GameConst.ModelRotationSpeed);
        }

        return [.. kinds.Select(id => (id, turns[id], posed[id]))];
    }

    static Vector2 PoseCenter(int row, int column) => new((column - 1) * 300, 620 - row * 190);

    /// <summary>Puts a model on the tray's floor in a pose, held there, seen at a point of the canvas.</summary>
    static void Lay(ModelItem item, Vector3 down, Vector2 canvasPoint)
    {
        item.isEnableCollider(false);
        var turn = Vector3.Cross(down, -Vector3.UnitY);
        var onFloor = turn.Length() < 1e-4f
            ? Quaternion.AngleAxis(Vector3.Dot(down, Vector3.UnitY) > 0 ? 180 : 0, Vector3.UnitX)
            : Quaternion.AngleAxis(float.RadiansToDegrees(MathF.Acos(Math.Clamp(-down.Y, -1, 1))), turn.Normalized);
        var lowest = item.GetComponent<MeshCollider>()!.HullPoints.ToArray().Max(point => Vector3.Dot(point, down));
        item.Transform.Rotation = item.Transform.Parent!.Rotation * onFloor;
        item.Transform.Position = (canvasPoint / ScreenLayout.UnitsPerWorldUnit).WithZ(-lowest * item.GetStartScale());
    }

    static void Place(SKCanvas canvas, SKBitmap picture, float x, float y)
    {
        using var image = SKImage.FromBitmap(picture);
        var area = SKRect.Create(x, y, picture.Width, picture.Height);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Nearest), null);
    }

    static SKBitmap Cut(SKBitmap picture, Vector2 canvasPoint, float size)
    {
        var center = new SKPoint(Width / 2f + canvasPoint.X * Zoom, Height / 2f - canvasPoint.Y * Zoom);
        var area = SKRectI.Round(SKRect.Create(center.X - size / 2, center.Y - size / 2, size, size));
        var cut = new SKBitmap(area.Width, area.Height);
        picture.ExtractSubset(cut, area);
        return cut.Copy();
    }

    /// <summary>
    /// The directions, in the model's own space, that can face down when it lies still, likeliest first. Set down in any way, a
    /// model rolls until no small turn lowers its centre of mass further; a pose is where such rolls end, and the more starts end
    /// there, the likelier it is.
    /// </summary>
    static List<Vector3> RestingPoses(ModelItem item)
    {
        const int Starts = 256;
        const float FirstTurn = 0.3f;
        const float LastTurn = 1e-3f;
        var points = item.GetComponent<MeshCollider>()!.HullPoints.ToArray();
        var center = Centroid(points, HullFaces(points));
        float Height(Vector3 down) => points.Max(point => Vector3.Dot(point - center, down));

        Vector3 Roll(Vector3 down)
        {
            for (var turn = FirstTurn; turn > LastTurn;)
            {
                var across = Vector3.Cross(down, MathF.Abs(down.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
                var (side, lowest) = (Vector3.Cross(down, across), down);
                for (var compass = 0; compass < 8; compass++)
                {
                    var (sin, cos) = MathF.SinCos(compass * MathF.PI / 4);
                    var tried = (down + turn * (across * cos + side * sin)).Normalized;
                    if (Height(tried) < Height(lowest))
                        lowest = tried;
                }

                if (lowest == down)
                    turn /= 2;
                down = lowest;
            }
            return down;
        }

        var apart = MathF.Cos(float.DegreesToRadians(SamePose));
        List<(Vector3 Down, int Starts)> poses = [];
        foreach (var start in Enumerable.Range(0, Starts).Select(index => SpiralDirection(index, Starts)))
        {
            var down = Roll(start);
            var same = poses.FindIndex(pose => Vector3.Dot(pose.Down, down) > apart);
            if (same < 0)
                poses.Add((down, 1));
            else
                poses[same] = poses[same] with { Starts = poses[same].Starts + 1 };
        }
        return [.. poses.OrderByDescending(pose => pose.Starts).Take(MostPoses).Select(pose => pose.Down)];
    }

    // Steps of the golden angle spread the directions evenly over the sphere.
    static Vector3 SpiralDirection(int index, int count)
    {
        var height = 1 - 2f * index / (count - 1);
        var radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)));
        return new Vector3(cos * radius, height, sin * radius);
    }

    /// <summary>Each face of the points' hull: its outward normal, and its corners anticlockwise as seen from outside.</summary>
    static List<(Vector3 Normal, List<Vector3> Corners)> HullFaces(Vector3[] points)
    {
        const float Flat = 1e-4f;
        var scale = points.Max(point => point.Length());
        List<(Vector3 Normal, List<Vector3> Corners)> faces = [];
        var count = points.Length;
        var triples = from a in Enumerable.Range(0, count)
                      from b in Enumerable.Range(a + 1, count - a - 1)
                      from c in Enumerable.Range(b + 1, count - b - 1)
                      select (a, b, c);
        foreach (var (a, b, c) in triples)
        {
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            if (normal.Length() < Flat * scale * scale)
                continue;
            normal = normal.Normalized;
            var offsets = points.Select(point => Vector3.Dot(point - points[a], normal)).ToList();
            if (offsets.Max() > Flat * scale)
                normal = -normal;
            if (offsets.Min() < -Flat * scale && offsets.Max() > Flat * scale)
                continue;
            bool OnPlane(Vector3 point) => MathF.Abs(Vector3.Dot(point - points[a], normal)) < Flat * scale;
            if (faces.Exists(face => Vector3.Dot(face.Normal, normal) > 1 - Flat && OnPlane(face.Corners[0])))
                continue;

            var onFace = points.Where(OnPlane).ToList();
            var middle = onFace.Aggregate(Vector3.Zero, (sum, point) => sum + point) / onFace.Count;
            var across = (onFace[0] - middle).Normalized;
            var up = Vector3.Cross(normal, across);
            float Angle(Vector3 point) => MathF.Atan2(Vector3.Dot(point - middle, up), Vector3.Dot(point - middle, across));
            faces.Add((normal, [.. onFace.OrderBy(Angle)]));
        }
        return faces;
    }

    /// <summary>The centre of mass of the solid hull, from cones with their tips at a point inside it.</summary>
    static Vector3 Centroid(Vector3[] points, List<(Vector3 Normal, List<Vector3> Corners)> faces)
    {
        var inside = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
        var (moment, volume) = (Vector3.Zero, 0f);
        foreach (var (_, corners) in faces)
        {
            for (var i = 1; i + 1 < corners.Count; i++)
            {
                var (first, second, third) = (corners[0] - inside, corners[i] - inside, corners[i + 1] - inside);
                var size = MathF.Abs(Vector3.Dot(first, Vector3.Cross(second, third))) / 6;
                moment += size * (inside + corners[0] + corners[i] + corners[i + 1]) / 4;
                volume += size;
            }
        }
        return moment / volume;
    }
}
