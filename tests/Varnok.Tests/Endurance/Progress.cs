namespace Varnok.Tests;

/// <summary>What a player would miss if it were lost. It is spread over both stores.</summary>
public sealed record Progress(
    int Stage, int StagesWon, int Stars, string Props, int Gold, float Balance, int Gains, int Videos, bool HasSound)
{
    public static Progress Now => new(
        Saver.PlayerStage, Data.i.StageBoxProgress, Data.i.PlayTotalStarCount, string.Join(' ', Saver.PropNumDict.Values),
        Saver.GoldNum, Saver.RedBagNum, Data.i.RedbagGetRecordList.Count, Data.i.lookVideoTimes, Saver.musicEffect);

    /// <summary>What the next launch is to show: a stage that is passed and booked has been left for the next one.</summary>
    public static Progress AtNextLaunch => Now with { Stage = Saver.PlayerStage + (Data.i.IsPlayerStagePassed ? 1 : 0) };
}
