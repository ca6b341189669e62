namespace Varnok;

public static partial class Kit
{
    /// <summary>How far above a button's middle its face lies, as a share of its height; the rest is lip and shadow.</summary>
    const float FaceLift = 0.065f;

    extension(Transform parent)
    {
        /// <summary>A glossy button with an icon and a caption.</summary>
        public Button Button(
            Tone tone, string iconId, string caption, Action? onClick = null,
            float x = 0, float y = 0, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
            parent.ButtonFace(tone, iconId, caption, new(width, height), x, y).Clickable(onClick);

        /// <summary>The looks of a button alone: its icon and its caption, centred on it together.</summary>
        public Image ButtonFace(Tone tone, string iconId, string caption, Vector2 size, float x = 0, float y = 0)
        {
            var face = parent.Plate("btn_" + tone.Name, size.X, size.Y, x, y).Named(caption);
            float iconSize = size.Y * 0.56f, gap = size.Y * 0.08f, lift = size.Y * FaceLift;
            var room = size.X - iconSize - gap - size.Y * 0.45f;
            var label = face.Transform.Label(caption, size.Y * 0.39f, (iconSize + gap) / 2, lift, room, tone.Outline);
            face.Transform.Picture(iconId, -(label.TextSize.X + gap) / 2, lift, iconSize).Named("icon");
            return face;
        }

        /// <summary>A button that plays a rewarded video.</summary>
        public Button VideoButton(
            string caption, Action? onClick = null, float x = 0, float y = 0, float width = Theme.ButtonWidth) =>
            parent.Button(Tone.Orange, "icon_video", caption, onClick, x, y, width);

        /// <summary>A round button with an icon alone, in green, orange, blue or red.</summary>
        public Button RoundButton(Tone tone, string iconId, Action? onClick = null, float x = 0, float y = 0, float size = 128)
        {
            var face = parent.Picture("btn_round_" + tone.Name, x, y, size).Named(iconId);
            face.Transform.Picture(iconId, y: size * FaceLift * 0.7f, size: size * 0.58f).Named("icon");
            return face.Clickable(onClick);
        }
    }

    /// <summary>The red cross on the top right corner of a sheet.</summary>
    public static Button CloseButton(this RectTransform sheet, Action? onClick = null) =>
        sheet.RoundButton(Tone.Red, "icon_close", onClick, sheet.Size.X / 2 - 38, sheet.Size.Y / 2 - 44, 120).Named("close");

    /// <summary>Gives a button with an icon and a caption another tone, icon and caption.</summary>
    public static void Restyle(this Button button, Tone tone, string iconId, string caption)
    {
        var label = button.SceneObject.GetComponentInChildren<Text>()!;
        var icon = button.Transform.Find("icon")!;
        var oldWidth = label.TextSize.X;
        label.Value = caption;
        label.OutlineColor = label.ShadowColor = tone.Outline;
        icon.LocalPosition += Vector3.UnitX * ((oldWidth - label.TextSize.X) / 2);
        icon.GetComponent<Image>()!.Sprite = Sprite(iconId);
        button.GetComponent<Image>()!.Sprite = Sprite("btn_" + tone.Name);
    }

    /// <summary>Makes any part a button.</summary>
    public static Button Clickable(this Component part, Action? onClick = null)
    {
        var button = part.SceneObject.AddComponent<Button>();
        button.Clicked += onClick;
        return button;
    }
}
