namespace Varnok.Tests;

public sealed partial class TestGame
{
    /// <summary>Offsets from a model's middle at which a finger looks for a visible piece of it, nearest first.</summary>
    static readonly Vector2[] FingerOffsets =
    [
        .. Enumerable.Range(0, 81).Select(i => new Vector2(i % 9 - 4, i / 9 - 4) * 18).OrderBy(offset => offset.Length()),
    ];

    /// <summary>The models that lie on the tray, in the order of the stage's kinds.</summary>
    public IEnumerable<ModelItem> OnTray => Board.ModelsInPlay.Where(item => item.Wrapper == null);

    public void Settle()
    {
        Step(2);
        WaitUntil(() => Physics.IsAtRest, seconds: 20);
    }

    /// <summary>A screen point at which the model is seen; null while others hide it.</summary>
    public Vector2? SeenAt(ModelItem item)
    {
        var middle = Board.GameCamera.WorldToScreenPoint(item.Transform.Position).XY;
        foreach (var offset in FingerOffsets)
        {
            var ray = Board.GameCamera.ScreenPointToRay(middle + offset);
            if (Physics.Raycast(ray, out var hit, layer: GameScene.ModelLayer) && hit.Collider.SceneObject == item.SceneObject)
                return middle + offset;
        }
        return null;
    }

    public void Tap(ModelItem item) => Tap(SeenAt(item) ?? throw new InvalidOperationException($"{item} cannot be reached."));

    /// <summary>Taps one model of each kind in turn, a frame apart. A kind is its place in the stage's list.</summary>
    public void TapKinds(params int[] kinds)
    {
        foreach (var kind in kinds)
            Tap(OnTray.First(item => item.GetModelId() == Board.curStageInfo.models[kind] && SeenAt(item) != null));
    }

    /// <summary>Clears a stage that is small enough for every triple to lie open.</summary>
    public void ClearBoard()
    {
        while (OnTray.Any())
        {
            var open = OnTray.GroupBy(item => item.GetModelId()).MaxBy(kind => kind.Count(item => SeenAt(item) != null))!;
            foreach (var item in open.ToList())
                Tap(item);
            Wait(0.9);
        }
    }

    public void Press(ePropType prop) => Click(Hud.ButtonOf(prop));
}
