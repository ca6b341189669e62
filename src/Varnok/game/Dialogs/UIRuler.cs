/*
 * Lists the props of the prop table, one row each. Every OnShow runs CreatePropList, which gets a
 * row from GetItem, places it by its index and has it filled by UpdateItem. The row component
 * below builds its own parts, and takes its texts and icon from the PropInfoInfo it is given.
 */
namespace Varnok;

/// <summary>The rules: every prop with what it does.</summary>
public sealed class UIRuler : GameDialog
{
    /// <summary>
    /// The step from one row to the next. A row is 212 high, so 18 stays free between two.
    /// </summary>
    const float height = 230;

    public Button btn_close = null!;
    public Transform propParent = null!;

    readonly List<UIRulerPropItem> rows = [];

    protected override void OnShow(params object[] args)
    {
        // The handler can be an inline one, since OnHide stops listening by the button and needs
        // no reference to the handler.
        Listen(btn_close, () =>
        {
            HideSelf();
            PlayClick();
        });
        CreatePropList();
    }

    protected override void OnHide() => StopListening(btn_close);

    void CreatePropList()
    {
        foreach (var (index, prop) in PropInfoInfo.GetAllInfo().Index())
        {
            var row = CommonFunction.GetItem(ResourceId.ruler_prop_item, propParent, index, rows)!;
            // Row 0 stands at 0, row 1 at -230 and row 2 at -460, measured from propParent.
            row.Transform.LocalPosition = new Vector3(0, -height * index, 0);
            row.UpdateItem(prop);
        }
    }

    [ProvidesPanel(ConfigUIName.UI_Ruler)]
    static SceneObject Build() => Kit.Dialog<UIRuler>("道具说明", 1130, (dialog, body) =>
    {
        // This is the middle of the first row, so the rows below it stand at 100, -130 and so on.
        dialog.propParent = body.Group(nameof(propParent), y: 330);
        dialog.btn_close = body.CloseButton();
    });
}

/// <summary>One prop's row in the rules.</summary>
public sealed class UIRulerPropItem : Component
{
    public Text name_text = null!;
    public Text des_text = null!;
    public Image prop_icon = null!;

    public void UpdateItem(PropInfoInfo row)
    {
        name_text.Value = row.m_name;
        des_text.Value = row.m_des;
        // The icon is found by the prop's number, so prop 2 needs a sprite named icon_prop_2.
        prop_icon.Sprite = LoadManager.LoadSprite("icon_prop_" + row.m_Id);
        // The size is taken from the sprite, so this follows the assignment. The 0.6 set in Build
        // still applies: a sprite 200 wide shows at 120.
        prop_icon.SetNativeSize();
    }

    [Provides(ResourceId.ruler_prop_item)]
    static SceneObject Build() => Kit.Item<UIRulerPropItem>(740, 212, (item, root) =>
    {
        root.Backdrop("well");
        var tile = root.Picture("btn_prop", x: -265, y: -4, size: 170).Transform;
        item.prop_icon = tile.Picture("icon_prop_1", y: 9).Scaled(0.6f);
        item.name_text = root.Caption("", 54, x: 95, y: 38, width: 500).Aligned(Alignment.Left);
        item.des_text = root.Paragraph("", 500, 90, x: 95, y: -40, size: 35).Aligned(Alignment.Left);
    });
}
