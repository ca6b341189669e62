/*
 * Lays out the sign-in window as two overlapping views, the calendar and a notice, of which
 * SetInit shows one. Cells are added in day order, because UpdateSignList matches a cell's index
 * in signItemList with a day's Place.
 */
namespace Varnok;

public sealed partial class CanvasSignForNew
{
    const int Columns = 3;
    const int Rows = 2;
    const float TopRowY = 385;

    static readonly Vector2 Pitch = new(288, 336);

    SceneObject calendar = null!;
    SceneObject notice = null!;

    [Provides(ResourceId.CanvasSignForNew)]
    static SceneObject Build() => Kit.Window<CanvasSignForNew>((window, root) =>
    {
        var body = root.Sheet(SheetStyle.Festive, "每日签到", 980, 1560, y: -20).Body;
        var calendar = body.Overlay(nameof(window.calendar));
        window.calendar = calendar.SceneObject;
        window.continueDayLabel = calendar.Caption("", 52, y: 612).Tinted(Theme.Accent);

        // Days 0 to 2 stand at x -288, 0 and 288 on y 385; days 3 to 5 repeat those columns on y
        // 49.
        for (var day = 0; day < Rows * Columns; day++)
            window.AddCell(ItemSign.Create(calendar), (day % Columns - 1) * Pitch.X, TopRowY - day / Columns * Pitch.Y);
        // Added last, so it gets index 6, the seventh day.
        window.AddCell(ItemSign.CreateLastDay(calendar), 0, -270);

        window.toDayLookAdvLabel = calendar.Caption("", 42, y: -470);
        window.btn_sign = calendar.VideoButton("立即签到", y: -600);
        window.notice = body.EmptyNotice("icon_calendar", "签到暂未开放", PayoutKit.NotConfigured);
        body.CloseButton(window.onClick_Close);
    });

    void AddCell(ItemSign cell, float x, float y)
    {
        cell.Transform.LocalPosition = new Vector3(x, y, 0);
        signItemList.Add(cell);
    }
}
