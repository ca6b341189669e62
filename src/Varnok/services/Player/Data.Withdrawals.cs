using static Varnok.LocalData;

namespace Varnok;

// The balance and the two withdrawal ladders. Once every tier is taken, the checks are false and the counts 0.
public sealed partial class Data
{
    const float NewPlayerDailyLimit = 3.6f;
    const int FirstUnlimitedLoginDay = 4;

    /// <summary>The balance in yuan. Change it through <see cref="redbagConfig.updateCurrentMoney"/>.</summary>
    public float RedBagMoney
    {
        get => Saver.RedBagNum;
        set => Saver.RedBagNum = value;
    }

    public int GetPassStageRedBagIndex
    {
        get => GetInt(LocalKey.LocalPassStageRedBagIndex);
        set => SetInt(LocalKey.LocalPassStageRedBagIndex, value);
    }

    public int GetDirectRedBagIndex
    {
        get => GetInt(LocalKey.LocalDirectRedBagGetIndex);
        set => SetInt(LocalKey.LocalDirectRedBagGetIndex, value);
    }

    /// <summary>Moves the ladder on past the tier that has just been withdrawn.</summary>
    public void PassStageTierTaken() =>
        GetPassStageRedBagIndex = (VelkoWebConfig.CurPassStageDrawInfo?.ID ?? GetPassStageRedBagIndex) + 1;

    /// <summary>Moves the ladder on past the direct withdrawal that has just been made.</summary>
    public void DirectWithdrawalTaken() =>
        GetDirectRedBagIndex = (VelkoWebConfig.CurDirectWithDrawInfo?.Place ?? GetDirectRedBagIndex) + 1;

    /// <summary>The number of withdrawals made today.</summary>
    public int ToDayWithDrawCount
    {
        get => GetInt(LocalKey.LocalWithDrawCount);
        set => SetInt(LocalKey.LocalWithDrawCount, value);
    }

    /// <summary>The yuan that count against <see cref="ToDayWithDrawLimitMoney"/>.</summary>
    public float TodayWithDrawCount
    {
        get => GetFloat(LocalKey.LocalToDayWithDrawCount);
        set => SetFloat(LocalKey.LocalToDayWithDrawCount, value);
    }

    public bool CheckPassStageAdFinished => ToDayLookVideoTimes >= Tier?.todayAdv;
    public bool CheckPassStageLevelFinished => PassLevelCount >= Tier?.stage;

    public bool CheckPassStageCanFinisied =>
        CheckPassStageAdFinished && CheckPassStageLevelFinished && TotalSignDay >= Tier?.signCount;

    public int needStageLevelCount => (Tier?.stage - PassLevelCount) ?? 0;
    public int needFinishPassStageAdCount => (Tier?.todayAdv - ToDayLookVideoTimes) ?? 0;
    public float ToDayWithDrawLimitMoney => LoginDay < FirstUnlimitedLoginDay ? NewPlayerDailyLimit : float.MaxValue;

    static PassStageWithDrawInfo? Tier => VelkoWebConfig.CurPassStageDrawInfo;

    public bool isCanWithDraw(float needWithDrawMoney) => TodayWithDrawCount + needWithDrawMoney <= ToDayWithDrawLimitMoney;
}
