namespace Varnok.Tests;

/// <summary>A sensible player who knows only what shows on the screen, taps once a second and uses no props.</summary>
public sealed class TestPlayer(TestGame game)
{
    GameScene Board => game.Board;

    /// <summary>Plays until the picks have decided the stage or its time is up, and answers whether it is won.</summary>
    public bool Play()
    {
        for (var second = 1; second < Board.curStageInfo.stageTime && !Board.IsDecided; second++)
        {
            game.Step(59);
            if (Choose(Board) is { } point)
                game.Tap(point);
            else
                game.Step();
        }
        return !game.OnTray.Any();
    }

    /// <summary>A model of the kind that is nearest to a triple; of equals, one that the bar holds, then the highest.</summary>
    public static Vector2? Choose(GameScene board)
    {
        var held = board.LookBoard.Values.CountBy(item => item.GetModelId()).ToDictionary();
        var freeSlots = ScreenLayout.SlotCount - board.SelectModelCount;
        var kinds = board.OnTray.GroupBy(item => item.GetModelId())
            .OrderByDescending(kind => held.GetValueOrDefault(kind.Key))
            .ThenByDescending(kind => kind.Min(item => item.Transform.LocalPosition.Y));

        (Vector2? Point, int Known) best = (null, 0);
        foreach (var kind in kinds)
        {
            var inBar = held.GetValueOrDefault(kind.Key);
            var points = kind.Select(item => board.SeenAt(item)).OfType<Vector2>().ToList();
            var known = inBar + points.Count;
            if (known == GameConst.ModelCount && points.Count <= freeSlots)
                return points[0];
            if (points.Count > 0 && known > best.Known)
                best = (points[0], known);
        }
        return best.Point;
    }
}
