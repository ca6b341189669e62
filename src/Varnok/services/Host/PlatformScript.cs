/*
 * Takes JSON messages from the host and turns them into game actions. OnMessage only parses,
 * checks and queues; Update later empties the queue and passes each message to the login, video or
 * invite handling by its id. Those handlers write to ConfigVelko and Data and then call the server
 * and analytics. The queue has no lock, so OnMessage and Update must run on the same thread.
 */
using System.Text.Json;

namespace Varnok;

/// <summary>Receives the host's messages and handles them once per frame, in order.</summary>
public sealed class PlatformScript : Component
{
    public const int PLATFORM_MSG_WXLOGINCALLBACK = 7;
    public const int PLATFORM_MSG_PLAYVIDEOCALLBACK = 8;
    public const int PLATFORM_MSG_INVITECALLBACK = 9;

    const string HeadImageName = "vkHeadImg";

    readonly Queue<PlatformMsg> msgQueue = new();

    /// <summary>A message from the host; its JSON must hold all seven of these keys.</summary>
    public readonly record struct PlatformMsg
    {
        public required int iMsgId { get; init; }
        public required int iPararm1 { get; init; }
        public required int iPararm2 { get; init; }
        public required int iPararm3 { get; init; }
        public required string strParam1 { get; init; }
        public required string strParam2 { get; init; }
        public required string strParam3 { get; init; }
    }

    /// <summary>
    /// A malformed message is logged and dropped, so the host gets no exception for it and the
    /// messages already queued stay.
    /// </summary>
    public void OnMessage(string? param)
    {
        MyDebug.Log("OnMessage 111");
        try
        {
            // Deserialize would throw ArgumentNullException for null, which the catch below does
            // not take.
            if (param == null)
                throw new JsonException("It is null.");
            var message = JsonSerializer.Deserialize<PlatformMsg>(param);
            // A required key may still hold a JSON null, which would otherwise reach the handlers
            // as a null string.
            if (message.strParam1 == null || message.strParam2 == null || message.strParam3 == null)
                throw new JsonException("One of its texts is null.");
            msgQueue.Enqueue(message);
        }
        catch (JsonException failure)
        {
            Log.Error($"A message from the host is dropped: {failure.Message}");
        }
    }

    /// <summary>
    /// The account is stored first and the event raised last, so listeners already find the new
    /// openId through Data.isLoginWechat.
    /// </summary>
    public void wechatNameID(string openid, string openName, string headImg)
    {
        redbagConfig.Instance.sendUmengEvent("wx_Login_end", "0");
        ConfigVelko.i.openId = openid;
        ConfigVelko.i.openName = openName;
        ConfigVelko.i.headImage = headImg;
        redbagConfig.Instance.downLoadImg(headImg, HeadImageName);
        HttpInstance.Instance.getUserSignTime();
        GameEventEnum.WechatLoginCallBack.Raise();
    }

    protected override void Update()
    {
        // Each message leaves the queue before it is handled, so one whose handler throws is not
        // tried again; those behind it wait for the next Update.
        while (msgQueue.TryDequeue(out var message))
        {
            switch (message.iMsgId)
            {
                case PLATFORM_MSG_WXLOGINCALLBACK:
                    wechatNameID(message.strParam1, message.strParam2, message.strParam3);
                    break;
                case PLATFORM_MSG_PLAYVIDEOCALLBACK:
                    // The reward comes before the count, so during this call NewAdvECPM still
                    // holds the level from before this message.
                    videoManage.Instance.rewardCallBack();
                    CountECPM(message.strParam1);
                    break;
                case PLATFORM_MSG_INVITECALLBACK:
                    ConfigVelko.i.byInviteCode = message.strParam1;
                    HttpInstance.Instance.sendInviteView();
                    break;
            }
        }
    }

    static void CountECPM(string text)
    {
        // Without a level nothing is averaged or reported, though the reward has already been
        // called.
        if (text == "")
        {
            Log.Info("无权限广告位调用eCPM接口！！！！");
            return;
        }

        var level = CommonFunction.GetInterInString(text);
        // Total and count must move together, because Data.DynamicECPMLevel divides one by the
        // other: levels 10 and 13 give 23 over 2, rounded up to 12.
        Data.i.ECPMLevelTotalValue += level;
        Data.i.ECPMLevelCount++;
        Data.i.NewAdvECPM = level;
        if (ConfigDev.i.IsShowTest)
            TextUp.Show($"本地广告eCPMLevel ： {level}", LayerControl.LayerWindowUI);
        aliyuData.m_instance.sendECPMLevel(level);
        HttpInstance.Instance.ReportECPMLevel(level);
    }
}
