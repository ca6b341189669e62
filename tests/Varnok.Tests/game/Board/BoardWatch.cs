namespace Varnok.Tests;

/// <summary>Checks, at the end of every frame, what must hold of the board whatever the player does.</summary>
public sealed class BoardWatch : Component
{
    const double LongestFlight = 0.35;
    const double LongestReturn = 0.2;
    const double StartElimTime = 2.55;

    readonly Dictionary<ModelItem, (int Slot, double Since)> places = [];
    readonly Dictionary<ModelItem, double> lastTappable = [];
    GameScene board = null!;

    public static void Start(GameScene board) => board.SceneObject.AddComponent<BoardWatch>().board = board;

    protected override void LateUpdate()
    {
        var merging = board.Shown.Except(board.ModelsInPlay).ToList();
        CheckCounts(merging);
        CheckBar(isMerging: merging.Count > 0);
        foreach (var item in board.OnTray)
            CheckOnTray(item);

        foreach (var gone in places.Keys.Except(board.LookBoard.Values).ToList())
            places.Remove(gone);
        foreach (var gone in lastTappable.Keys.Except(board.OnTray).ToList())
            lastTappable.Remove(gone);
    }

    void CheckCounts(List<ModelItem> merging)
    {
        Assert.All(board.ModelsInPlay, item => Assert.True(item.SceneObject.ActiveInHierarchy));
        Assert.All(board.ModelsInPlay.CountBy(item => item.GetModelId()), kind => Assert.Equal(3, kind.Value));
        Assert.All(merging.CountBy(item => item.GetModelId()), kind => Assert.Equal(3, kind.Value));
        Assert.All(merging.Concat(board.LookBoard.Values), item => Assert.Same(item.Wrapper, item.Transform.Parent));
    }

    void CheckBar(bool isMerging)
    {
        var bar = board.Bar;
        Assert.Equal(board.SelectModelCount, bar.Count(slot => slot != '.'));
        Assert.Equal(board.SelectModelCount, board.LookBoard.Values.Distinct().Count());
        Assert.True(isMerging || !bar.Contains('.'), $"The bar {bar} has a gap.");
        Assert.All(bar.Replace(".", "").CountBy(kind => kind), kind => Assert.Contains(new string(kind.Key, kind.Value), bar));

        foreach (var (slot, item) in board.LookBoard)
        {
            // A model that is merged, loaded anew and picked within one frame keeps its slot but flies again.
            if (!places.TryGetValue(item, out var place) || place.Slot != slot || item.animState == eModelAnimState.eRunUpBoard)
                places[item] = (slot, Clock.Time);
            else if (Clock.Time - place.Since > LongestFlight)
                Near.Equal(ScreenLayout.SlotCenter(slot), board.Seen(item.Wrapper!.Position), within: 1);
        }
    }

    void CheckOnTray(ModelItem item)
    {
        Assert.Null(item.Wrapper);
        var collider = item.GetComponent<MeshCollider>()!;
        if (collider.Enabled || board.IsGuiding || !lastTappable.ContainsKey(item))
            lastTappable[item] = Clock.Time;

        var excuse = item.Transform.Parent == board.startElimPoint ? StartElimTime : LongestReturn;
        Assert.True(Clock.Time - lastTappable[item] < excuse, $"{item} cannot be tapped.");
        if (collider.Enabled)
            AssertInsideTray(board, item, collider.HullPoints);
    }

    /// <summary>Fails unless all these points of the model's mesh are seen on the tray's floor.</summary>
    public static void AssertInsideTray(GameScene board, ModelItem item, ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var toWorld = item.Transform.LocalToWorld;
        foreach (var point in points)
        {
            var world = Vector3.Transform(point, toWorld);
            (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
        }

        if (!ScreenLayout.TrayFloor.Contains(board.Seen(min)) || !ScreenLayout.TrayFloor.Contains(board.Seen(max)))
            Assert.Fail($"{item} of stage {board.curStageInfo.stageLv} is seen from {board.Seen(min)} to {board.Seen(max)}.");
    }
}
