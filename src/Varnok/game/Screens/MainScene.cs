/*
 * Assembles the play screen in code, under the scene name that ProvidesScene registers. Build
 * makes three canvases, whose orders -10, 0 and 10 stack them, and loads the 3D board between the
 * first and the second. The backdrop takes its positions from ScreenLayout, so the painted tray
 * and slots agree with the board.
 */
namespace Varnok;

/// <summary>The play screen's scene, from back to front: the backdrop, the 3D board, the HUD's canvas, the dialogs.</summary>
public static class MainScene
{
    public const string Name = "mainScene";

    const int BackdropOrder = -10;
    const int HudOrder = 0;
    const int DialogOrder = 10;

    [ProvidesScene(Name)]
    static void Build()
    {
        BuildBackdrop(Canvas.Create("Backdrop", BackdropOrder).Transform);
        LoadManager.Load(ResourceId.GameScene);
        BuildMainCanvas(Canvas.Create("Canvas", HudOrder).SceneObject);
        BuildLayers(Canvas.Create("UI Root", DialogOrder).Transform);
    }

    static void BuildBackdrop(Transform canvas)
    {
        // How far each picture's shadow puts its middle below the middle of what it shows.
        const float TrayDrop = 10, BarDrop = 10;

        canvas.Backdrop("bg_play");
        // The floor's centre is -412 + 1112 / 2 = 144, so the picture goes to 134.
        canvas.Picture("tray", y: ScreenLayout.TrayFloor.Center.Y - TrayDrop);
        canvas.Picture("slot_bar", y: ScreenLayout.SlotRowY - BarDrop);
        // Seven slots run from x = -432 to 432.
        for (var slot = 0; slot < ScreenLayout.SlotCount; slot++)
            canvas.Picture("slot", ScreenLayout.SlotCenter(slot).X, ScreenLayout.SlotRowY);
    }

    static void BuildMainCanvas(SceneObject canvas)
    {
        canvas.Tag = nameof(UILayer.Tag_Default);
        // CanvasWidth looks for a CanvasScaler on this same object.
        canvas.AddComponent<CanvasWidth>();
        canvas.AddComponent<UICanvas>();
        // UICanvas finds these groups by name, so they have to use its constants.
        canvas.Transform.Group(UICanvas.TopName).Pin(Alignment.Top.Fraction);
        canvas.Transform.Group(UICanvas.BottomName).Pin(Alignment.Bottom.Fraction);
    }

    static void BuildLayers(Transform canvas)
    {
        Transform PanelLayer(UILayer layer)
        {
            var parent = canvas.Overlay(layer.ToString());
            // The tag repeats the layer's name.
            parent.SceneObject.Tag = parent.Name;
            return parent;
        }

        var layers = canvas.SceneObject.AddComponent<LayerControl>();
        PanelLayer(UILayer.Tag_Mid);
        layers.m_LayerWindowUI = canvas.Overlay(nameof(LayerControl.LayerWindowUI));
        layers.m_LayerPopUI = canvas.Overlay(nameof(LayerControl.LayerPopUI));
        layers.m_LayerAnimUI = canvas.Overlay(nameof(LayerControl.LayerAnimUI));
        PanelLayer(UILayer.Tag_Top);
    }
}
