namespace Varnok;

public static partial class Kit
{
    const float ListGap = 12;
    const float WellRim = 6;

    static readonly Insets WellRims = new(WellRim, 8, WellRim, 3);

    extension(Transform parent)
    {
        /// <summary>A sunken list that scrolls once its items outgrow it. Returns the parent for the items.</summary>
        public RectTransform ScrollList(float width, float height, float x = 0, float y = 0, bool horizontal = false)
        {
            var well = parent.Plate("well", width, height, x, y).RectTransform;
            var view = WellRims.Shrink(well.Rect);
            var content = ScrollView.Create("list", well, view.Size, view.Center, horizontal).Content;

            LineLayout line = horizontal
                ? content.SceneObject.AddComponent<RowLayout>()
                : content.SceneObject.AddComponent<ColumnLayout>();
            (line.Spacing, line.Padding) = (ListGap, new Insets(ListGap));
            content.SceneObject.AddComponent<ContentFitter>(fitter => (fitter.Horizontal, fitter.Vertical) =
                horizontal ? (FitMode.PreferredSize, FitMode.None) : (FitMode.None, FitMode.PreferredSize));
            return content;
        }

        /// <summary>A parent that centres its items side by side.</summary>
        public RectTransform Row(string name, float spacing, float x = 0, float y = 0)
        {
            var row = parent.Group(name, x, y);
            row.SceneObject.AddComponent<RowLayout>().Spacing = spacing;
            return row;
        }

        /// <summary>What stands in for a list with nothing in it; hidden until code shows it.</summary>
        public SceneObject EmptyNotice(string pictureId, string headline, string advice, float y = 0)
        {
            var notice = parent.Group("empty", y: y);
            notice.Picture(pictureId, y: 110, size: 360).Floating(rise: 8);
            notice.Caption(headline, 54, y: -120, width: 760);
            notice.Caption(advice, 38, y: -195, width: 760).Tinted(Theme.Faint);
            return notice.Hidden().SceneObject;
        }
    }
}
