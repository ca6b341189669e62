/*
 * Builds the calendar's pages in two shapes, a narrow one with a single award slot and a wide one
 * with three. Both go through Page, which adds the shared parts around what the fill callback
 * places. The cells' fields are set here, so a page is complete before its day is assigned.
 */
namespace Varnok;

public sealed partial class ItemSign
{
    /// <summary>
    /// Names the wide page both for its builder and for CreateLastDay, so the two must agree.
    /// </summary>
    const string LastDayId = "ItemSignLastDay";

    /// <summary>The wide page of the seventh day, which has room for three awards.</summary>
    public static ItemSign CreateLastDay(Transform parent) => CommonFunction.InstancePrefab<ItemSign>(LastDayId, parent)!;

    [Provides(ResourceId.ItemSign)]
    static SceneObject Build() => Page(ResourceId.Bg_SignState1, (cell, page) =>
    {
        cell.signImage = page.Picture(ResourceId.icon_sign_1, -34, -8, size: 148);
        cell.moneyText = page.Caption("", 50, y: -114, width: 220).Tinted(Theme.Accent);
        cell.AddAwardSlot(page, 80, -4, size: 68);
    });

    [Provides(LastDayId)]
    static SceneObject BuildLastDay() => Page(ResourceId.Bg_SignState7, (cell, page) =>
    {
        cell.signImage = page.Picture(ResourceId.icon_sign_7, -280, -32, size: 190);
        cell.moneyText = page.Caption("", 84, -75, -32, width: 190).Tinted(Theme.Accent);
        foreach (var x in (ReadOnlySpan<float>)[100, 215, 330])
            cell.AddAwardSlot(page, x, -20, size: 96);
    });

    static SceneObject Page(string paperId, Action<ItemSign, Transform> fill)
    {
        var size = Kit.Sprite(paperId).Size;
        return Kit.Item<ItemSign>(size.X, size.Y, (cell, page) =>
        {
            // 32 wider than the paper, so the selection shows 16 beyond it on the left and right.
            cell.bg_select = page.Plate(ResourceId.Bg_SignState2, size.X + 32, size.Y + 20, y: -6).SceneObject;
            page.Backdrop(paperId);
            cell.dayText = page.Label("", 40, y: size.Y / 2 - 50, outline: Tone.Red.Outline);
            // Has to run before the stamp is placed, because the stamp takes its x from the
            // signImage that fill creates.
            fill(cell, page);
            cell.mask = page.Plate("sign_cover", size.X, size.Y - 12, y: -6).SceneObject;
            cell.icon_geted = page.Picture("sign_stamp", cell.signImage.Transform.LocalPosition.X, -14, size: 116).SceneObject;
            page.Clickable(cell.Btn_doSign);
        });
    }

    void AddAwardSlot(Transform page, float x, float y, float size)
    {
        var icon = page.Picture(ResourceId.icon_prop_1, x, y, size);
        // The caption scales with the icon: size 68 gives text of 33 at y -50, and size 96 gives
        // 40 at -64.
        awardSlots.Add((icon, icon.Transform.Caption("", 16 + size / 4, y: -size / 2 - 16)));
    }
}
