/*
 * Builds the addresses of the game server's requests and starts each request as a routine, without
 * waiting for the answer. Address escapes the values, doRequest enciphers the result, and a
 * successful answer comes back to serverResponse with the same requestType, which decides how the
 * text is read. Some requests build on earlier answers: TaskCompleteReq sends the task number and
 * level stored from taskDataReport, and getFriendCount sends the invite code stored from
 * getinviteCode.
 */
namespace Varnok;

// The server relies on every path and on the order of the fields, and on "channel=ios" where it stands.
public sealed partial class HttpInstance
{
    const string InviteConfirmedKey = "isinviteSucc";
    const string WithdrawingText = "提现请求中...";
    /// <summary>
    /// Some paths take this constant while others spell out "channel=ios", so changing it leaves
    /// those others as they are.
    /// </summary>
    const string Channel = ConfigVelko.Gamechanel;

    /// <summary>
    /// These are read anew at each call, so a request carries the values of the moment it is built.
    /// </summary>
    static string Game => ConfigVelko.i.gameName;
    static string OpenId => ConfigVelko.i.openId;
    static string Nickname => ConfigVelko.i.openName;
    static string UserId => Data.i.UsedId;

    public void TaskDataReportReq()
    {
        var (videos, stages) = (Data.i.lookVideoTimes, Data.i.PassLevelCount);
        Send(requestType.taskDataReport,
            Address($"/task/report?gameName={Game}&openid={OpenId}&channel=ios&adTimes={videos}&pushLevel={stages}"));
    }

    public void TaskCompleteReq()
    {
        CanvasWithLoading.Open(WithdrawingText, LayerControl.LayerPopUI);
        var url = Address($"/task/complete?gameName={Game}&openid={OpenId}&channel=ios&userId={UserId}&uName={Nickname}");
        // The last two fields are added behind Address and so unescaped; both are stored from
        // whole numbers, which hold nothing to escape.
        Send(requestType.taskComplete, $"{url}&taskNo={Data.i.CurTaskID}&level={Data.i.CurTaskECPMLevel}");
    }

    public void ReportECPMLevel(int eCPMLevel)
    {
        if (ConfigDev.i.IsShowTest)
            TextUp.Show($"上报eCPM ： {eCPMLevel}", LayerControl.LayerWindowUI);
        Send(requestType.reportECPMLevel, Address($"/task/ecpm?gameName={Game}&channel=ios&openid={OpenId}&ecpm={eCPMLevel}"));
    }

    /// <summary>Asks for a withdrawal. The routine ends once the answer has been raised, or the request has failed.</summary>
    public Routine NewComWithDrawReq(float money, requestType type)
    {
        CanvasWithLoading.Open(WithdrawingText, LayerControl.LayerPopUI);
        // Address writes the float with up to seven significant digits and a decimal point in
        // every culture, so 0.3f goes out as 0.3.
        var url = Address(
            $"/adProfit/withdraw?openid={OpenId}&gameName={Game}&channel=ios&uName={Nickname}&userId={UserId}&money={money}");
        // The parentheses apply the 1 to both sources: an ID of 2, or an index of 2 when no draw
        // info is set, goes out as 3.
        if (type == requestType.PassStage)
            url += $"&progressId={(VelkoWebConfig.CurPassStageDrawInfo?.ID ?? Data.i.GetPassStageRedBagIndex) + 1}";
        return Send(type, url);
    }

    public void GetPassStageIndexReq() => SendLogged(requestType.GetProgressId, "",
        Address($"/adProfit/getProgressId?openid={OpenId}&gameName={Game}&channel=ios"));

    public void PlayLoginReq() =>
        Send(requestType.playLogin, Address($"/ecpmUser/loginDays?gameName={Game}&openid={OpenId}&channel=ios"));

    public void ClearPlayDataReq() => SendLogged(requestType.clearPlayData, "清理玩家数据：",
        Address($"/user/clearData?userName={Nickname}&gameName={Game}&openid={OpenId}"));

    /// <summary>
    /// A parsed answer goes to redServerData; if the request itself fails, HandleFailure calls
    /// getSetConfig instead.
    /// </summary>
    public void getRedbagConfig() =>
        Send(requestType.redbagConfig, Address($"/SerConfig/RedConfig?region=&GameName={Game}&chanel={Channel}"));

    public void sendRedBagUser()
    {
        // The getinviteCode answer fills inviteCode, after which further calls send nothing.
        if (OpenId == "" || ConfigVelko.i.inviteCode != "")
            return;

        Send(requestType.getinviteCode,
            Address($"/RedBagUser/getName?gameName={Game}&id={UserId}&Uname=&UherdImg=&chanel={Channel}&openid={OpenId}"));
    }

    public void sendInviteView()
    {
        // Each call sends the code again until the server has answered "succ", which makes Handle
        // set the flag.
        if (ConfigVelko.i.byInviteCode == "" || LocalData.GetBool(InviteConfirmedKey))
            return;

        Send(requestType.inviteFriend,
            Address($"/InvitCodeView/getInvii?gameName={Game}&id={UserId}&ic={ConfigVelko.i.byInviteCode}&region=&channel="));
    }

    public void getFriendCount() => Send(requestType.getFriendCount,
        Address($"/InvitCodeView/FriendCount?gameName={Game}&id={UserId}&ic={ConfigVelko.i.inviteCode}&region=&channel="));

    public void getUserSignTime()
    {
        if (OpenId != "" && !LocalData.GetBool(LocalKey.getServerSign))
            Send(requestType.getUserSignTime, WithIdAddress(1));
    }

    public void getUserWithdrawId(int witype) => Send(requestType.getUserWithId, WithIdAddress(witype));

    public void getIsluck(float luckvalue) => SendLogged(requestType.luckTurntable, "getisLuck ",
        Address($"/WinningRecord/getisWinningRecord?scale={luckvalue}&gName={Game}&id={UserId}"));

    public void sendLimitAwardGet(int day, int index) => Send(requestType.limitAwardGet,
        Address($"/RedBagUser/receiveTask?gameName={Game}&openId={OpenId}&channel={Channel}&day={day}&index={index}"));

    /// <summary>
    /// Sign time and withdrawal id share this path; the request type, not the address, decides
    /// whether the answer is read as a day before a colon or as one number.
    /// </summary>
    static string WithIdAddress(int type) =>
        Address($"/RedBagUser/getWithId?gameName={Game}&id={UserId}&openid={OpenId}&channel={Channel}&wtype={type}");

    void SendLogged(requestType type, string label, string url)
    {
        Log.Info(label + WithoutQuery(url));
        Send(type, url);
    }
}
