namespace Varnok;

public enum eSignType { eUnfinished, eSign, eSigned }

/// <summary>One cycle of sign-in days.</summary>
public sealed class SignConfig0903
{
    public int circle;
    public List<SignInfo0903> signList;

    public SignConfig0903(string text)
    {
        var item = new ConfigItem(text, 2, '-');
        circle = item.Int(0);
        signList = ConfigItem.ParseList(item[1], (day, _) => new SignInfo0903(day));
    }
}

/// <summary>One day of a sign-in cycle: what it pays, and how many videos it needs first.</summary>
public sealed class SignInfo0903
{
    public int signDay;
    public float redbagMoney;
    public int needLookAdv;
    public List<SignPropInfo> signPropList = [];

    public SignInfo0903(string text)
    {
        var item = new ConfigItem(text, 5);
        (signDay, redbagMoney, needLookAdv) = (item.Int(0), item.Amount(1), item.Int(2));

        var (types, counts) = (Numbers(item[3]), Numbers(item[4]));
        if (types.Length == counts.Length)
            signPropList = [.. types.Zip(counts, (type, count) => new SignPropInfo { propType = type, propNum = count })];
        else
            Log.Error("签到道具配置有误！！！！！！！！！！！！！！！！！！！！！！！！！");
    }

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
