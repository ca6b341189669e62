/*
 * Splits the drawn models into those in play and those merging, then tests their numbers, the
 * bar's slots and each model on the tray. Two tables remember since when a model has held its slot
 * and when it could last be tapped, so that a short move is excused and only a lasting fault
 * fails. Entries of models that have left the bar or the tray are dropped at the end of the frame,
 * so a model that returns starts a fresh allowance.
 */
namespace Varnok.Tests;

/// <summary>Checks, at the end of every frame, what must hold of the board whatever the player does.</summary>
public sealed class BoardWatch : Component
{
    const double LongestSlide = 0.25;
    const double LongestReturn = 0.2;
    const double StartElimTime = 2.55;

    readonly Dictionary<ModelItem, (int Slot, double Since)> places = [];
    readonly Dictionary<ModelItem, double> lastTappable = [];
    TestGame game = null!;

    GameScene Board => game.Board;

    public static void Attach(TestGame game) => game.Board.SceneObject.AddComponent<BoardWatch>().game = game;

    protected override void LateUpdate()
    {
        // A merging model is still drawn but no longer in play, which is how it is told apart.
        var merging = Board.Shown.Except(Board.ModelsInPlay).ToList();
        CheckCounts(merging);
        CheckBar(isMerging: merging.Count > 0);
        foreach (var item in game.OnTray)
            CheckOnTray(item);

        foreach (var gone in places.Keys.Except(Board.LookBoard.Values).ToList())
            places.Remove(gone);
        foreach (var gone in lastTappable.Keys.Except(game.OnTray).ToList())
            lastTappable.Remove(gone);
    }

    void CheckCounts(List<ModelItem> merging)
    {
        Assert.All(Board.ModelsInPlay, item => Assert.True(item.SceneObject.ActiveInHierarchy));
        // Models leave play by whole triples, so a kind has either three models here or no entry
        // at all.
        Assert.All(Board.ModelsInPlay.CountBy(item => item.GetModelId()), kind => Assert.Equal(3, kind.Value));
        Assert.All(merging.CountBy(item => item.GetModelId()), kind => Assert.Equal(3, kind.Value));
        Assert.All(merging.Concat(Board.LookBoard.Values), item => Assert.Same(item.Wrapper, item.Transform.Parent));
    }

    void CheckBar(bool isMerging)
    {
        var bar = Board.Bar;
        Assert.Equal(Board.SelectModelCount, bar.Count(slot => slot != '.'));
        Assert.Equal(Board.SelectModelCount, Board.LookBoard.Values.Distinct().Count());
        Assert.True(isMerging || !bar.Contains('.'), $"The bar {bar} has a gap.");
        // Models of a kind must stand side by side: "AABBC" contains "AA", "BB" and "C", but "ABA"
        // does not contain "AA".
        Assert.All(bar.Replace(".", "").CountBy(kind => kind), kind => Assert.Contains(new string(kind.Key, kind.Value), bar));

        foreach (var (slot, item) in Board.LookBoard)
        {
            // The time starts anew when a model enters, changes its slot or is still running up;
            // only after 0.25 s in one slot must it be seen at the slot's centre.
            if (!places.TryGetValue(item, out var place) || place.Slot != slot || item.animState == eModelAnimState.eRunUpBoard)
                places[item] = (slot, Clock.Time);
            else if (Clock.Time - place.Since > LongestSlide)
                Near.Equal(ScreenLayout.SlotCenter(slot), Board.Seen(item.Wrapper!.Position), within: 1);
        }
    }

    void CheckOnTray(ModelItem item)
    {
        Assert.Null(item.Wrapper);
        var collider = item.GetComponent<MeshCollider>()!;
        // A model seen for the first time counts as tappable, so that its allowance starts now.
        // The guide may keep colliders off for as long as it runs.
        if (collider.Enabled || Board.IsGuiding || !lastTappable.ContainsKey(item))
            lastTappable[item] = Clock.Time;

        // Models gathered for the start elimination may stay untappable for 2.55 s, others for 0.2
        // s.
        var excuse = item.Transform.Parent == Board.startElimPoint ? StartElimTime : LongestReturn;
        Assert.True(Clock.Time - lastTappable[item] < excuse, $"{item} cannot be tapped.");
        if (collider.Enabled)
            AssertInsideTray(Board, item);
    }

    public static void AssertInsideTray(GameScene board, ModelItem item)
    {
        // The extremes start reversed so that the first hull point sets both. The two corners of
        // the resulting world box must then both be seen on the tray floor.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var toWorld = item.Transform.LocalToWorld;
        foreach (var point in item.GetComponent<MeshCollider>()!.HullPoints)
        {
            var world = Vector3.Transform(point, toWorld);
            (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
        }

        if (!ScreenLayout.TrayFloor.Contains(board.Seen(min)) || !ScreenLayout.TrayFloor.Contains(board.Seen(max)))
            Assert.Fail($"{item} of stage {board.curStageInfo.stageLv} is seen from {board.Seen(min)} to {board.Seen(max)}.");
    }
}
