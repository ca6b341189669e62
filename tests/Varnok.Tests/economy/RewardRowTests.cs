/*
 * Checks the rules of single reward rows, withdrawal tiers, daily tasks and activity boxes, on the
 * services alone, without clicking through windows. Each test writes a small table into the
 * configuration, sets the player's counters in Data.i and reads the state that the rows work out
 * from them.
 */
namespace Varnok.Tests;

public class RewardRowTests
{
    [Fact]
    public void A_tier_tips_its_first_unmet_need_and_after_the_last_tier_nothing_can_be_finished()
    {
        using var game = TestServices.WithConfig(("PassStageWithDrawConfig", "5:2:1:0.3"));
        var tips = Heard.Payloads<string>(GameEventEnum.showTips);
        var (player, tier) = (Data.i, VelkoWebConfig.CurPassStageDrawInfo!);
        Assert.Equal((5, 2), (player.needStageLevelCount, player.needFinishPassStageAdCount));

        // The order has to match the order in which the tier checks its needs, for each step lifts
        // only the need that was just reported. A highest level of 6 meets the need for 5 stages,
        // and 0.299 is accepted for 0.3.
        Action[] steps =
        [
            () => player.CurrentMaxLevel = 6, () => player.ToDayLookVideoTimes = 2,
            () => player.TotalSignDay = 1, () => player.RedBagMoney = 0.299f,
        ];
        foreach (var meetNextNeed in steps)
        {
            // Reading this property also raises the tip. It is read once per step, so the four
            // unmet needs give exactly four tips.
            Assert.False(tier.isCanWithDraw);
            meetNextNeed();
        }

        Assert.True(tier.isCanWithDraw && player.CheckPassStageCanFinisied);
        Assert.Equal(["闯关未达标", "今日广告次数未达标", "签到天数未达标", "可提现金额不足"], tips);
        // Moves past the only tier, so there is no current one left for the checks to judge.
        player.GetPassStageRedBagIndex++;
        Assert.True(tier.isGeted);
        Assert.False(player.CheckPassStageCanFinisied || player.CheckPassStageAdFinished || player.CheckPassStageLevelFinished);
    }

    [Fact]
    public void Each_task_reads_its_own_counter_and_is_claimed_by_its_position()
    {
        using var game = TestServices.WithConfig(
            ("TaskConfig", string.Join('_', Enumerable.Range(1, 9).Select(type => $"1:1:{type}:3"))));
        var player = Data.i;
        (player.ToDayUsedTurntable, player.ToDayLookVideoTimes, player.ToDayPassStage, player.ToDayWithDrawCount) = (2, 3, 4, 5);
        (player.ToDayUsePropCount, player.ToDayGetStarCount, player.ToDaySeckillCount) = (6, 7, 8);
        var tasks = VelkoWebConfig.TaskInfoList;

        tasks[3].SetGet();

        // The counters hold different values, so a task that read the wrong one would show it.
        // Types 2, 3 and 4 read 2, 3 and 4: short of 3, enough, and already claimed.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 0], tasks.Select(task => task.GetCurTaskVal));
        Assert.Equal([eDayTaskState.eUndone, eDayTaskState.eFinished, eDayTaskState.eGeted],
            tasks[1..4].Select(task => task.TaskState));
    }

    [Fact]
    public void Day_and_week_boxes_follow_their_own_activity_and_lists()
    {
        using var game = TestServices.WithConfig(("DayActiveBoxConfig", "30:1-5"), ("WeekActiveBoxConfig", "30:1-5"));
        var (day, week) = (VelkoWebConfig.DayActiveBoxAwardList[0], VelkoWebConfig.WeekActiveBoxAwardList[0]);

        Data.i.WeekActiveValue = 30;
        Assert.Equal((eActiveBoxAwardState.eUnfinished, eActiveBoxAwardState.eFinished), (day.GetBoxState, week.GetBoxState));

        Data.i.ToDayActiveValue = 30;
        // Both boxes have the same settings, so only the list they belong to can tell them apart.
        week.SetGeted();
        Assert.Equal((eActiveBoxAwardState.eFinished, eActiveBoxAwardState.eGeted), (day.GetBoxState, week.GetBoxState));
        Assert.False(week.isFinished);
    }
}
