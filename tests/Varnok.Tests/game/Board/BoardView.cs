namespace Varnok.Tests;

/// <summary>The board as someone in front of the screen sees it.</summary>
public static class BoardView
{
    /// <summary>Offsets from a model's middle, in parts of its reach, nearest first: where a finger would try to touch it.</summary>
    static readonly Vector2[] Aims =
    [
        .. from x in Enumerable.Range(-4, 9)
           from y in Enumerable.Range(-4, 9)
           let aim = new Vector2(x, y) / 5
           where aim.Length() < 1
           orderby aim.Length()
           select aim,
    ];

    extension(GameScene board)
    {
        public IEnumerable<ModelItem> OnTray => board.ModelsInPlay.Except(board.LookBoard.Values);

        /// <summary>Every model that is drawn, those that are merging included.</summary>
        public List<ModelItem> Shown => board.SceneObject.GetComponentsInChildren<ModelItem>();

        /// <summary>The bar from the left: "A" is the stage's first kind, "B" its second, and "." a gap.</summary>
        public string Bar => string.Concat(Enumerable.Range(0, ScreenLayout.SlotCount).Select(slot =>
            board.LookBoard.TryGetValue(slot, out var item) ? board.LetterOf(item) : '.')).TrimEnd('.');

        public char LetterOf(ModelItem item) => (char)('A' + board.curStageInfo.models.IndexOf(item.GetModelId()));

        /// <summary>Where a world point is seen, in the units of <see cref="ScreenLayout"/>.</summary>
        public Vector2 Seen(Vector3 world) => board.GameCamera.WorldToScreenPoint(world).XY - Screen.Size / 2;

        /// <summary>A screen point at which a tap reaches the model; null when it is buried or out of reach.</summary>
        public Vector2? TapPoint(ModelItem item)
        {
            var middle = board.GameCamera.WorldToScreenPoint(item.Transform.Position).XY;
            var reach = item.Reach * ScreenLayout.UnitsPerWorldUnit;
            foreach (var point in Aims.Select(aim => middle + aim * reach))
            {
                if (Physics.Raycast(board.GameCamera.ScreenPointToRay(point), out var hit, layer: GameScene.ModelLayer)
                    && hit.Collider.SceneObject == item.SceneObject)
                    return point;
            }
            return null;
        }
    }
}
