namespace Varnok;

/// <summary>
/// The one withdrawal that may be under way. It outlives the window that asked for it, so that what the server has confirmed is
/// booked exactly once, at the amount requested.
/// </summary>
public static class Withdrawal
{
    const string Failed = "提现失败";
    const string PaidBeyondBalance = "提现已到账，但余额不足，未扣除余额";

    static float? requested;

    /// <summary>Raised once a withdrawal is in the books, for whichever windows are open by then.</summary>
    public static event Action<eWithDrawType>? Booked;

    public static bool IsUnderWay => requested != null;

    /// <summary>Whether another may start; if not, the tip line says why.</summary>
    public static bool CheckFree()
    {
        if (IsUnderWay)
            GameEventEnum.showTips.Raise("提现处理中，请稍候");
        return !IsUnderWay;
    }

    /// <summary>Sends the request. The handler gets the answer, or null if none comes, for <see cref="Settle"/>.</summary>
    public static void Request(float money, requestType type, DispathMethod.MethodDelgate onAnswer)
    {
        if (!redbagConfig.IsAmount(money))
            Log.Error($"A withdrawal of {money} yuan ({type}) is not asked for.");
        else if (CheckFree())
            HttpInstance.Instance.StartRoutine(Exchange(money, type, onAnswer));
    }

    /// <summary>
    /// Tells the player the outcome. A success goes to <paramref name="book"/>, and is recorded unless that refuses it.
    /// </summary>
    public static void Settle(
        object? answer, string logLabel, eWithDrawType kind, Func<float, bool>? book = null, string congratulation = "提现成功")
    {
        if (requested is not { } money)
            return;

        DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        Log.Error($"{logLabel} ：   {answer}");
        var reply = JsonValue.Parse(answer as string);
        if (reply["code"].Text != "1")
        {
            Toast(reply["message"].Text is { } reason ? $"{Failed} : {reason}" : Failed, isPlain: true);
            return;
        }

        if (book?.Invoke(money) == false)
        {
            Log.Error($"The server paid a withdrawal of {money} yuan ({kind}) that the balance cannot give; " +
                      "the balance and the ladder stay as they are, and nothing is recorded.");
            Toast(PaidBeyondBalance);
            return;
        }

        Data.i.AddWithDrawRecord(kind, money);
        Toast(congratulation);
        DispathMethod.dispathEvent(ServiceEvents.BalanceChanged, false);
        Booked?.Invoke(kind);
    }

    /// <param name="isPlain">For the server's words, which are shown as they are: no tag of theirs may restyle the toast.</param>
    static void Toast(string text, bool isPlain = false)
    {
        var toast = TextUp.Create();
        toast.fontText.IsRich = !isPlain;
        toast.setText(text);
    }

    static IEnumerable<Wait> Exchange(float money, requestType type, DispathMethod.MethodDelgate onAnswer)
    {
        var isAnswered = false;
        void Answer(object? text)
        {
            if (isAnswered)
                return;

            isAnswered = true;
            onAnswer(text);
        }

        requested = money;
        DispathMethod.registerEvent(type.ToString(), Answer);
        try
        {
            yield return Wait.For(HttpInstance.Instance.NewComWithDrawReq(money, type));
            Answer(null);
        }
        finally
        {
            DispathMethod.removeEvent(type.ToString(), Answer);
            requested = null;
        }
    }
}
