/*
 * Builds the widgets of the daily task window and stores them in the fields that SetInit, the tips
 * and the withdrawal buttons work on. Build is registered under the id that Create asks for, and
 * it lays out the sheet, then the day card, the week card, the task list and the hidden tips.
 * Texts that depend on data start empty, so SetInit has to run before the window means anything.
 */
using static Varnok.PayoutKit;

namespace Varnok;

public sealed partial class CanvasEveryDayTask
{
    const float BarWidth = 770;

    [Provides(ResourceId.CanvasEveryDayTask)]
    static SceneObject Build() => Kit.Window<CanvasEveryDayTask>((window, root) =>
    {
        var body = root.PayoutSheet("每日任务", 1720);
        window.BuildDay(body.Plate("banner_festive", PageWidth, 330, y: 600).Transform);
        window.BuildWeek(body.Plate("card", PageWidth, 212, y: 316).Transform);

        window.taskParent = body.ScrollList(PageWidth, 974, y: -291);
        // Both notices take the place of the task list, at the same height; ListTasks decides
        // which of them shows, if either does.
        window.allDoneNotice = body.EmptyNotice("box_3_open", "今日任务全部完成", "明天还有新的红包等着你", y: -291);
        window.noTasksNotice = body.EmptyNotice("redbag_empty", "暂时没有任务", NotConfigured, y: -291);
        window.btn_close = body.CloseButton(window.OnCloseClick);
        window.BuildAwardTips(body);
    });

    static SceneObject WithdrawnMark(Transform parent, float x, float y, Color color)
    {
        var mark = parent.Group("withdrawn", x, y);
        mark.Tick(56, x: -64);
        mark.Caption("已提现", 38, x: 32).Tinted(color);
        return mark.SceneObject;
    }

    void BuildDay(Transform card)
    {
        card.Picture("icon_activity", x: -384, y: 100, size: 68);
        dayActiveValLabel = card.Label("", 46, x: -120, y: 100, width: 440, outline: Tone.Red.Outline).Aligned(Alignment.Left);
        btn_dayWithDraw = card.Button(Tone.Orange, "icon_video", "每日提现", OnDayWithDrawClick, 276, 96, 290, 92);

        var bar = card.Group("bar", x: -28, y: -36);
        activeProgress = bar.FestiveBar(BarWidth, 46).Fill;
        // The last box stands at the end of the bar, so 1 is added to the three marks. Zip stops
        // at the shorter list, so marks and boxes must stay equally long; their four cells are
        // also what TryFill compares with the server's list.
        float[] marks = [.. BarMarks.Select(stop => stop.Mark), 1];
        string[] boxes = ["box_1", "box_1", "box_2", "box_3"];
        // A mark is a share of the bar measured from its left end, while x is measured from its
        // middle: 0.305 gives -150.15 and 1 gives 385.
        dayBoxAwardList = [.. marks.Zip(boxes, (mark, box) => UITaskBoxAward.Build(bar, box, (mark - 0.5f) * BarWidth, y: 10))];

        var notice = card.ConfigNotice(y: -44);
        notice.GetComponent<Text>()!.Color = Color.White;
        // The shelf takes the whole bar, so the progress disappears along with the boxes when the
        // notice replaces them. The mark sits where the withdraw button is, since one gives way to
        // the other.
        dayShelf = new(bar.SceneObject, notice, WithdrawnMark(card, 290, 100, Color.White));
    }

    void BuildWeek(Transform card)
    {
        card.Picture("icon_activity", x: -384, y: 56, size: 60);
        weekActiveValLabel = card.LeftCaption("", 42, left: -340, y: 54, width: 370);
        btn_weekWithDraw = card.Button(Tone.Orange, "icon_video", "每周提现", OnWeekWithDrawClick, -266, -40, 290, 92);

        var boxes = card.Group("boxes", y: 28);
        // Two cells here mean that the week's list must have exactly two places to be shown.
        weekBoxAwardList = [UITaskBoxAward.Build(boxes, "box_2", x: 110), UITaskBoxAward.Build(boxes, "box_3", x: 276)];
        weekShelf = new(boxes.SceneObject, card.ConfigNotice(160, -36, 500), WithdrawnMark(card, -304, -34, Theme.Paper));
    }

    void BuildAwardTips(Transform body)
    {
        (toDayAwardTips, var dayBubble) = AwardTip(body, 200, 200);
        // The daily tip keeps this single item and rewrites it, whereas the weekly row is emptied
        // and refilled at each showing.
        toDayAwardItem = UITaskAwardTipsItem.Create(dayBubble);

        (weekAwardTips, var weekBubble) = AwardTip(body, 450, 260);
        weekConditionLabel = weekBubble.Caption("", 36, y: 82, width: 400);
        weekAwardItemParent = weekBubble.Row("awards", spacing: 8, y: -30);
    }

    /// <summary>A speech bubble that hangs below the tip's position. A tap anywhere closes it.</summary>
    (Transform Tip, Transform Bubble) AwardTip(Transform body, float width, float height)
    {
        const float Drop = 132;
        const float WholeScreen = 8000;

        var tip = body.Group("award tip").Hidden();
        // Being a child of the tip, this area takes taps only while the tip is shown.
        tip.Group("outside", width: WholeScreen, height: WholeScreen).Clickable(CloseAwardTips);
        // Half the height is subtracted so that the upper edge stays at -132: a height of 200 puts
        // the centre at -232, and 260 puts it at -262.
        var bubble = tip.Plate("speech", width, height, y: -Drop - height / 2).Transform;
        tip.Picture("speech_tip", y: 9 - Drop);
        return (tip, bubble);
    }
}
