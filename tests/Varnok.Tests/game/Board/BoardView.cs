namespace Varnok.Tests;

/// <summary>The board as someone in front of the screen sees it.</summary>
public static class BoardView
{
    extension(GameScene board)
    {
        /// <summary>Every model that is drawn, those that are merging included.</summary>
        public List<ModelItem> Shown => board.SceneObject.GetComponentsInChildren<ModelItem>();

        /// <summary>The bar from the left: "A" is the stage's first kind, "B" its second, and "." a gap.</summary>
        public string Bar => string.Concat(Enumerable.Range(0, ScreenLayout.SlotCount).Select(slot =>
            board.LookBoard.TryGetValue(slot, out var item) ? board.LetterOf(item) : '.')).TrimEnd('.');

        public char LetterOf(ModelItem item) => (char)('A' + board.curStageInfo.models.IndexOf(item.GetModelId()));

        /// <summary>Where a world point is seen, in the units of <see cref="ScreenLayout"/>.</summary>
        public Vector2 Seen(Vector3 world) => board.GameCamera.WorldToScreenPoint(world).XY - Screen.Size / 2;
    }
}
