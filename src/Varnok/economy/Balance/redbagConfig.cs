using System.Globalization;

namespace Varnok;

/// <summary>The red-bag controller: the one road for every change and every read of the balance, in yuan.</summary>
public sealed partial class redbagConfig : MyKeshBehaviour
{
    public const int ClickRedBagMaxCount = 5;
    public const int OnlineCDMaxTime = 15;

    const float BalanceCap = 100;
    const float FenPerYuan = 100;
    const float SmallestActiveWithdrawal = 0.3f;
    const float ActiveShare = 0.1f;
    const int VideosPerActiveDay = 60;
    const int VideosPerActiveWeek = 360;

    public static redbagConfig Instance = null!;
    public static bool m_showSign;
    public static bool m_videoshowSign;

    public int taskTime = 10;
    public float luckShowMoney = 99;
    public float initMoney = 66.8f;
    public int MaxlookTime = 20;
    public int clickRedBagCurCount;

    /// <summary>The last change of the balance, which the balance label can show in flight.</summary>
    public float tempCurrentMoney;

    /// <summary>Rounds to one, two or three decimals; any other number of them gives 0.</summary>
    public static float getFloatByNum(float fvalue, int nums)
    {
        if (nums is < 1 or > 3)
            return 0;

        // A balance withdrawn to a hair below nothing must not read "-0".
        var text = fvalue.ToString("#0." + new string('0', nums), CultureInfo.InvariantCulture);
        return float.Parse(text, CultureInfo.InvariantCulture) is not 0 and var rounded ? rounded : 0;
    }

    /// <summary>Whether a sum can be paid, withdrawn or booked: a number, and not below nothing.</summary>
    public static bool IsAmount(float money) => money >= 0 && float.IsFinite(money);

    public static string GetMD5(string str) => Commonfun.StringMD5(str);

    public float getRealMoney() => getFloatByNum(Saver.RedBagNum, 2);
    public float getCurrentMoney() => getRealMoney();
    public float getHadWithdrawal() => LocalData.GetFloat(LocalKey.HadRedBagMoney);
    public float GetRandomMoney() => getFloatByNum(Rng.Range(1f, 2f), 2);

    /// <summary>
    /// Adds a signed amount. False when the balance would reach the cap or fall below nothing; the whole change is then dropped.
    /// </summary>
    public bool updateCurrentMoney(float fvalue)
    {
        var balance = Data.i.RedBagMoney + fvalue;
        if (!float.IsFinite(balance) || balance >= BalanceCap || getFloatByNum(balance, 2) < 0)
            return false;

        // What the rounding forgives is not kept as a debt.
        Data.i.RedBagMoney = Math.Max(balance, 0);
        tempCurrentMoney = fvalue;
        return true;
    }

    /// <summary>Takes a withdrawal that the server has made from the balance; false, and nothing taken, if it cannot give it.</summary>
    public bool Withdraw(float money) => IsAmount(money) && updateCurrentMoney(-money);

    /// <summary>The amount of the day's or the week's activity withdrawal.</summary>
    public float GetActiveRedBagMoney(eActiveBoxType type)
    {
        var videos = type switch
        {
            eActiveBoxType.eToDay => VideosPerActiveDay,
            eActiveBoxType.eWeek => VideosPerActiveWeek,
            _ => 0,
        };
        var amount = Math.Max(SmallestActiveWithdrawal, videos * Data.i.GetAverageECPMVal * ActiveShare);
        Log.Error($"宝箱提现金额为：{amount}");
        return amount;
    }

    public void PlayFlyRedBagAnim(Vector2 startPos) =>
        GameEventEnum.PlayFlyRedBag.Raise(new FlyRedBagArgs { startPos = startPos });

    public void sendUmengEvent(string eventName, string eventValue) => PlatMsgManager.Instance.SendCorvanMessageToPlatform(
        PlatMsgManager.PLATFORM_MSG_UMENGMSG, strParam1: eventName, strParam2: eventValue);

    protected override void OnAwake()
    {
        PlatMsgManager.Instance.Init();

        // Only a balance that was saved in fen can lie above the cap.
        if (Saver.RedBagNum > BalanceCap)
            Saver.RedBagNum = getFloatByNum(Saver.RedBagNum / FenPerYuan, 2);
        Instance = this;
    }
}
