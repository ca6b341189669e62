/*
 * Runs the withdrawal window: it lists the red bags, tracks which one is chosen and sends the
 * request for it. SetInit redraws everything and runs again after each booked withdrawal, so the
 * window moves on to the next red bag by itself. A click on a cell comes back as an event to
 * SetRedBagSelect, which stores the index that OnWithDrawClick later uses. The server's answer
 * goes through static handlers to Withdrawal.Settle, which lowers the balance through
 * TakeFromBalance and then raises Booked. A cell's index must equal its position in redBagList,
 * because the choice is kept as that number.
 */
namespace Varnok;

/// <summary>The withdrawal window: the pass-stage tiers and the direct withdrawals, with what the chosen one needs.</summary>
public sealed partial class CanvasWithDraw : MyKeshBehaviour
{
    public Text moneyLabel = null!;
    public Button[] btn_tabList = [];
    public SceneObject redbagContent = null!;
    public SceneObject explainContent = null!;
    public Transform conditionParent = null!;
    public SceneObject conditionTips = null!;
    public Transform stageRedBagParent = null!;
    public Transform directRedbagParent = null!;
    public int curTabIndex;
    /// <summary>
    /// The position in redBagList, or -1 when nothing is chosen.
    /// </summary>
    public int curRedBagIndex = -1;
    public List<UIWithDrawConditionItem> conditionItemList = [];
    public List<UIWithDrawRedBagItem> redBagList = [];
    public SceneObject[]? tab_selectList;

    public Button btn_withDraw = null!;
    public Button btn_close = null!;

    SceneObject noTiersNotice = null!;
    SceneObject noDirectNotice = null!;
    SceneObject nothingLeftNotice = null!;

    public static CanvasWithDraw Create() =>
        CommonFunction.InstancePrefab<CanvasWithDraw>(ResourceId.CanvasWithDraw, LayerControl.LayerWindowUI)!;

    /// <summary>
    /// Static, because the answer may arrive after the window has closed; an open window learns of
    /// the result through Withdrawal.Booked.
    /// </summary>
    public static void OnPassStageWithDrawRes(object? obj) => Withdrawal.Settle(obj, "闯关红包提现返回", eWithDrawType.eStage,
        money => TakeFromBalance(money, Data.i.PassStageTierTaken));

    public static void OnDirectWithDrawRes(object? obj) => Withdrawal.Settle(obj, "直接提现返回", eWithDrawType.eDirect,
        money => TakeFromBalance(money, Data.i.DirectWithdrawalTaken));

    public void SetInit()
    {
        aliyuData.m_instance.sendSystemLog(aliyunSystemT.systemtype_task, isOpend: true);
        ShowStanding(null);
        OnSelectTab(curTabIndex);
        // The list must be rebuilt before the selection, which searches the new cells and would
        // otherwise mark destroyed ones.
        CreateRedBagList();
        SelectCurrentRedBag();
    }

    public void OnSelectTab(int idx)
    {
        curTabIndex = idx;
        // Looked up once, on the first call, so btn_tabList must be complete by then.
        tab_selectList ??= Array.ConvertAll(btn_tabList, tab => tab.Transform.Find("select")!.SceneObject);
        CommonFunction.ShowItem(tab_selectList, idx);
        redbagContent.SetActive(idx == 0);
        explainContent.SetActive(idx != 0);
    }

    public void SetRedBagSelect(WithDrawSelectRedBagArgs args)
    {
        curRedBagIndex = args.index;
        redBagList.ForEach(cell => cell.SetSelect(cell.index == args.index));
        // Hides the rows of the previous choice and guarantees the three that a tier fills by
        // index.
        InitConditionList();
        if (args is { redbagType: eWithDrawRedBagType.eStage, StageInfo: { } tier })
            ShowConditions(tier);
        else if (args is { redbagType: eWithDrawRedBagType.eDirect, DirectInfo: { } row })
            ShowConditions(row);
    }

    public void OnWithDrawClick()
    {
        Log.Info("提现点击");
        // ElementAtOrDefault gives null for -1 as well as for an index past the end, so an empty
        // choice stops here.
        if (redBagList.ElementAtOrDefault(curRedBagIndex) is not { } cell)
        {
            Log.Info("索引越界");
            return;
        }

        // Reading this property can raise a tip for the player, so read it once per click.
        if (!cell.isCanWithDraw)
            return;

        if (cell.m_type == eWithDrawRedBagType.eStage)
            Withdrawal.Request(cell.GetMoney, requestType.PassStage, OnPassStageWithDrawRes);
        else
            Withdrawal.Request(cell.GetMoney, requestType.Direct, OnDirectWithDrawRes);
    }

    public void OnCloseClick() => PanelClose();
    public void OnGetRecordClick() => CanvasRedBagGetRecord.Create().SetInit();
    public void OnWithDrawRecordClick() => CanvasWithDrawRecord.Create().SetInit();

    protected override void RegistEvent()
    {
        // Each pass has its own index variable, so each handler keeps the number of its own tab.
        foreach (var (index, tab) in btn_tabList.Index())
            tab.Clicked += () => OnSelectTab(index);
        GameEventEnum.UpdateWithDraw.Subscribe(SetInit);
        GameEventEnum.CloseWithDraw.Subscribe(OnCloseClick);
        GameEventEnum.SelectWithDrawRedBag.Subscribe<WithDrawSelectRedBagArgs>(SetRedBagSelect);
        DispathMethod.registerEvent(ServiceEvents.BalanceChanged, ShowStanding);
        DispathMethod.registerEvent(ServiceEvents.RefreshConfig, ShowStanding);
        // Booked is a static event and would keep a closed window alive and redrawing, so
        // RemoveEvent must undo this line.
        Withdrawal.Booked += OnBooked;
    }

    protected override void RemoveEvent()
    {
        // The tab handlers are lambdas with no stored reference, so they are cleared all together
        // instead of one by one.
        Array.ForEach(btn_tabList, tab => tab.RemoveAllListeners());
        GameEventEnum.UpdateWithDraw.Unsubscribe(SetInit);
        GameEventEnum.CloseWithDraw.Unsubscribe(OnCloseClick);
        GameEventEnum.SelectWithDrawRedBag.Unsubscribe<WithDrawSelectRedBagArgs>(SetRedBagSelect);
        DispathMethod.removeEvent(ServiceEvents.BalanceChanged, ShowStanding);
        DispathMethod.removeEvent(ServiceEvents.RefreshConfig, ShowStanding);
        Withdrawal.Booked -= OnBooked;
    }

    void OnBooked(eWithDrawType kind) => SetInit();

    /// <summary>Lowers the balance by a confirmed withdrawal and moves on to the next red bag of its ladder.</summary>
    static bool TakeFromBalance(float money, Action moveOn)
    {
        // A refusal returns false before the ladder moves, and Settle then records nothing.
        if (!redbagConfig.Instance.Withdraw(money))
            return false;

        moveOn();
        return true;
    }

    // The turntable opens over this window, so both the balance and the videos watched can change while it shows.
    void ShowStanding(object? obj)
    {
        moneyLabel.Value = $"{redbagConfig.Instance.getCurrentMoney()}元";
        // Each row is given its own type and target again, which recomputes its progress and
        // leaves its visibility alone.
        conditionItemList.ForEach(row => row.UpdateItem(row.m_type, row.m_conditionVal));
    }

    void CreateRedBagList()
    {
        redBagList = [];
        var tiers = VelkoWebConfig.GetPassStageWithDrawList();
        CommonFunction.DestroyChild(stageRedBagParent.SceneObject);
        foreach (var (index, tier) in tiers.Index())
            AddCell(ResourceId.StageRedBagItem, stageRedBagParent).UpdateItem(index, tier);

        var rows = VelkoWebConfig.GetDirectWithDrawInfoList();
        CommonFunction.DestroyChild(directRedbagParent.SceneObject);
        foreach (var (index, row) in rows.Index())
            AddCell(ResourceId.DirectRedBagItem, directRedbagParent).UpdateItem(tiers.Count + index, row);

        noTiersNotice.SetActive(tiers.Count == 0);
        noDirectNotice.SetActive(rows.Count == 0);
    }

    UIWithDrawRedBagItem AddCell(string template, Transform parent)
    {
        var cell = CommonFunction.InstancePrefab<UIWithDrawRedBagItem>(template, parent)!;
        redBagList.Add(cell);
        return cell;
    }

    void SelectCurrentRedBag()
    {
        var (tier, row) = (VelkoWebConfig.CurPassStageDrawInfo, VelkoWebConfig.CurDirectWithDrawInfo);
        // A current tier takes precedence. If its cell is not found the result is null, with no
        // fallback to the direct row.
        var current = (tier, row) switch
        {
            ({ }, _) => redBagList.Find(cell => cell.m_passInfo?.ID == tier.ID),
            (_, { }) => redBagList.Find(cell => cell.m_directInfo?.Place == row.Place),
            _ => null,
        };
        if (current != null)
        {
            SetRedBagSelect(current.Selection);
            return;
        }

        // Clears the old choice, so that a click on the withdraw button finds no cell.
        curRedBagIndex = -1;
        ShowInConditionArea(nothingLeftNotice);
    }
}
