using Varnok.Desktop;

namespace Varnok.Tests;

public class HostTests
{
    const int VideoFinished = PlatformScript.PLATFORM_MSG_PLAYVIDEOCALLBACK;

    /// <summary>
    /// Raised by the callback that RequestVideo passes along. xUnit makes a new instance for each
    /// case, so it starts at zero.
    /// </summary>
    int rewards;

    [Fact]
    public void A_video_holds_play_and_input_and_pays_exactly_once()
    {
        using var game = new TestServices();
        var clicks = 0;
        var underneath = LayerControl.LayerAnimUI!.VideoButton("看视频", () => clicks++);
        // A scale other than 1 shows that the video puts back the earlier value and does not
        // merely reset it.
        Clock.TimeScale = 2;

        RequestVideo();
        var time = Clock.Time;
        game.Wait(1.5);
        game.Screenshot("video-placeholder");
        game.Tap(underneath.RectTransform.ScreenCenter);
        game.Post(new(InputKind.KeyDown) { Key = Key.Escape });
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.Equal((time, 0, 0), (Clock.Time, clicks, rewards));

        // 1.5 and 1.7 seconds make 3.2, enough for the placeholder to finish; the next test still
        // finds it open at 2.9.
        game.Wait(1.7);
        Assert.Equal((1, 1, 2f), (rewards, Data.i.ToDayLookVideoTimes, Clock.TimeScale));
        Assert.True(Clock.Time > time);
        Assert.Equal(["rv_ad_click", "rv_ad_show", "rv_ad_reward"], game.Host.Events);

        // This second finish belongs to no open request, so it must not pay again.
        StandInHost.Deliver(VideoFinished, "10");
        game.Wait(1);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_play_goes_on()
    {
        using var game = new TestServices();
        RequestVideo();
        game.Wait(2.9);

        game.Click(Scenes.FindAll<PlaceholderVideo>().Single().closeButton);
        game.Wait(5);

        Assert.Equal((0, 0), (rewards, Data.i.lookVideoTimes));
        Assert.True(Clock.DeltaTime > 0);
    }

    [Fact]
    public void The_days_limit_warns_as_it_nears_and_then_refuses()
    {
        using var game = TestServices.WithConfig(("DayAdLimitCountList", "20"));
        ConfigDev.i.IsShowTest = Data.i.isJumpAdv = true;
        // The first video makes it 9 of 20 and says nothing; the second makes it 10, and the 10
        // left bring the warning. At 20 the request is refused, so the rewards stay at two.
        Data.i.ToDayLookVideoTimes = 8;

        Assert.Empty(Watch());
        Assert.Equal(["今天还可以观看10视频哦"], Watch());
        Data.i.ToDayLookVideoTimes = 20;
        Assert.Equal(["今天广告次数已达上限,请明日再来"], Watch());
        Assert.Equal(2, rewards);

        List<string> Watch()
        {
            // Lets the text of the previous round disappear, so that only this round's is
            // returned.
            game.Wait(3);
            RequestVideo();
            game.Wait(0.1);
            return game.VisibleTexts();
        }
    }

    [Theory]
    [InlineData(false, new[] { VideoCommand.Load, VideoCommand.StopWaiting })]
    [InlineData(true, new[] { VideoCommand.Load })]
    public void Without_a_video_the_overlay_waits_two_seconds_unless_it_is_closed(bool isClosed, VideoCommand[] commands)
    {
        using var game = new TestServices();
        game.Host.HasVideo = false;

        RequestVideo();
        game.Wait(1);
        Assert.True(game.ShowsText("视频请求中..."));
        game.Screenshot("request-overlay");
        if (isClosed)
            DispathMethod.dispathEvent(CanvasWithLoading.CanvasWithLoadMessg);
        // 1 and 1.1 seconds pass the two-second wait. An overlay left open has then told the host
        // to stop waiting; one closed after the first second sends no such command.
        game.Wait(1.1);

        Assert.Empty(game.VisibleTexts());
        Assert.Equal(commands,
            game.Host.Messages.Where(message => message.Id == 5).Select(message => (VideoCommand)message.Int1));
    }

    [Fact]
    public void A_levels_digits_are_counted_and_reported_and_an_empty_one_counts_only_the_video()
    {
        using var game = new TestServices();

        foreach (var ecpm in new[] { "12.5", "abc", "" })
            StandInHost.Deliver(VideoFinished, ecpm);
        game.Step(2);

        // All three messages count as videos, but the empty one adds no level. "12.5" becomes 125
        // and "abc" becomes 0, and 63 fits their mean of 62.5 rounded up.
        Assert.Equal((3, 2, 63, 0), (Data.i.lookVideoTimes, Data.i.ECPMLevelCount, Data.i.DynamicECPMLevel, Data.i.NewAdvECPM));
        // The last value of each query is compared in sorted order, so the order in which the
        // reports arrive does not matter.
        Assert.Equal(["0", "125"], game.Server.QueriesTo("/task/ecpm").Select(query => query.Split('=')[^1]).Order());
    }

    /// <summary>
    /// In turn: a missing iPararm3, a null text, an id given as a string, the JSON null, an empty
    /// text and no text.
    /// </summary>
    [Theory]
    [InlineData("""{"iMsgId":8,"iPararm1":0,"iPararm2":0,"strParam1":"","strParam2":"","strParam3":""}""")]
    [InlineData("""{"iMsgId":8,"iPararm1":0,"iPararm2":0,"iPararm3":0,"strParam1":null,"strParam2":"","strParam3":""}""")]
    [InlineData("""{"iMsgId":"8","iPararm1":0,"iPararm2":0,"iPararm3":0,"strParam1":"","strParam2":"","strParam3":""}""")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData(null)]
    public void A_malformed_message_is_dropped(string? message)
    {
        using var game = new TestServices();

        PlatMsgManager.m_PlatformScript!.OnMessage(message);
        game.Step();

        Assert.Equal(0, Data.i.lookVideoTimes);
        Assert.True(game.Logged("dropped"));
    }

    [Fact]
    public void A_login_and_an_invitation_are_stored_and_reported()
    {
        using var game = new TestServices();
        var logins = 0;
        GameEventEnum.WechatLoginCallBack.Subscribe(() => logins++);
        new ObjectTemplate("tip", CanvasWithTip.Build).Instantiate(LayerControl.LayerWindowUI);
        game.Wait(1);
        game.Screenshot("login-tip");

        game.ClickText("微信登录");
        StandInHost.Deliver(PlatformScript.PLATFORM_MSG_INVITECALLBACK, "FRIEND");
        game.Wait(1);

        Assert.Equal(1, logins);
        Assert.Equal(["wx_Login_open", "wx_Login_end"], game.Host.Events);
        Assert.Empty(game.VisibleTexts());
        var userId = Data.i.UsedId;
        // The flags are read after a restart, so they must come from the stored data and not from
        // memory.
        game.Restart();
        Assert.True(Data.i.isLoginWechat && LocalData.GetBool("isinviteSucc") && LocalData.GetBool("getServerSign"));
        Assert.Equal(userId, Data.i.UsedId);
        // The id is the PhoneUUID followed by six digits from 0 to 8; the doubled braces stand for
        // single ones in the interpolated pattern.
        Assert.Matches($"^{Data.i.PhoneUUID}[0-8]{{6}}$", userId);
    }

    void RequestVideo() => videoManage.Instance.ShowRewardVideoAd(() => rewards++, adlogT.adlog_addTime);
}
