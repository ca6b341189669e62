/*
 * Fills the winners' list with clones of nameItem, each given a random user name and an amount
 * picked from the configured rows. Without rows there is no amount to pick, so CreateNameList
 * makes no clones and shows the notice instead.
 */
namespace Varnok;

// The list of winners, which is made up and only decorates the window.
public sealed partial class CanvasHourKill
{
    const int WinnerCount = 20;
    const string WinnerName = "Text";
    const string WinnerAmount = "withdrawLabel";

    SceneObject noWinnersNotice = null!;

    /// <summary>
    /// Gives two digits at either end, as in 用户37****82.
    /// </summary>
    public static string RandomUserName() => $"用户{Rng.Range(10, 100)}****{Rng.Range(10, 100)}";

    public static string RandomWithdrawMoney()
    {
        var rows = VelkoWebConfig.HourKillInfoList();
        return rows.Count == 0 ? "" : $"成功提现{rows[Rng.Range(0, rows.Count)].money}元";
    }

    public static void UpdateItem(int visualIdx, SceneObject item)
    {
        item.SetActive(true);
        // Only even rows keep their card, which stripes the list.
        item.GetComponent<Image>()!.Enabled = visualIdx % 2 == 0;
        item.Transform.Find(WinnerName)!.GetComponent<Text>()!.Value = RandomUserName();
        item.Transform.Find(WinnerAmount)!.GetComponent<Text>()!.Value = RandomWithdrawMoney();
    }

    public void CreateNameList()
    {
        intervalHeight = nameItemParent.GetComponent<ColumnLayout>()!.Spacing;
        itemHeight = nameItem.RectTransform.Size.Y;
        contentHeight = nameItemParent.RectTransform.Size.Y;

        var count = VelkoWebConfig.HourKillInfoList().Count == 0 ? 0 : WinnerCount;
        noWinnersNotice.SetActive(count == 0);
        for (var i = 0; i < count; i++)
            UpdateItem(i, CommonFunction.CloneGameObject(nameItem, nameItemParent));
    }
}
