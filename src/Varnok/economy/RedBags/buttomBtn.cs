/*
 * Opens the reward windows from the bar's buttons and keeps the bar in step with Data. OnStart
 * publishes the instance and refreshes once; later refreshes arrive through the
 * REFRESHREDBAGCONFIG event, and onlineEnterCD starts the countdown of the online red bag. The
 * button fields are filled when the bar is built, before these methods use them.
 */
namespace Varnok;

/// <summary>The bar of reward buttons along the bottom of the main screen.</summary>
public sealed partial class buttomBtn : MyKeshBehaviour
{
    public const string REFRESHREDBAGCONFIG = ServiceEvents.RefreshConfig;
    public const string REFRESHEVERYANI = "refreshEveryAni";

    public static buttomBtn? m_instance;

    public int redbagCountDown;
    public SceneObject totalBtn = null!;
    public Button serSignBtn = null!;
    public Button serLukBtn = null!;
    public Button onlineBtn = null!;
    public Button taskBtn = null!;
    public SceneObject onlineCDMask = null!;
    public Text onlineLabel = null!;
    public Slider? clickSlider;

    public void OnToDayTaskClick() => CanvasEveryDayTask.Create().SetInit();
    public void daliySign() => CanvasSignForNew.Create().SetInit();
    public void everyDayLuck() => CanvasEveryDayluck.Create().SetInit();
    public void OnHourKillClick() => CanvasHourKill.Create().SetInit();

    public void NewUserRedBag() { }
    public void clickRedbag() { }
    public void dailyTasks() { }
    public void showEveryLuckAni(object? obj) { }

    /// <summary>
    /// The argument is ignored; it is there to fit the event handler's signature, and OnStart
    /// passes null.
    /// </summary>
    public void refreshBtn(object? obj)
    {
        var isOn = Data.i.isIsOpend;
        totalBtn.SetActive(isOn);
        // The flash-sale entry has no field, so it is shown and hidden only through its parent,
        // totalBtn.
        foreach (var button in (ReadOnlySpan<Button>)[serSignBtn, serLukBtn, onlineBtn, taskBtn])
            button.SceneObject.SetActive(isOn);

        // Without a current row the label keeps the text it had.
        if (Data.i.CurOnlineRedBagInfo is { } next)
            onlineLabel.Value = $"{next.redbagMoney}元";
    }

    /// <summary>Rocks the turntable's button for as long as spins are left today.</summary>
    public void luckShake()
    {
        var player = serLukBtn.GetComponent<ClipPlayer>()!;
        if (Data.i.isCanLottery)
            player.Play(Luck);
        else
            player.Stop();
    }

    protected override void OnStart()
    {
        m_instance = this;
        refreshBtn(null);
    }

    protected override void RegistEvent()
    {
        DispathMethod.registerEvent(REFRESHREDBAGCONFIG, refreshBtn);
        DispathMethod.registerEvent(REFRESHEVERYANI, showEveryLuckAni);
        GameEventEnum.onlineEnterCD.Subscribe(StartOnlineCD);
    }

    /// <summary>
    /// Must mirror RegistEvent: a handler left registered would still be called for a bar that is
    /// gone.
    /// </summary>
    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(REFRESHREDBAGCONFIG, refreshBtn);
        DispathMethod.removeEvent(REFRESHEVERYANI, showEveryLuckAni);
        GameEventEnum.onlineEnterCD.Unsubscribe(StartOnlineCD);
    }
}
