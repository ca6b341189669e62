namespace Varnok;

/// <summary>The parts that the withdrawal, flash-sale and task windows share.</summary>
static class PayoutKit
{
    public const float SheetWidth = 1000;

    /// <summary>The width of what lies on the sheet's paper.</summary>
    public const float PageWidth = 890;

    /// <summary>The width of a row in a list as wide as the page.</summary>
    public const float RowWidth = 854;

    public const string NotConfigured = "活动配置有误，请稍后再来";

    extension(Transform parent)
    {
        /// <summary>A wide red and gold sheet, lowered so that it is centred together with its ribbon.</summary>
        public RectTransform PayoutSheet(string title, float height) =>
            parent.Sheet(SheetStyle.Festive, title, SheetWidth, height, y: -36).Body;

        /// <summary>A title between two gold rules.</summary>
        public void Heading(string title, float y)
        {
            const float RuleWidth = 240;

            var reach = (parent.Caption(title, 42, y: y).TextSize.X + RuleWidth) / 2 + 24;
            parent.Plate("heading_rule", RuleWidth, 24, -reach, y);
            parent.Plate("heading_rule", RuleWidth, 24, reach, y).Tilted(180);
        }

        /// <summary>Text that starts at <paramref name="left"/> and shrinks to stay within its width.</summary>
        public Text LeftCaption(string value, float size, float left, float y, float width) =>
            parent.Caption(value, size, left + width / 2, y, width).Aligned(Alignment.Left);

        /// <summary>A gold bar in a dark red track.</summary>
        public (Image Fill, Text Label) FestiveBar(float width, float height, float x = 0, float y = 0)
        {
            var (fill, label) = parent.ProgressBar("bar_gold", width, height, x, y);
            fill.Transform.Parent!.GetComponent<Image>()!.Sprite = Kit.Sprite("bar_track_festive");
            label.OutlineColor = label.ShadowColor = Tone.Red.Outline;
            return (fill, label);
        }

        /// <summary>The green tick of something done.</summary>
        public Image Tick(float size, float x = 0, float y = 0) => parent.Picture("mark_done", x, y, size);

        /// <summary>The line that stands in for a missing or ill-sized table; hidden until code shows it.</summary>
        public SceneObject ConfigNotice(float x = 0, float y = 0, float width = RowWidth) =>
            parent.Caption(NotConfigured, 38, x, y, width).Tinted(Theme.Faint).Hidden().SceneObject;
    }

    /// <summary>The golden frame that marks an envelope as chosen; hidden until it is.</summary>
    public static SceneObject SelectionFrame(this RectTransform envelope)
    {
        const float Margin = 24;

        var frame = envelope.Plate("redbag_selected", envelope.Size.X + Margin, envelope.Size.Y + Margin);
        return frame.Hidden().SceneObject;
    }
}
