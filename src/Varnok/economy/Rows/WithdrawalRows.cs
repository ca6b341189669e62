namespace Varnok;

public enum ePassStageConditionType { ePassStage, eAdv, eSign, eMoney }

/// <summary>One tier of the withdrawals that passed stages unlock. The tiers are taken in order.</summary>
public sealed class PassStageWithDrawInfo
{
    public int ID;
    public int stage;
    public int todayAdv;
    public int signCount;

    /// <summary>The three needs, indexed by <see cref="ePassStageConditionType"/>.</summary>
    public List<int> conditionList;

    public float money;

    public PassStageWithDrawInfo(string text, int position)
    {
        var item = new ConfigItem(text, 4);
        (ID, stage, todayAdv, signCount, money) = (position, item.Int(0), item.Int(1), item.Int(2), item.Amount(3));
        conditionList = [stage, todayAdv, signCount];
    }

    public bool isGeted => ID < Data.i.GetPassStageRedBagIndex;

    /// <summary>Whether every need is met; the first that is not is shown on the tip line.</summary>
    public bool isCanWithDraw => WithdrawalNeeds.AreMet(Refusal());

    public void SetGetedState() => Data.i.GetPassStageRedBagIndex = ID;

    string? Refusal()
    {
        if (Data.i.PassLevelCount < stage)
            return "闯关未达标";
        if (Data.i.ToDayLookVideoTimes < todayAdv)
            return "今日广告次数未达标";
        if (Data.i.TotalSignDay < signCount)
            return WithdrawalNeeds.TooFewSignIns;
        return redbagConfig.Instance.getCurrentMoney() < money ? WithdrawalNeeds.TooLittleMoney : null;
    }
}

/// <summary>A withdrawal that needs only the balance and a number of days signed in.</summary>
public sealed class DirectWithDrawInfo
{
    public int ID;
    public float money;
    public int signCount;

    public DirectWithDrawInfo(string text, int place)
    {
        var item = new ConfigItem(text, 3);
        (ID, money, signCount, Place) = (item.Int(0), item.Amount(1), item.Int(2), place);
    }

    /// <summary>The row's position in the server's list, from 0, which the saved index of the next withdrawal counts.</summary>
    public int Place { get; }

    public bool isGeted => ID < Data.i.GetDirectRedBagIndex;

    /// <summary>Whether both needs are met, in the order in which the window shows them; else the tip line says which is not.</summary>
    public bool isCanWithDraw => WithdrawalNeeds.AreMet(
        redbagConfig.Instance.getCurrentMoney() < money ? WithdrawalNeeds.TooLittleMoney
        : Data.i.TotalSignDay < signCount ? WithdrawalNeeds.TooFewSignIns
        : null);

    public void SetGetedState() => Data.i.GetDirectRedBagIndex = ID;
}

/// <summary>How a withdrawal's check tells the player what it lacks.</summary>
static class WithdrawalNeeds
{
    public const string TooLittleMoney = "可提现金额不足";
    public const string TooFewSignIns = "签到天数未达标";

    /// <summary>True without a refusal; else shows it on the tip line.</summary>
    public static bool AreMet(string? refusal)
    {
        if (refusal != null)
            GameEventEnum.showTips.Raise(refusal);
        return refusal == null;
    }
}
