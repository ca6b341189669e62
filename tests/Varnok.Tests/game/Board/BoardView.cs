namespace Varnok.Tests;

/// <summary>The board as someone in front of the screen sees it.</summary>
public static class BoardView
{
    /// <summary>Offsets from a model's middle at which a finger looks for a visible piece of it, nearest first.</summary>
    static readonly Vector2[] FingerOffsets =
    [
        .. Enumerable.Range(0, 81).Select(i => new Vector2(i % 9 - 4, i / 9 - 4) * 18).OrderBy(offset => offset.Length()),
    ];

    extension(GameScene board)
    {
        /// <summary>The models that lie on the tray, in the order of the stage's kinds.</summary>
        public IEnumerable<ModelItem> OnTray => board.ModelsInPlay.Where(item => item.Wrapper == null);

        /// <summary>Every model that is drawn, those that are merging included.</summary>
        public List<ModelItem> Shown => board.SceneObject.GetComponentsInChildren<ModelItem>();

        /// <summary>The bar from the left: "A" is the stage's first kind, "B" its second, and "." a gap.</summary>
        public string Bar => string.Concat(Enumerable.Range(0, ScreenLayout.SlotCount).Select(slot =>
            board.LookBoard.TryGetValue(slot, out var item) ? board.LetterOf(item) : '.')).TrimEnd('.');

        public char LetterOf(ModelItem item) => (char)('A' + board.curStageInfo.models.IndexOf(item.GetModelId()));

        /// <summary>Where a world point is seen, in the units of <see cref="ScreenLayout"/>.</summary>
        public Vector2 Seen(Vector3 world) => board.GameCamera.WorldToScreenPoint(world).XY - Screen.Size / 2;

        /// <summary>A screen point at which the model is seen; null while others hide it.</summary>
        public Vector2? SeenAt(ModelItem item)
        {
            var middle = board.GameCamera.WorldToScreenPoint(item.Transform.Position).XY;
            foreach (var offset in FingerOffsets)
            {
                var ray = board.GameCamera.ScreenPointToRay(middle + offset);
                if (Physics.Raycast(ray, out var hit, layer: GameScene.ModelLayer)
                    && hit.Collider.SceneObject == item.SceneObject)
                    return middle + offset;
            }
            return null;
        }
    }
}
