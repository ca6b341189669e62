namespace Varnok;

// What every source of red bags does with one that has been earned.
public sealed partial class redbagConfig
{
    /// <summary>Adds a red bag to the balance and shows it. At the cap only the tip line says that it was not added.</summary>
    public void PayRedBag(eSaveRedBagType type, float money, bool withBurst = false)
    {
        if (!IsAmount(money))
        {
            Log.Error($"A red bag of {money} yuan ({type}) is not paid.");
            return;
        }

        if (!updateCurrentMoney(money))
        {
            GameEventEnum.showTips.Raise("余额已达上限");
            return;
        }

        DispathMethod.dispathEvent(ServiceEvents.BalanceChanged, false);
        CanvasGetMoney.Create().SetInit(type, money);
        if (withBurst)
            PlayFlyRedBagAnim(Vector2.Zero);
    }
}
