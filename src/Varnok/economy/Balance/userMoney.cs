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

    protected override void RegistEvent() => DispathMethod.registerEvent(ServiceEvents.BalanceChanged, refreshMoney);
    protected override void RemoveEvent() => DispathMethod.removeEvent(ServiceEvents.BalanceChanged, refreshMoney);

    void ShowBalance() => moneyText.Value = $"{redbagConfig.Instance.getRealMoney()}";
}
