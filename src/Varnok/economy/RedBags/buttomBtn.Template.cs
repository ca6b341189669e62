/*
 * Builds the reward bar: a hidden dock with five evenly spaced entries, each wired to a handler of
 * the bar. Build fills the fields that the other methods use, and the dock stays hidden until
 * refreshBtn shows it.
 */
namespace Varnok;

public sealed partial class buttomBtn
{
    const float Pitch = 136;
    const float BarHeight = 140;

    /// <summary>
    /// The clip turns the child called "icon", so it depends on the name that Entry gives its
    /// picture.
    /// </summary>
    static readonly AnimationClip Luck = new AnimationClip("luck", 1.6f) { Loops = true }
        .Turn("icon", (0, 0), (0.1f, 14), (0.25f, -14), (0.4f, 8), (0.55f, 0));

    [Provides(ResourceId.ButtomBtnList)]
    static SceneObject Build() => Kit.Item<buttomBtn>(0, 0, (bar, root) =>
    {
        var dock = root.Picture("reward_dock").Named(nameof(totalBtn)).Hidden().Transform;
        bar.totalBtn = dock.SceneObject;

        Button Entry(int place, string iconId, string caption, Action onClick)
        {
            // Place 2 sits in the centre: places 0 to 4 land at -272, -136, 0, 136 and 272.
            var entry = dock.Group(onClick.Method.Name, (place - 2) * Pitch, width: Pitch, height: BarHeight);
            entry.Picture(iconId, y: 18, size: 104).Named("icon");
            entry.Caption(caption, 32, y: -49, width: Pitch - 8).Tinted(Tone.Red.Outline);
            return entry.Clickable(onClick);
        }

        bar.serSignBtn = Entry(0, "icon_calendar", "签到", bar.daliySign);
        bar.serLukBtn = Entry(1, ResourceId.btn_lottery, "转盘", bar.everyDayLuck);
        bar.onlineBtn = Entry(2, ResourceId.icon_redbag_2, NoneLeftToday, bar.onlineRedBag);
        bar.taskBtn = Entry(3, "icon_checklist", "任务", bar.OnToDayTaskClick);
        Entry(4, "icon_flash_sale", "秒杀", bar.OnHourKillClick);

        bar.serLukBtn.SceneObject.AddComponent<ClipPlayer>();
        bar.onlineBtn.GraysOut = false;
        // Fetched before the mask adds the countdown text, while the caption is the button's only
        // Text.
        bar.onlineLabel = bar.onlineBtn.SceneObject.GetComponentInChildren<Text>()!;

        var mask = bar.onlineBtn.Transform.Picture("mask_cooldown", y: 16).Hidden();
        bar.onlineCDMask = mask.SceneObject;
        bar.cdText = mask.Transform.Label("", 34, width: 104, outline: Tone.Red.Outline);
    });
}
