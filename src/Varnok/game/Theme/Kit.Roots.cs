namespace Varnok;

public static partial class Kit
{
    static readonly Color WindowDim = Color.Black.WithAlpha(0.72f);

    /// <summary>A template of a fixed size: a list row, a bubble, a toast.</summary>
    public static SceneObject Item<T>(float width, float height, Action<T, RectTransform> build) where T : Component, new()
    {
        var root = RectTransform.Create(typeof(T).Name, size: new(width, height));
        build(root.SceneObject.AddComponent<T>(), root);
        return root.SceneObject;
    }

    /// <summary>A panel that spans the screen and lets the pointer through.</summary>
    public static SceneObject Panel<T>(UILayer layer, Action<T, RectTransform> build) where T : UIBase, new() =>
        Item<T>(0, 0, (panel, root) =>
        {
            panel.uiLayer = layer;
            build(panel, root.Stretch());
        });

    /// <summary>A panel that dims and blocks the board and holds the clock. Its content pops in over every open dialog.</summary>
    public static SceneObject Dialog<T>(Action<T, RectTransform> build) where T : UIBase, new() =>
        Panel<T>(UILayer.Tag_Mid, (dialog, root) =>
        {
            dialog._needMask = true;
            dialog.isPauseTime = true;
            var content = root.Overlay("content");
            root.SceneObject.AddComponent<DialogEntrance>().content = content;
            build(dialog, content);
        });

    /// <summary>A dialog whose content is one titled sheet.</summary>
    public static SceneObject Dialog<T>(string title, float height, Action<T, RectTransform> build) where T : UIBase, new() =>
        Dialog<T>((dialog, content) => build(dialog, content.Sheet(SheetStyle.Puzzle, title, Theme.DialogWidth, height).Body));

    /// <summary>A window that dims and blocks what lies under it and holds the clock. It pops in and out.</summary>
    public static SceneObject Window<T>(Action<T, RectTransform> build) where T : MyKeshBehaviour, new() =>
        Item<T>(0, 0, (window, root) =>
        {
            window.isPauseTime = true;
            root.Stretch().SceneObject.AddComponent<CanvasGroup>();
            root.SceneObject.AddComponent<AniTransition>();

            var dim = root.Overlay("dim").SceneObject;
            dim.AddComponent<Image>().Tinted(WindowDim).BlocksPointer = true;
            dim.AddComponent<IgnoreTransition>();
            build(window, root);
        });

    /// <summary>A framed sheet of paper with a title on a ribbon across its top edge.</summary>
    public static (RectTransform Body, Text Title) Sheet(
        this Transform parent, SheetStyle style, string title, float width, float height, float y = 0)
    {
        var body = parent.Plate(style.Panel, width, height, y: y).Named("body").RectTransform;
        return (body, body.Ribbon(style, title, y: height / 2 - 14));
    }

    /// <summary>A title on a ribbon.</summary>
    public static Text Ribbon(this Transform parent, SheetStyle style, string title, float y) =>
        parent.Plate(style.Ribbon, 660, 170, y: y).Transform
            .Label(title, Theme.TitleSize, y: 19, width: 470, outline: style.TitleOutline);

    /// <summary>Hides whatever lies under a dialog's content, for one that opens over another.</summary>
    public static void Veil(this RectTransform content) => content.Parent!.Backdrop("veil").Transform.SetAsFirstSibling();
}
