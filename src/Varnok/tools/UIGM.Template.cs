/*
 * Builds the game-master window in code and fills the fields that the rest of UIGM works with.
 * Build goes by the name ConfigUIName.UI_GM, under which DevTools asks for the window. ShowView
 * and InitEvent use these fields without a null check, so Build must assign each of them before
 * the window is shown.
 */
namespace Varnok;

public sealed partial class UIGM
{
    public TextField stage_input = null!;
    public Button btn_go = null!;
    public Toggle rainBowNotDamage = null!;
    public Toggle chessNotMove = null!;
    public Toggle chessNotDamage = null!;
    public Button btn_close = null!;

    [ProvidesPanel(ConfigUIName.UI_GM)]
    static SceneObject Build() => Kit.Dialog<UIGM>("GM工具", height: 800, (window, body) =>
    {
        body.Caption("关卡", x: -290, y: 170);
        window.stage_input = BuildField(body, x: -70, y: 170);
        window.btn_go = body.Button(Tone.Green, "icon_next", "前往", x: 225, y: 166, width: 260, height: 116);
        window.rainBowNotDamage = BuildSwitch(body, "彩虹无伤害", y: 20);
        window.chessNotMove = BuildSwitch(body, "棋子不移动", y: -110);
        window.chessNotDamage = BuildSwitch(body, "棋子无伤害", y: -240);
        window.btn_close = body.CloseButton();
    });

    static TextField BuildField(Transform body, float x, float y)
    {
        var well = body.Plate("well", 290, 100, x, y);
        return well.SceneObject.AddComponent<TextField>(field => field.Label = well.Transform.Caption("", width: 250));
    }

    /// <summary>
    /// The toggle belongs to the row, and the picture is only its check mark. Rows are 110 high and
    /// placed 130 apart (20, -110, -240), which leaves 20 between them.
    /// </summary>
    static Toggle BuildSwitch(Transform body, string caption, float y)
    {
        var row = body.Group(caption, y: y, width: 680, height: 110);
        row.Caption(caption, x: -74, width: 520).Aligned(Alignment.Left);
        var check = row.Plate("well", 100, 100, x: 290).Transform.Picture("icon_check", size: 84);
        return row.SceneObject.AddComponent<Toggle>(toggle => toggle.CheckMark = check.SceneObject);
    }
}
