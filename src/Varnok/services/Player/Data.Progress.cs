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

    /// <summary>The stage whose result is booked while play has yet to go on to the next one; 0 for none.</summary>
    public int PassedStage
    {
        get => GetInt(LocalKey.PassedStage);
        set => SetInt(LocalKey.PassedStage, value);
    }

    /// <summary>Whether the saved stage is passed and booked, so that playing it again would pay it twice.</summary>
    public bool IsPlayerStagePassed => PassedStage != 0 && PassedStage == Saver.PlayerStage;

    /// <summary>
    /// Books a passed stage: its stars, its stage-box step, the boxes that they earn and the day's count of passes. All of it
    /// goes to the disk in one write at the end of the frame, so that a game which ends at any moment afterwards has the whole
    /// result, and one that ends before has none of it.
    /// </summary>
    public StageProgressStep BookStagePass(int stage, int stars)
    {
        var step = new StageProgressStep(PlayTotalStarCount, StarNextCondition, StageBoxProgress, StageNextCondition, stars);
        (PlayTotalStarCount, StarNextCondition) = (step.StarsAfter, step.StarGoalAfter);
        (StageBoxProgress, StageNextCondition) = (step.StagesAfter, step.StageGoalAfter);
        if (step.EarnsStarBox)
            UnclaimedStarBoxes++;
        if (step.EarnsStageBox)
            UnclaimedStageBoxes++;
        PassedStage = stage;
        ToDayPassStage++;
        Stores.SaveAtOnce();
        return step;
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

/// <summary>What one passed stage adds to the star box and the stage box, from the totals before it.</summary>
/// <remarks>Neither total is ever reset: a box that opens raises its goal instead.</remarks>
public sealed record StageProgressStep(int StarsBefore, int StarGoal, int StagesBefore, int StageGoal, int Stars)
{
    const int StarsPerBox = 1000;
    const int StagesPerBox = 5;

    public int StarsAfter => StarsBefore + Stars;
    public int StagesAfter => StagesBefore + 1;
    public bool EarnsStarBox => StarsAfter >= StarGoal;
    public bool EarnsStageBox => StagesAfter >= StageGoal;
    public int StarGoalAfter => EarnsStarBox ? StarGoal + StarsPerBox : StarGoal;
    public int StageGoalAfter => EarnsStageBox ? StageGoal + StagesPerBox : StageGoal;
}
