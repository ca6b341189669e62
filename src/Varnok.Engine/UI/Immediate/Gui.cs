namespace Varnok.Engine;

/// <summary>How the immediate-mode GUI writes a label.</summary>
public sealed record GuiStyle(float FontSize = 28, Alignment Alignment = Alignment.TopLeft, bool IsBold = false);

/// <summary>
/// Debug controls over everything else, which exist for as long as a component's <c>OnGui</c> asks for them in every frame.
/// Rectangles are in screen points from the top-left, y down. All but labels keep presses from what lies under them.
/// </summary>
public static class Gui
{
    const float CaptionOutline = 2;
    const float FieldMargin = 8;

    static readonly GuiStyle PlainStyle = new();
    static readonly Color Backing = new(0.22f, 0.24f, 0.34f, 0.95f);

    static GuiWidgets Widgets => Runtime.Current.UI.GuiWidgets;

    public static void Label(Rect rect, string text, Color? color = null, GuiStyle? style = null)
    {
        var label = Widgets.Next(rect, static widget => widget.AddComponent<Text>());
        style ??= PlainStyle;
        (label.Value, label.Color, label.OutlineWidth) = (text, color ?? Color.White, CaptionOutline);
        (label.FontSize, label.Alignment, label.IsBold) = (style.FontSize, style.Alignment, style.IsBold);

        // A centred label is the caption of a cell, and must stay out of its neighbours.
        label.ShrinksToFit = style.Alignment == Alignment.Center;
    }

    /// <summary>Draws a plain backing for other controls.</summary>
    public static void Box(Rect rect, Color color) =>
        Widgets.Next(rect, static widget => widget.AddComponent<Image>(image => image.BlocksPointer = true)).Color = color;

    /// <summary>Draws a button without a caption, and says whether it has been clicked since the last frame.</summary>
    public static bool Button(Rect rect, Color? tint = null)
    {
        var button = Widgets.Next(rect, static widget =>
        {
            widget.AddComponent<Image>();
            return widget.AddComponent<GuiButton>();
        });
        button.GetComponent<Image>()!.Color = Backing * (tint ?? Color.White);
        return button.TakeClick();
    }

    /// <summary>Draws a field that holds the text, and returns the text as the player has changed it.</summary>
    public static string TextField(Rect rect, string text, Color? color = null)
    {
        var field = Widgets.Next(rect, CreateField);
        field.Label.Color = color ?? Color.White;
        if (!field.WasTypedIn)
            field.Value = text;
        return field.Value;
    }

    static TextField CreateField(SceneObject widget)
    {
        widget.AddComponent<Image>().Color = Backing;
        widget.AddComponent<RectClip>();
        var label = RectTransform.Create("Label", widget.Transform).Stretch(FieldMargin).SceneObject.AddComponent<Text>();
        (label.FontSize, label.Alignment) = (PlainStyle.FontSize, Alignment.Left);
        return widget.AddComponent<TextField>(field => field.Label = label);
    }

    sealed class GuiButton : Control, IClickListener
    {
        bool isClicked;

        public void OnPointerClick(PointerEvent pointer) => isClicked = true;

        public bool TakeClick()
        {
            var wasClicked = isClicked;
            isClicked = false;
            return wasClicked;
        }
    }
}
