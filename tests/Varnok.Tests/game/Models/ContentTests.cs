/*
 * Holds the game's content tables against each other: the recipes, the model rows, the unlock rows
 * and the stages must name the same kinds and keep to the same limits. The first class loads
 * through LoadManager while its own engine is alive; xUnit makes a new instance, and so a new
 * engine, for each test. The last class plays stage 1 in a TestGame instead and holds no engine of
 * its own.
 */
namespace Varnok.Tests;

public sealed class ContentTests : IDisposable
{
    const int LastStage = GameScene.MaxStage;

    readonly TestEngine engine = new();

    static List<ModelInfo> Rows => ((ModelInfoConfig)LoadManager.LoadScriptableObjec(ResourceId.ModelConfig)!).list;
    static List<UnlockStageInfo> Unlocks => ((UnlockStageConfig)LoadManager.LoadScriptableObjec(ResourceId.UnlockConfig)!).list;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_kind_has_a_row_and_a_template_whose_material_can_light_up()
    {
        // Whole-number division takes the category from the id, so 12112 falls in 12. The counts
        // follow the order of the recipes and add up to 156 kinds; adding a kind means changing
        // this list.
        var perCategory = ModelKinds.Recipes.Keys.CountBy(id => id / 1000).Select(category => category.Value);
        Assert.Equal([8, 3, 5, 3, 10, 9, 26, 5, 7, 54, 26], perCategory);
        Assert.Distinct(ModelKinds.Recipes.Values);
        // Compared as sequences, so the rows must also stand in the order of the recipes.
        Assert.Equal(ModelKinds.Recipes.Keys, Rows.Select(row => row.id));
        Assert.All(Rows, row =>
        {
            var model = LoadManager.Load($"fbx_{row.id}")!;
            Assert.Equal(GameScene.ModelLayer, model.Layer);
            Assert.InRange(model.GetComponent<MeshCollider>()!.HullPoints.Length, 12, 32);
            // The lit material is found by name, the template's own plus a suffix, so renaming one
            // without the other fails here.
            Assert.True(LoadManager.LoadMaterial(model.GetComponent<MeshRenderer>()!.Material!.Name + "_HighLight")!.Glow > 0);
        });
    }

    [Fact]
    public void The_meshes_are_sound_centred_and_within_the_triangle_budget()
    {
        // The average is held lower than the limit for a single mesh, so a few detailed models
        // must be made up for by simpler ones.
        Assert.InRange(Rows.Average(row => ModelKinds.Get(row.id).Mesh.TriangleCount), 0, 800);
        Assert.All(ModelKinds.Recipes.Keys, id =>
        {
            var mesh = ModelKinds.Get(id).Mesh;
            Assert.InRange(mesh.TriangleCount, 100, 1500);
            Assert.InRange(mesh.Bounds.Size.MaxComponent, 0.32f, 0.56f);
            // A model turns about its origin, so a mesh off centre would wobble.
            Assert.InRange(mesh.Bounds.Center.Length(), 0, 1e-4f);
            // Written as a negated "less than" so that a NaN normal is caught too, since any
            // comparison with NaN is false.
            Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => !(MathF.Abs(vertex.Normal.Length() - 1) < 0.01f));
        });
    }

    [Fact]
    public void Every_model_fills_its_slot_without_leaving_it_as_it_spins()
    {
        const float Slot = ScreenLayout.SlotPitch / ScreenLayout.UnitsPerWorldUnit;
        Assert.All(Rows, row =>
        {
            var mesh = ModelKinds.Get(row.id).Mesh;
            // The width of the circle drawn in a turn about the vertical axis: a farthest vertex
            // at X 0.15 and Z 0.2 lies 0.25 out and sweeps 0.5.
            var sweep = 2 * mesh.Vertices.ToArray().Max(vertex => float.Hypot(vertex.Position.X, vertex.Position.Z));
            // The larger of sweep and height decides, after the row's own scale: at least 75% of
            // the slot, so it looks full, and at most 95%, so it stays inside.
            Assert.InRange(MathF.Max(sweep, mesh.Bounds.Size.Y) * row.pointScale / Slot, 0.75f, 0.95f);
        });
    }

    [Fact]
    public void The_unlock_rows_bring_in_every_kind_once_and_stages_play_only_what_is_unlocked()
    {
        // Equality with the distinct, sorted list means that the unlock stages rise and none
        // appears twice.
        Assert.Equal(Unlocks.Select(row => row.unlockStage).Distinct().Order(), Unlocks.Select(row => row.unlockStage));
        Assert.All(Unlocks, row => Assert.InRange(row.unlockList.Count, 1, 6));

        // The kinds of stage 1 are there from the start, without an unlock row.
        List<int> unlocked = [.. Kinds(1)];
        HashSet<int> played = [];
        for (var stage = 1; stage <= LastStage; stage++)
        {
            // Checked before this stage's unlocks are added, so a kind unlocked by stage 5 may
            // first be played on stage 6.
            Assert.Subset(unlocked.ToHashSet(), Kinds(stage).ToHashSet());
            played.UnionWith(Kinds(stage));
            unlocked.AddRange(Unlocks.Where(row => row.unlockStage == stage).SelectMany(row => row.unlockList));
        }

        // The unlocked kinds are kept in a list, so one brought in twice makes it too long. The
        // played ones are a set, as kinds may return on many stages.
        Assert.Equal(ModelKinds.Recipes.Keys.Order(), unlocked.Order());
        Assert.Equal(ModelKinds.Recipes.Keys.Order(), played.Order());
    }

    [Fact]
    public void The_stages_grow_from_three_kinds_to_forty_and_leave_time_to_play()
    {
        const int SecondsPerKind = 6;
        Assert.Equal((3, 40), (Kinds(1).Length, Kinds(LastStage).Length));
        Assert.All(Enumerable.Range(1, LastStage), number =>
        {
            var stage = Stage(number);
            Assert.Equal(number, stage.stageLv);
            // Fails if a kind is repeated among those played, or if the stage lists fewer kinds
            // than it counts.
            Assert.Equal(stage.modelCount, Kinds(number).Distinct().Count());
            Assert.InRange(stage.modelCount, 3, 40);
            // Forty kinds therefore need at least 240 seconds.
            Assert.True(stage.stageTime >= SecondsPerKind * stage.modelCount);
        });
    }

    static StageInfo Stage(int number) => (StageInfo)LoadManager.LoadScriptableObjec($"stage_{number}")!;
    /// <summary>
    /// A stage may list more models than it plays; only the first modelCount are used.
    /// </summary>
    static int[] Kinds(int number) => [.. Stage(number).models.Take(Stage(number).modelCount)];
}

public class FirstStageContentTests
{
    [Fact]
    public void The_model_that_the_guide_points_at_does_not_roll_out_of_its_ring()
    {
        using var game = TestGame.AtStage(1);
        // The first models on the tray form one row, so their Z should agree; one that had rolled
        // away would widen the spread.
        var firstRow = game.OnTray.Take(GameConst.ModelCount).Select(item => item.Transform.LocalPosition.Z).ToList();
        Assert.InRange(firstRow.Max() - firstRow.Min(), 0, 0.03f);
    }
}
