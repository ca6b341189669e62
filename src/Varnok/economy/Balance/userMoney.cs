namespace Varnok;

/// <summary>The balance label of the main screen.</summary>
public sealed class userMoney : MyKeshBehaviour
{
    public Text moneyText = null!;

    /// <summary>Where a flying amount lands.</summary>
    public Transform transform = null!;

    /// <summary>Given false, shows the balance at once; given true, after the last change has flown to the label.</summary>
    public void refreshMoney(object? obj)
    {
        if (obj is true)
            createMoveHongbao();
        else if (obj is false)
            ShowBalance();
    }

    public void createMoveHongbao()
    {
        if (CommonFunction.InstancePrefab<moveHongbao>(ResourceId.moveHongbao, LayerControl.LayerWindowUI) is not { } flight)
            return;

        flight.moveToRedPos(transform.Position, redbagConfig.Instance.tempCurrentMoney);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(ShowBalance, SceneObject, flight.FlyTime + flight.waitTime);
    }

    public void withdrawalBtn() => CanvasWithDraw.Create().SetInit();

    /// <summary>The balance on a red pill, all of which is the way to the withdrawal window.</summary>
    public static void Build(Transform parent)
    {
        var pill = parent.Plate("pill_red", 290, 80, x: 6).Transform;
        pill.SceneObject.AddComponent<userMoney>(label =>
        {
            label.transform = pill.Picture(ResourceId.icon_redbag, -130, 2, size: 96).Transform;
            label.moneyText = pill.Label("0", 46, x: -28, width: 120, outline: Tone.Red.Outline).Tinted(Theme.Gold);
            pill.Plate("btn_green", 110, 88, x: 91, y: -2).Transform.Label("提现", 36, y: 6, outline: Tone.Green.Outline);
            pill.Clickable(label.withdrawalBtn);
        });
    }

    protected override void RegistEvent() => DispathMethod.registerEvent(ServiceEvents.BalanceChanged, refreshMoney);
    protected override void RemoveEvent() => DispathMethod.removeEvent(ServiceEvents.BalanceChanged, refreshMoney);

    void ShowBalance() => moneyText.Value = $"{redbagConfig.Instance.getRealMoney()}";
}
