using static Varnok.LocalData;

namespace Varnok;

// Stages, stars and the two reward boxes.
public sealed partial class Data
{
    public int PassLevelCount => CurrentMaxLevel - 1;

    public int CurrentMaxLevel
    {
        get => GetInt(LocalKey.CurrentMaxLevel, 1);
        set
        {
            SetInt(LocalKey.CurrentMaxLevel, value);
            HttpInstance.Instance.TaskDataReportReq();
        }
    }

    public int PlayTotalStarCount
    {
        get => GetInt(LocalKey.PlayerTotalStarCount);
        set
        {
            if (value > PlayTotalStarCount)
                ToDayGetStarCount += value - PlayTotalStarCount;
            SetInt(LocalKey.PlayerTotalStarCount, value);
        }
    }

    public int ToDayGetStarCount
    {
        get => GetInt(LocalKey.LocalToDayGetStarCount);
        set => SetInt(LocalKey.LocalToDayGetStarCount, value);
    }

    public int StarNextCondition
    {
        get => GetInt(LocalKey.StarNextCondition, 1000);
        set => SetInt(LocalKey.StarNextCondition, value);
    }

    /// <summary>Star boxes whose threshold has been passed but whose prop has not been taken.</summary>
    public int UnclaimedStarBoxes
    {
        get => GetInt(LocalKey.UnclaimedStarBoxes);
        set => SetInt(LocalKey.UnclaimedStarBoxes, Math.Max(value, 0));
    }

    /// <summary>Stage boxes whose threshold has been passed but whose prop has not been taken.</summary>
    public int UnclaimedStageBoxes
    {
        get => GetInt(LocalKey.UnclaimedStageBoxes);
        set => SetInt(LocalKey.UnclaimedStageBoxes, Math.Max(value, 0));
    }

    public int StageBoxProgress
    {
        get => GetInt(LocalKey.StageBoxProgress);
        set => SetInt(LocalKey.StageBoxProgress, value);
    }

    public int StageNextCondition
    {
        get => GetInt(LocalKey.StageNextCondition, 5);
        set => SetInt(LocalKey.StageNextCondition, value);
    }

    public int ToDayPassStage
    {
        get => GetInt(LocalKey.LocalToDayPassStage);
        set => SetInt(LocalKey.LocalToDayPassStage, value);
    }

    public int totayPassLevel
    {
        get => GetInt(LocalKey.totayPassLevel);
        set => SetInt(LocalKey.totayPassLevel, value);
    }
}
