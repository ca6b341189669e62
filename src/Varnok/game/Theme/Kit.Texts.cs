namespace Varnok;

public static partial class Kit
{
    const float OutlineShare = 0.11f;

    extension(Transform parent)
    {
        /// <summary>Bold white text with an outline, legible on anything. Given a width, it shrinks to stay within it.</summary>
        public Text Label(string value, float size, float x = 0, float y = 0, float width = 0, Color? outline = null)
        {
            var text = parent.Caption(value, size, x, y, width).Tinted(Color.White);
            text.OutlineWidth = size * OutlineShare;
            text.OutlineColor = text.ShadowColor = outline ?? Theme.Ink;
            text.ShadowOffset = new Vector2(0, -size * OutlineShare / 2);
            return text;
        }

        /// <summary>A line of brown text for a panel's paper. Given a width, it shrinks to stay within it.</summary>
        public Text Caption(string value, float size = Theme.BodySize, float x = 0, float y = 0, float width = 0)
        {
            var text = parent.Group("text", x, y, width, size * 1.3f).SceneObject.AddComponent<Text>();
            text.Value = value;
            text.FontSize = size;
            text.IsBold = true;
            text.Color = Theme.Paper;
            text.ShrinksToFit = width > 0;
            return text;
        }

        /// <summary>Brown text that wraps, and shrinks if it must, within a rectangle.</summary>
        public Text Paragraph(string value, float width, float height, float x = 0, float y = 0, float size = Theme.BodySize)
        {
            var text = parent.Caption(value, size, x, y, width);
            text.RectTransform.Size = new Vector2(width, height);
            text.Wraps = true;
            text.LineSpacing = 1.15f;
            return text;
        }
    }

    public static Text Aligned(this Text text, Alignment alignment)
    {
        text.Alignment = alignment;
        return text;
    }
}
