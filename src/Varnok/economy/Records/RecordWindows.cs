/*
 * Shows the saved withdrawals and the received red bags in two windows of the same layout. The
 * base class builds the sheet and fills the list, and each subclass supplies its titles, its
 * record list from Data.i and its row type. Create only instantiates a window; SetInit has to
 * follow to put the rows in.
 */
namespace Varnok;

/// <summary>A read-only list of saved records, newest first.</summary>
public abstract class RecordWindow : MyKeshBehaviour
{
    public Transform itemParent = null!;
    public SceneObject notingTips = null!;
    public Button btn_close = null!;

    /// <summary>
    /// The advice and headline belong to the notice that Fill shows for an empty list.
    /// </summary>
    protected static SceneObject Build<T>(string title, string emptyHeadline, string emptyAdvice) where T : RecordWindow, new() =>
        Kit.Window<T>((window, root) =>
        {
            var body = root.PayoutSheet(title, 1400);
            window.itemParent = body.ScrollList(PayoutKit.PageWidth, 1210, y: -10);
            window.notingTips = body.EmptyNotice("redbag_empty", emptyHeadline, emptyAdvice);
            window.btn_close = body.CloseButton(window.PanelClose);
        });

    /// <summary>
    /// Appends one row for each record in the order of the list and does not sort, so newest first
    /// depends on how the list is stored. It removes no earlier rows, so it is meant to run once
    /// for each window created. The template must carry a TRow, since a missing one is not checked
    /// for.
    /// </summary>
    protected void Fill<TRow, TRecord>(List<TRecord> records, string rowTemplate, Action<TRow, TRecord> fillRow)
        where TRow : RecordRow
    {
        notingTips.SetActive(records.Count == 0);
        foreach (var record in records)
            fillRow(CommonFunction.InstancePrefab<TRow>(rowTemplate, itemParent)!, record);
    }
}

/// <summary>The withdrawals that the player has made.</summary>
public sealed class CanvasWithDrawRecord : RecordWindow
{
    public static CanvasWithDrawRecord Create() =>
        CommonFunction.InstancePrefab<CanvasWithDrawRecord>(ResourceId.CanvasWithDrawRecord, LayerControl.LayerWindowUI)!;

    public void SetInit()
    {
        var records = Data.i.WithDrawRecordList;
        Log.Error($"提现记录条数： {records.Count}");
        // The lambda's written-out parameter types are what the compiler infers TRow and TRecord
        // from.
        Fill(records, ResourceId.UIWithDrawRecordItem,
            (UIWithDrawRecordItem row, WithDrawRecordInfo info) => row.UpdateItem(info));
    }

    [Provides(ResourceId.CanvasWithDrawRecord)]
    static SceneObject Build() => Build<CanvasWithDrawRecord>("提现记录", "还没有提现记录", "攒够红包，就来提现吧");
}

/// <summary>The red bags that the player has received.</summary>
public sealed class CanvasRedBagGetRecord : RecordWindow
{
    public static CanvasRedBagGetRecord Create() =>
        CommonFunction.InstancePrefab<CanvasRedBagGetRecord>(ResourceId.CanvasRedBagGetRecord, LayerControl.LayerWindowUI)!;

    /// <summary>
    /// An empty list is no special case: Fill then creates no rows and shows the notice.
    /// </summary>
    public void SetInit() => Fill(Data.i.RedbagGetRecordList, ResourceId.UIRedBagGetRecordItem,
        (UIRedBagGetRecordItem row, RedBagGetRecordInfo info) => row.UpdateItem(info));

    [Provides(ResourceId.CanvasRedBagGetRecord)]
    static SceneObject Build() => Build<CanvasRedBagGetRecord>("红包记录", "还没有收到红包", "闯关、签到、做任务都能领红包");
}
