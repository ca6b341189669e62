namespace Varnok.Tests;

public sealed partial class TestGame
{
    public IEnumerable<ModelItem> OnTray => Board.OnTray;

    public void Settle()
    {
        Step(2);
        WaitUntil(() => Physics.IsAtRest, seconds: 20);
    }

    public Vector2? SeenAt(ModelItem item) => Board.SeenAt(item);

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
