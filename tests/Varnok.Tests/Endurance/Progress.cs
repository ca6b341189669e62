namespace Varnok.Tests;

/// <summary>What a player would miss if it were lost. It is spread over both stores.</summary>
public sealed record Progress(
    int Stage, int StagesWon, int Stars, string Props, int Gold, float Balance, int Gains, int Videos, bool HasSound)
{
    public static Progress Now => new(
        Saver.PlayerStage, Data.i.StageBoxProgress, Data.i.PlayTotalStarCount, string.Join(' ', Saver.PropNumDict.Values),
        Saver.GoldNum, Saver.RedBagNum, Data.i.RedbagGetRecordList.Count, Data.i.lookVideoTimes, Saver.musicEffect);
}
