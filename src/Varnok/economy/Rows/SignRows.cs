namespace Varnok;

public enum eSignType { eUnfinished, eSign, eSigned }

/// <summary>One cycle of sign-in days.</summary>
public sealed class SignConfig0903
{
    public int circle;
    public ConfigRows<SignInfo0903> signList;

    public SignConfig0903(string text)
    {
        var item = new ConfigItem(text, 2, '-');
        circle = item.Int(0);
        signList = ConfigItem.ParseList(item[1], (day, place) => new SignInfo0903(day, place));
    }

    /// <summary>The first day from that one on that the cycle holds, or the day after the cycle when none is left.</summary>
    /// <remarks>A day that the server's list has lost is passed over, so that it holds up neither the days after it nor the
    /// next cycle.</remarks>
    public int DayToSignFrom(int day) => signList.Find(row => row.signDay >= day)?.signDay ?? Math.Max(day, signList.Places + 1);
}

/// <summary>One day of a sign-in cycle: what it pays, and how many videos it needs first.</summary>
public sealed class SignInfo0903
{
    public int signDay;
    public float redbagMoney;
    public int needLookAdv;
    public List<SignPropInfo> signPropList = [];

    public SignInfo0903(string text, int place)
    {
        var item = new ConfigItem(text, 5);
        (signDay, redbagMoney, needLookAdv, Place) = (item.Int(0), item.Amount(1), item.Int(2), place);

        var (types, counts) = (Numbers(item[3]), Numbers(item[4]));
        if (types.Length == counts.Length)
            signPropList = [.. types.Zip(counts, (type, count) => new SignPropInfo { propType = type, propNum = count })];
        else
            Log.Error("签到道具配置有误！！！！！！！！！！！！！！！！！！！！！！！！！");
    }

    /// <summary>The day's position in its cycle's list, from 0, which is also its page of the calendar.</summary>
    public int Place { get; }

    public string moneyDes => $"{redbagMoney}元";
    public string titleDes => $"第{signDay}天";

    public eSignType signType => (signDay - Data.i.signDay) switch
    {
        < 0 => eSignType.eSigned,
        0 => eSignType.eSign,
        _ => eSignType.eUnfinished,
    };

    static int[] Numbers(string list) => Array.ConvertAll(list.Split('&'), CommonFunction.ConvertInt);
}

/// <summary>A prop award of a sign-in day; the type is an <see cref="ePropType"/>.</summary>
public sealed class SignPropInfo
{
    public int propType;
    public int propNum;
}
