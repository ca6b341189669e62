/*
 * Shows one configured row as an envelope with its amount, its required sign-in days and a lock.
 * CanvasHourKill owns the cells: it fills them through UpdateItem, and its curSelectIdx, not the
 * cell, remembers which one is chosen.
 */
namespace Varnok;

/// <summary>One red envelope of the flash sale, locked until enough days have been signed in a row.</summary>
public sealed class UIHourKillItem : Component
{
    public SceneObject lockImage = null!;
    public SceneObject select = null!;
    public Text moneyLabel = null!;
    public Text signDesLabel = null!;
    public HourKillInfo? info;

    /// <summary>True, too, for a cell that holds no row.</summary>
    public bool isLock => info?.isLock ?? true;

    public HourKillInfo? KillInfo => info;

    public void UpdateItem(HourKillInfo info)
    {
        this.info = info;
        // A refilled cell loses its highlight, which matches the window clearing its index in the
        // same pass.
        SetSelect(false);
        moneyLabel.Value = $"{info.money}元";
        signDesLabel.Value = $"连续签到{info.continueSignDay}天";
        lockImage.SetActive(isLock);
    }

    public void SetSelect(bool isSelect) => select.SetActive(isSelect);

    [Provides(ResourceId.UIHourKillItem)]
    static SceneObject Build() => Kit.Item<UIHourKillItem>(230, 324, (cell, root) =>
    {
        cell.select = root.SelectionFrame();
        root.Backdrop("redbag_tall");

        // Placed over the envelope but before the texts, so that a locked cell is darkened and its
        // amount stays readable.
        var shade = root.Backdrop("redbag_tall").Tinted(Color.Black.WithAlpha(0.42f)).Transform;
        shade.Picture("icon_padlock", y: 44, size: 130);
        cell.lockImage = shade.SceneObject;

        cell.moneyLabel = root.Label("", 68, y: -80, width: 186, outline: Tone.Red.Outline).Tinted(Theme.Gold);
        cell.signDesLabel = root.Caption("", 34, y: -204, width: 250);
        // No handler is given here; the window attaches one with the cell's index.
        root.Clickable();
    });
}
