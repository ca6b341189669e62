namespace Varnok;

/// <summary>A red bag of the flash sale, with its chance from 0 to 1.</summary>
public sealed class HourKillInfo
{
    public float money;
    public float prob;
    public int continueSignDay;

    public HourKillInfo(string text)
    {
        var item = new ConfigItem(text, 3);
        (money, prob, continueSignDay) = (item.Amount(0), item.Float(1), item.Int(2));
    }

    public bool isLock => Data.i.ContinueSignDay < continueSignDay;
}

/// <summary>A slot of the turntable.</summary>
public sealed class LotteryInfo
{
    public const int Stars = 1;
    public const int Yuan = 2;

    public int id;
    public float val;
    public int type;

    public LotteryInfo(string text, int place)
    {
        var item = new ConfigItem(text, 3);
        (id, val, type, Place) = (item.Int(0), item.Amount(1), item.Int(2), place);
    }

    /// <summary>The slot's position in the server's list, from 0.</summary>
    public int Place { get; }
}

/// <summary>One of the day's online red bags, with the seconds to wait for it.</summary>
public sealed class OnlineRedBagInfo
{
    public int count;
    public float redbagMoney;
    public int cdNum;

    public OnlineRedBagInfo(string text)
    {
        var item = new ConfigItem(text, 3);
        (count, redbagMoney, cdNum) = (item.Int(0), item.Amount(1), item.Int(2));
    }
}

/// <summary>A red bag for a new user.</summary>
public sealed class NewUserRedBagInfo(string text)
{
    public float money = new ConfigItem(text, 1).Amount(0);
}
