/*
 * Follows one stage from EnterGame, which stamps the time and opens a fresh record, to a win, loss
 * or restart, which completes that same record and sends it. Props used in between are counted on
 * it. Before the first EnterGame there is no record, so prop counts and end reports do nothing.
 */
namespace Varnok;

/// <summary>Keeps the record of the stage being played and reports it at the start, a win, a loss and a restart.</summary>
public sealed class LevelLogManager : SingleInstance<LevelLogManager>
{
    /// <summary>Null before the first stage.</summary>
    public LevelLogInfo? info;

    long startTime;

    /// <summary>
    /// The numbers are sent as they stand, 1 for a start to 4 for a restart, so a new kind belongs
    /// at the end.
    /// </summary>
    enum Report { Start = 1, Win, Loss, Restart }

    /// <summary>Milliseconds since 1970 by the device's clock.</summary>
    public long GetTimeStamp() => Clock.Device.GetUtcNow().ToUnixTimeMilliseconds();

    public void EnterGame(int stageId, int totalModel)
    {
        startTime = GetTimeStamp();
        info = new LevelLogInfo { stageId = stageId, targetnum = totalModel };
        Send(Report.Start, info);
    }

    public void GameWin(int stars) => SendEnd(Report.Win, elimCount: 0, stars);

    public void GameLose(int elimCount, int stars, eLoseType loseType)
    {
        // Set before SendEnd, which sends at once; it stays on the record until the next
        // EnterGame.
        info?.loseType = loseType;
        SendEnd(Report.Loss, elimCount, stars);
    }

    public void GameRestart(int elimCount, int stars) => SendEnd(Report.Restart, elimCount, stars);

    public void AddUseProp(ePropType type)
    {
        switch (type)
        {
            case ePropType.eTips:
                info?.useProp1 += 1;
                break;
            case ePropType.eBackStep:
                info?.useProp2 += 1;
                break;
            case ePropType.eIce:
                info?.useProp3 += 1;
                break;
            case ePropType.eReArrange:
                info?.useProp4 += 1;
                break;
        }
    }

    static void Send(Report report, LevelLogInfo record) => aliyuData.m_instance.OrNull()?.sendLevellog((int)report, record);

    void SendEnd(Report report, int elimCount, int stars)
    {
        if (info == null)
            return;

        // The cast drops the part of a second: 61,900 ms give 61.
        info.useTime = (int)((GetTimeStamp() - startTime) / TimeSpan.MillisecondsPerSecond);
        info.nowtargetnum = info.targetnum - elimCount;
        info.stars = stars;
        Send(report, info);
    }
}
