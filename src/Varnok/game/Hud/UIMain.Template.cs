/*
 * Builds the HUD's objects and fills the fields through which the rest of UIMain updates them.
 * Build makes the touch area, the top bar with its two rows, the bottom bar with props and
 * rewards, and last AnimCtrl. The Economy setting picks a crowded layout that leaves room for the
 * red-bag bar, or a wider one. BuildProp appends to the mask, label and icon lists as it goes, so
 * the buttons must be built once each, in ePropType order.
 */
namespace Varnok;

public sealed partial class UIMain
{
    const float UpperRowY = 46;
    const float LowerRowY = -62;
    const float PropSize = 180;

    public RectTransform topbar = null!;
    public RectTransform touchArea = null!;
    public RectTransform buttomBar = null!;
    public Text stage_label = null!;
    public Text star_label = null!;
    public Text time_label = null!;
    public SceneObject timeBar = null!;
    public Image combo_fill = null!;
    public Text combo_label = null!;
    public Button btn_pause = null!;
    public Text starBoxProLabel = null!;
    public Image starBoxFill = null!;
    public Text stageBoxProLabel = null!;
    public Image stageBoxFill = null!;
    public SceneObject redBagBar = null!;
    public AnimCtrl animCtrl = null!;
    public Transform flyStartEndPoint = null!;
    public Button[] btn_propList = [];

    [ProvidesScenePanel(MainScene.Name, nameof(UIMain))]
    static SceneObject Build() => Kit.Panel<UIMain>(UILayer.Tag_Default, (hud, root) =>
    {
        hud.touchArea = root.Overlay(nameof(touchArea));
        // Turns touches on this area into the launchBall events that OnTouchDown, OnTouchMove and
        // OnTouchUp receive.
        hud.touchArea.SceneObject.AddComponent<ButtonTouchListener>();
        hud.topbar = root.Group(nameof(topbar), width: 1080, height: 232);
        hud.buttomBar = root.Group(nameof(buttomBar), y: -800, width: 1080, height: 320);

        var isCrowded = GameSettings.Current.Economy;
        hud.BuildUpperRow(hud.topbar.Group("upperRow", y: UpperRowY), isCrowded);
        hud.BuildLowerRow(hud.topbar.Group("lowerRow", y: LowerRowY));
        // The scale applies to the whole row: a 180-unit button comes out about 151 wide when
        // crowded and 202 otherwise.
        hud.BuildProps(hud.buttomBar.Group("props", y: isCrowded ? 76 : 4), scale: isCrowded ? 0.84f : 1.12f);
        CommonFunction.InstancePrefab(ResourceId.ButtomBtnList, hud.buttomBar.Group("rewards", y: -90));
        CommonFunction.InstancePrefab(ResourceId.redbagBubble, hud.buttomBar);
        hud.animCtrl = AnimCtrl.Build(root);
    });

    /// <summary>Pause, stage, clock and stars; they move closer together when the red-bag bar joins them.</summary>
    void BuildUpperRow(Transform row, bool isCrowded)
    {
        // When crowded, the stars pill ends at 128 + 75 = 203, clear of the red-bag bar centred at
        // 382. Otherwise it reaches 400 + 115 = 515, inside the top bar's half width of 540.
        var (stageX, clockX, starsX) = isCrowded ? (-318f, -88f, 128f) : (-284f, 24f, 400f);
        var (stageWidth, clockWidth, starsWidth) = isCrowded ? (176f, 190f, 150f) : (230f, 250f, 230f);

        btn_pause = row.RoundButton(Tone.Blue, "icon_pause", x: -470, y: -2, size: 112);
        stage_label = row.Plate("pill", stageWidth, 80, stageX).Transform.Label("", 46, width: stageWidth - 40);

        var clock = row.Plate("pill", clockWidth, 88, clockX).Transform;
        clock.Picture("icon_clock", -clockWidth / 2 + 10, 4, size: 108);
        time_label = clock.Label("", 56, x: 24, width: clockWidth - 80);
        // The whole plate, so hiding it takes the icon and label along. PlayErozen also reads its
        // active state to learn whether the stage is timed.
        timeBar = clock.SceneObject;

        var stars = row.Plate("pill", starsWidth, 80, starsX).Transform;
        // Flying stars head for this icon, and AddStarCallBack bumps it when one is counted.
        flyStartEndPoint = stars.Picture(ResourceId.icon_star, -starsWidth / 2 + 10, 2, size: 100).Transform;
        star_label = stars.Label("0", 50, x: 22, width: starsWidth - 76);

        // Stays hidden until OnEnterMain sets it from isIsOpend.
        redBagBar = row.Group(nameof(redBagBar), x: 382).Hidden().SceneObject;
        userMoney.Build(redBagBar.Transform);
    }

    /// <summary>The way to the star box, the combo window, and the way to the stage box.</summary>
    void BuildLowerRow(Transform row)
    {
        (Image Fill, Text Label) BoxBar(string fillId, string countedId, string boxId, float x)
        {
            const float Width = 250;
            var bar = row.ProgressBar(fillId, Width, 50, x);
            // At 160 wide the label spans -80 to 80, between the left icon, which reaches in to
            // -94, and the box, which reaches in to 84.
            bar.Label.RectTransform.Size = new Vector2(Width - 90, 40);
            bar.Fill.Transform.Parent!.Picture(countedId, -Width / 2, 2, size: 62);
            bar.Fill.Transform.Parent!.Picture(boxId, Width / 2 + 2, 8, size: 86);
            return bar;
        }

        (starBoxFill, starBoxProLabel) = BoxBar("bar_gold", ResourceId.icon_star, ResourceId.box_3, -364);
        (stageBoxFill, stageBoxProLabel) = BoxBar("bar_green", "icon_flag", ResourceId.box_2, 352);
        (combo_fill, combo_label) = row.ProgressBar("bar_pink", 300, 56, x: 10);
        combo_fill.Transform.Parent!.Picture("icon_combo", -146, 6, size: 78);
    }

    void BuildProps(Transform row, float scale)
    {
        const float Pitch = 222;

        // Subtracting 2.5 centres the row: values 1 to 4 land at -333, -111, 111 and 333 before
        // scaling.
        btn_propList = [.. Enum.GetValues<ePropType>().Select(prop => BuildProp(row, prop, ((int)prop - 2.5f) * Pitch))];
        row.LocalScale = new Vector3(scale);
        row.SceneObject.AddComponent<ButtonPropList>(shaker =>
        {
            // ButtonOf reads btn_propList, so the buttons must have been assigned before the
            // shaker is set up.
            shaker.tipsImageAnim = ButtonOf(ePropType.eTips).SceneObject.AddComponent<ClipPlayer>();
            shaker.backImageAnim = ButtonOf(ePropType.eBackStep).SceneObject.AddComponent<ClipPlayer>();
        });
    }

    Button BuildProp(Transform row, ePropType prop, float x)
    {
        // The count and the video icon share this corner, because UpdatePropNum shows the icon
        // only when the count is zero.
        var corner = new Vector2(70, -62);
        var face = row.Picture("btn_prop", x, size: PropSize).Named(prop.ToString()).Transform;
        face.Picture("icon_prop_" + (int)prop, y: 10, size: 126);

        var mask = face.Picture("mask_prop", size: PropSize).Named("mask").Hidden();
        mask.FillMode = FillMode.CounterClockwise;
        // Found again by position, through MaskOf, so an extra or reordered append would pair
        // props with the wrong masks.
        prop_maskList.Add(mask);

        var badge = face.Plate("badge", 72, 72, corner.X, corner.Y).Transform;
        prop_textList.Add(badge.Label("", 40, width: 50, outline: Tone.Red.Outline));

        var video = face.Picture("btn_round_orange", corner.X, corner.Y - 2, size: 86).Named("videoIcon").Hidden();
        video.Transform.Picture("icon_video", y: 3, size: 56);
        prop_imageList.Add(video.SceneObject);

        var button = face.Clickable();
        // Locks switch Interactable off, even for the hint's 0.3 seconds; the look of a wait is
        // left to the masks.
        button.GraysOut = false;
        return button;
    }
}
