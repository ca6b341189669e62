/*
 * Checks the client side of the server protocol: which queries HttpInstance sends, how they are
 * enciphered, what the answers change in the game's state, and what stays out of the log. A
 * typical test starts TestServices, sends through Client, advances the engine with Step or Wait,
 * and then reads game.Server.Requests, where a request can be seen both deciphered and as it
 * travelled. Answers reach listeners as events named after their requestType, so Heard.Payloads
 * has to subscribe before the request goes out. Client, Data.i, ConfigVelko.i and LocalData are
 * reached statically, which is why the tests start an engine before touching them.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

public class ServerClientTests
{
    /// <summary>
    /// Looked up at each use instead of being held in a field, so no test keeps an instance from
    /// another test's engine.
    /// </summary>
    static HttpInstance Client => HttpInstance.Instance;

    [Fact]
    public void Every_request_sends_its_exact_query_enciphered_and_the_stand_in_answers_it()
    {
        using var game = new TestServices();
        // The nickname carries a space, a plus, an ampersand and an equals sign, so that an
        // unescaped name would add a second money parameter to a withdrawal.
        LocalData.SetString(LocalKey.UserId, "U7");
        (ConfigVelko.i.openId, ConfigVelko.i.openName, ConfigVelko.i.byInviteCode) = ("O1", "小 明+&money=9", "BY");
        // Only the ampersand and the equals sign are escaped inside the deciphered query; the
        // space and the plus stand as they are.
        const string Name = "小 明+%26money%3D9";
        // The rows run in order against one game, and their parameter order is part of the
        // expectation. The first row calls no request method: setting CurrentMaxLevel to 4 sends
        // the report by itself, with pushLevel=3. Money is written with seven significant digits,
        // so 1/3f gives 0.3333333 where the default float text would be 0.33333334. PassStage
        // differs from Direct by its added progressId.
        const string Withdraw = $"/adProfit/withdraw?openid=O1&gameName=Varnok&channel=ios&uName={Name}&userId=U7";
        (requestType Type, Action Send, string Expected)[] requests =
        [
            (requestType.taskDataReport, () => Data.i.CurrentMaxLevel = 4,
                "/task/report?gameName=Varnok&openid=O1&channel=ios&adTimes=0&pushLevel=3"),
            (requestType.reportECPMLevel, () => Client.ReportECPMLevel(6),
                "/task/ecpm?gameName=Varnok&channel=ios&openid=O1&ecpm=6"),
            (requestType.Direct, () => Client.NewComWithDrawReq(0.3f, requestType.Direct), Withdraw + "&money=0.3"),
            (requestType.PassStage, () => Client.NewComWithDrawReq(1 / 3f, requestType.PassStage),
                Withdraw + "&money=0.3333333&progressId=1"),
            (requestType.playLogin, Client.PlayLoginReq, "/ecpmUser/loginDays?gameName=Varnok&openid=O1&channel=ios"),
            (requestType.clearPlayData, Client.ClearPlayDataReq, $"/user/clearData?userName={Name}&gameName=Varnok&openid=O1"),
            (requestType.redbagConfig, Client.getRedbagConfig, "/SerConfig/RedConfig?region=&GameName=Varnok&chanel=android"),
            (requestType.getinviteCode, Client.sendRedBagUser,
                "/RedBagUser/getName?gameName=Varnok&id=U7&Uname=&UherdImg=&chanel=android&openid=O1"),
            (requestType.inviteFriend, Client.sendInviteView,
                "/InvitCodeView/getInvii?gameName=Varnok&id=U7&ic=BY&region=&channel="),
            (requestType.getUserSignTime, Client.getUserSignTime,
                "/RedBagUser/getWithId?gameName=Varnok&id=U7&openid=O1&channel=android&wtype=1"),
            (requestType.getUserWithId, () => Client.getUserWithdrawId(2),
                "/RedBagUser/getWithId?gameName=Varnok&id=U7&openid=O1&channel=android&wtype=2"),
            (requestType.taskComplete, Client.TaskCompleteReq,
                $"/task/complete?gameName=Varnok&openid=O1&channel=ios&userId=U7&uName={Name}&taskNo=1&level=10"),
            (requestType.GetProgressId, Client.GetPassStageIndexReq,
                "/adProfit/getProgressId?openid=O1&gameName=Varnok&channel=ios"),
            (requestType.luckTurntable, () => Client.getIsluck(0.5f),
                "/WinningRecord/getisWinningRecord?scale=0.5&gName=Varnok&id=U7"),
            (requestType.limitAwardGet, () => Client.sendLimitAwardGet(2, 3),
                "/RedBagUser/receiveTask?gameName=Varnok&openId=O1&channel=android&day=2&index=3"),
            (requestType.getFriendCount, Client.getFriendCount,
                "/InvitCodeView/FriendCount?gameName=Varnok&id=U7&ic=LOCAL1&region=&channel="),
        ];

        foreach (var (type, send, expected) in requests)
        {
            // Subscribed anew for each row, so that Assert.Single below counts just the answer to
            // this request.
            var answers = Heard.Payloads(type.ToString());
            send();
            game.Step();

            var seen = game.Server.Requests.Last();
            Assert.Equal(expected, $"{seen.Path}?{seen.Query}");
            // On the wire there is only the marker and the enciphered bytes, each percent-encoded
            // in lowercase hex; Query above is the same request after deciphering.
            Assert.Matches("^Encrypt=1&data=(%[0-9a-f]{2})+$", seen.RawQuery);
            Assert.Equal("application/json;charset=utf-8", seen.ContentType);
            // An announced answer that still held the word Encrypt would be the envelope and not
            // its deciphered content.
            Assert.DoesNotContain("Encrypt", (string)Assert.Single(answers)!);
        }

        // The three requests that are sent only until they have been answered.
        var sent = game.Server.Requests.Count;
        // The loop above has already had these three answered, so calling them again must leave
        // the request count as it was.
        Client.sendRedBagUser();
        Client.sendInviteView();
        Client.getUserSignTime();
        game.Step();
        Assert.Equal(sent, game.Server.Requests.Count);
        Assert.False(game.Logged(game.Server.Settings.Key));
    }

    /// <summary>
    /// Walks the real interface: a login delivered by the host, then two taps on buttons found by
    /// their labels, "测试" (test) and "清除服务器数据" (clear server data). The log may hold the address up
    /// to the path, but neither the player's identity nor the enciphered query.
    /// </summary>
    [Fact]
    public void A_tester_who_clears_the_servers_data_finds_its_path_in_the_log_and_not_who_asked()
    {
        const string OpenId = "oX7-4711", Nickname = "小明同学";

        using var game = TestGame.AtStage(3, TestGame.DevOn);
        MyDebug.isLog = true;
        StandInHost.Deliver(PlatformScript.PLATFORM_MSG_WXLOGINCALLBACK, OpenId, Nickname, "");
        game.Step(2);
        foreach (var button in (string[])["测试", "清除服务器数据"])
        {
            // The label is looked up inside the loop, after the steps that follow the previous
            // tap, so the second button need not exist before the first is pressed.
            game.Tap(Scenes.FindAll<Text>().First(text => text.Value == button).RectTransform.ScreenCenter);
            game.Step(2);
        }

        Assert.Equal($"userName={Nickname}&gameName=Varnok&openid={OpenId}", Assert.Single(game.Server.QueriesTo("/user/clearData")));
        Assert.True(game.Logged("清理玩家数据：" + HttpInstance.BaseURL + "/user/clearData"));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(OpenId) || entry.Message.Contains(Nickname)
            || entry.Message.Contains("Encrypt=1&data="));
    }

    /// <summary>
    /// No user id is stored here, so the start-up requests are the whole list: two separate
    /// requests for the time, then the login days. A further request at start-up that does not wait
    /// for a login breaks this test.
    /// </summary>
    [Fact]
    public void Before_a_login_only_the_clocks_and_the_login_days_are_asked_for()
    {
        using var game = new TestServices();

        Assert.Equal(
            [TestServices.ClockPath, TestServices.ClockPath, "/ecpmUser/loginDays"],
            game.Server.Requests.Select(seen => seen.Path));
    }

    [Fact]
    public void Each_answer_has_its_effect()
    {
        using var game = new TestServices();
        // The rows share one game and build on each other. A friend count of 0 leaves the earlier
        // 4, and redbagOnhourWith takes userWithID from 8 back to 0. A task answer without a
        // success message changes nothing, while an unreadable level falls back to 10 and its
        // taskNo is still taken. The last row holds half a surrogate pair, which is valid JSON
        // syntax but no valid text, and LoginDay stays 5.
        var refreshes = Heard.Payloads("refreshConfig");
        (requestType Type, string Answer, Func<object> Effect, object Expected)[] answers =
        [
            (requestType.inviteFriend, "fail", () => LocalData.GetBool("isinviteSucc"), false),
            (requestType.inviteFriend, "succ", () => LocalData.GetBool("isinviteSucc"), true),
            (requestType.getinviteCode, """{"incvode":123}""", () => ConfigVelko.i.inviteCode, "123"),
            (requestType.getFriendCount, "4", () => ConfigVelko.i.inviteCount, 4),
            (requestType.getFriendCount, "0", () => ConfigVelko.i.inviteCount, 4),
            (requestType.getUserWithId, "8", () => ConfigVelko.i.userWithID, 8),
            (requestType.redbagOnhourWith, "Encrypt", () => ConfigVelko.i.userWithID, 0),
            (requestType.getUserSignTime, "1:0", () => (refreshes.Count, LocalData.GetBool("getServerSign")), (0, true)),
            (requestType.getUserSignTime, "3:0", () => refreshes.Count, 1),
            (requestType.taskDataReport, Success("""{"ecpmLevel":"7","taskNo":3}"""), TaskState, (7, 3)),
            (requestType.taskDataReport, "{}", TaskState, (7, 3)),
            (requestType.taskDataReport, """{"message":"fail","data":{}}""", TaskState, (7, 3)),
            (requestType.taskDataReport, Success("""{"ecpmLevel":"x","taskNo":4}"""), TaskState, (10, 4)),
            (requestType.reportECPMLevel, Success("""{"ecpmLevel":15}"""), () => Data.i.AverageECPM, 15),
            (requestType.playLogin, Success("5"), () => Data.i.LoginDay, 5),
            (requestType.playLogin, Success("\"\\ud800\""), () => Data.i.LoginDay, 5),
        ];

        foreach (var (type, answer, effect, expected) in answers)
        {
            Client.serverResponse(answer, type);
            // The answer is put on both sides only so that a failure message shows which row
            // broke.
            Assert.Equal((answer, expected), (answer, effect()));
        }

        // With two dollar signs only doubled braces interpolate, so Success("5") gives
        // {"message":"success","data":5}.
        static string Success(string data) => $$"""{"message":"success","data":{{data}}}""";
        static object TaskState() => (Data.i.CurTaskECPMLevel, Data.i.CurTaskID);
    }

    /// <summary>
    /// An answer with an Encrypt field must be deciphered first and is dropped if that fails, even
    /// when it is cut off or its data is valid Base64. Text without that field is announced as it
    /// came, broken JSON included; the word Encrypt as a mere value does not make an envelope.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{\"Encrypt\":1,", false)]
    [InlineData("""{"Encrypt":1}""", false)]
    [InlineData("""{"Encrypt":1,"data":null}""", false)]
    [InlineData("""{"Encrypt":1,"data":""}""", false)]
    [InlineData("""{"Encrypt":1,"data":"not base64"}""", false)]
    [InlineData("""{"Encrypt":1,"data":"AAAA"}""", false)]
    [InlineData("""{"note":"Encrypt"}""", true)]
    [InlineData("{\"message\":", true)]
    [InlineData("[1]", true)]
    public void Garbage_changes_nothing_and_is_announced_only_when_it_can_be_read(string answer, bool isAnnounced)
    {
        // The reply is set for all paths before the services start, so the clock and the remote
        // configuration get the garbage too. That is why isServerTime and isFinish are checked at
        // the end.
        using var game = new TestServices(services => services.Server.Reply(TestServer.AnyPath, answer));
        var announced = Heard.Payloads("taskDataReport");

        Client.TaskDataReportReq();
        Client.ReportECPMLevel(3);
        RedBagServerConfig.getSetConfig();
        game.Wait(1);

        Assert.Equal(isAnnounced ? [answer] : [], announced);
        // An empty answer is the one case that may be dropped without a log entry.
        Assert.True(isAnnounced || answer == "" || game.Logged("The answer to taskDataReport"), "A dropped answer says why.");
        Assert.Equal((10, 1, false, false),
            (Data.i.AverageECPM, Data.i.CurTaskID, VelkoWebConfig.isFinish, NetworkTime.isServerTime));
    }

    /// <summary>
    /// Covers a server that is gone, one that accepts but does not answer, and one that answers
    /// with an error. None of them may announce a PassStage payload.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("hanging")]
    [InlineData("failing")]
    public void A_withdrawal_without_an_answer_ends_silently_and_its_overlay_closes(string trouble)
    {
        using var game = new TestServices();
        // Disposing the game disposes its server as well, so in this case TestServer.Dispose runs
        // twice and has to tolerate that.
        if (trouble == "down")
            game.Server.Dispose();
        else if (trouble == "hanging")
            game.Server.Hold();
        else
            game.Server.Fail();
        var answers = Heard.Payloads("PassStage");

        var request = Client.NewComWithDrawReq(0.3f, requestType.PassStage);
        // The overlay, "提现请求中..." (withdrawal being requested), closes about two seconds after the
        // request: still there at 1.9, gone at 2.1. It does not wait for the request, which in the
        // hanging case may run until Http.DefaultTimeout.
        game.Wait(1.9);
        Assert.Equal(["提现请求中..."], game.VisibleTexts());
        game.Wait(0.2);
        Assert.Empty(game.VisibleTexts());

        game.WaitUntil(() => !request.IsRunning, Http.DefaultTimeout);
        Assert.Empty(answers);
    }

    /// <summary>
    /// Unlike a withdrawal, a failed redbagForSign request tells the player, with a toast that says
    /// the network is busy and to try again later.
    /// </summary>
    [Fact]
    public void A_failed_request_of_the_older_reward_kinds_shows_a_toast()
    {
        using var game = new TestServices();

        Client.StartRoutine(Client.doRequest(HttpInstance.BaseURL + "/unknown?a=1", requestType.redbagForSign));
        game.Step();

        Assert.True(game.ShowsText("网络繁忙,请稍候再试!"));
    }

    [Fact]
    public void Analytics_requests_are_sent_only_with_their_settings_and_never_log_the_token()
    {
        using var game = new TestServices();
        var sent = game.Server.Requests.Count;
        // Without analytics settings both calls end in a log entry instead of a request, hence the
        // count of two below.
        Client.setMarketingAPI();
        Client.StartRoutine(Client.aliyunLog("&a=1"));
        game.Step();
        Assert.Equal(sent, game.Server.Requests.Count);
        Assert.Equal(2, game.LogEntries.Count(entry => entry.Message.Contains("is not sent")));

        GameSettings.Current = GameSettings.Current with
        {
            Analytics = EnvironmentSettings.Analytics(name => name.EndsWith("HOST") ? HttpInstance.BaseURL : name.Split('_')[^1]),
        };
        Client.StartRoutine(Client.aliyunLog("&a=1"));
        game.Step();
        // Sent after the log request has been stepped through, because the report is read as the
        // last request.
        Client.setMarketingAPI();
        game.Step();

        Assert.Equal(["APIVersion=0.6.0&a=1"], game.Server.QueriesTo("/logstores/pelorunvisk-android/track"));
        var report = game.Server.Requests.Last();
        Assert.Equal(("/v1.1/user_action_sets/add", "account_id=ACCOUNT&type=IOS&mobile_app_id=ID"), (report.Path, report.Body));
        Assert.Matches($"^access_token=TOKEN&timestamp=.*2026.*&nonce={Data.i.UsedId}$", report.Query);
        // The report ends in a logged failure ("失败"), so the check that follows also covers the
        // error message, where a full address could easily slip in.
        Assert.True(game.Logged("失败"));
        Assert.False(game.Logged("TOKEN"));
    }

    /// <summary>
    /// The watcher reads reachability through the lambda, so assigning the local variable is enough
    /// to change the network. Each state is held for three seconds and must give one event, not one
    /// per check. Returning by mobile data after losing the local network counts as being back.
    /// </summary>
    [Fact]
    public void The_watcher_announces_each_change_of_reachability_once()
    {
        var reachability = Reachability.LocalNetwork;
        using var engine = new TestEngine(options => options with { Reachability = () => reachability });
        var heard = new List<string>();
        GameEventEnum.openUINetWork.Subscribe<waitArg>(wait => heard.Add($"open {wait.linkStr} {wait.str}"));
        GameEventEnum.closeUINetWork.Subscribe<waitArg>(wait => heard.Add($"close {wait.linkStr}"));
        wifiCheck.Instance.joinGame();

        reachability = Reachability.NotReachable;
        engine.Wait(3);
        reachability = Reachability.CarrierData;
        engine.Wait(3);

        Assert.Equal(["open waitNetWork find", "close waitNetWork"], heard);
    }
}
