namespace Varnok;

/// <summary>The screens whose opening and closing is reported.</summary>
public enum aliyunSystemT
{
    systemtype_task,
    systemtype_daily,
    systemtype_spin,
    systemtype_clcikcash,
    systemtype_newuser,
    systemtype_onlinecash,
    systemtype_hourlottery,
    systemtype_dailytask,
}

/// <summary>How far a video offer got.</summary>
public enum adlogClick { adstate_exposure, adstate_click, adstate_show, adstate_reward }

public enum eUserType { eNone, eHigh, eMid, eLow, eWool }

/// <summary>The places that offer a video. A prop's placement is its id plus 15.</summary>
public enum adlogT
{
    adlog_default = 0,
    adlog_spin = 1,
    adlog_levelcash = 2,
    adlog_wincash = 3,
    adlog_sign = 4,
    adlog_FirstRedbag = 5,
    adlog_remove = 6,
    adlog_bubblecash = 7,
    adlog_clickcash = 8,
    adlog_onlinecash = 9,
    adlog_dailycash = 10,
    adlog_task = 11,
    adlog_addTime = 12,
    adlog_boxAward = 13,
    adlog_startElim = 14,
    adlog_dailytask = 15,
    adlog_buypop1 = 16,
    adlog_buypop2 = 17,
    adlog_buypop3 = 18,
    adlog_buypop4 = 19,
    adlog_limitAward = 20,
    adlog_limitAwardsign = 21,
    adlog_hourKill = 22,
    adlog_dailytask120 = 23,
    adlog_dailytask720 = 24,
    adlog_startcash = 25,
}
