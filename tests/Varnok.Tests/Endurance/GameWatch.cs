/*
 * Compares the state of the game after a frame with that of the frame before and fails the test
 * when a rule is broken. The constructor takes the records, balance and video count of that moment
 * as the baseline, so a watch belongs to one run and has to be created before the play it judges.
 * Check must run once per frame, since the counters measure time in calls. Conditions that may
 * hold briefly fail only after a number of frames in a row.
 */
namespace Varnok.Tests;

/// <summary>Checks, after every frame of one run, what must hold around the board whatever player and server do.</summary>
public sealed class GameWatch(TestGame game, PlayerView view, Action<string> count)
{
    /// <summary>Frames that a dialog may take to load, or a video's reward to come.</summary>
    const int Grace = 8;

    const int FramesPerTick = 60;

    /// <summary>
    /// Records that exist at the start count as booked, so their money is not taken for a change of
    /// the balance.
    /// </summary>
    readonly HashSet<object> booked = [.. Data.i.RedbagGetRecordList, .. Data.i.WithDrawRecordList];
    readonly int videosBefore = Data.i.lookVideoTimes;
    List<Component> lastDialogs = [];
    string lastReading = "";
    float lastBalance = Saver.RedBagNum;
    int rewards;
    int framesUnrewarded;
    int framesStopped;
    int framesWithoutTick;

    public void Check()
    {
        var dialogs = view.Dialogs;
        foreach (var opened in dialogs.Except(lastDialogs))
            count("opened " + opened.GetType().Name);

        // CheckClock still needs the dialogs of the frame before, so lastDialogs is replaced only
        // after the checks.
        CheckDialogs(dialogs);
        CheckClock(isCovered: dialogs.Count > 0);
        CheckPurse();
        CheckVideos();
        lastDialogs = dialogs;
    }

    static int DayOf(RedBagGetRecordInfo gain) => CommonFunction.TimestampToDay(gain.time);

    void CheckDialogs(List<Component> dialogs)
    {
        if (GameData.instance.PauseCount != dialogs.Count)
            Assert.Fail($"The pause count is {GameData.instance.PauseCount} under [{string.Join(", ", dialogs)}].");

        // Each red bag that is paid has an envelope of its own.
        var kinds = dialogs.Where(dialog => dialog is not CanvasGetMoney).CountBy(dialog => dialog.GetType());
        Assert.DoesNotContain(kinds, kind => kind.Value > 1);
        Assert.True(game.Economy || dialogs.TrueForAll(dialog => dialog is UIBase), "A reward window shows without the economy.");

        var isPaused = dialogs.Exists(dialog => dialog is UIPause);
        // One frame in which time runs, or the pause dialog shows, sets the count back to zero;
        // the eighth stopped frame in a row fails.
        framesStopped = Clock.TimeScale == 0 && !isPaused ? framesStopped + 1 : 0;
        Assert.True(framesStopped < Grace, "Time stands still without the pause dialog.");
        Assert.True(!isPaused || Clock.TimeScale == 0, "Time goes on under the pause dialog.");
    }

    void CheckClock(bool isCovered)
    {
        // A won stage turns what is left of its time into stars.
        var (hud, reading) = (view.Hud, view.Hud.time_label.Value);
        // The clock may tick in the frame in which a dialog opens, so a drop counts only if the
        // frame before was covered too. A reading equal to the stage's full time is a clock set
        // anew and is let pass.
        if (isCovered && lastDialogs.Count > 0 && !view.Board!.IsDecided && string.CompareOrdinal(reading, lastReading) < 0)
            Assert.True(reading == CommonFunction.IntChooseTime2(hud.curStageInfo.stageTime), "The clock runs under a dialog.");

        var isHeld = isCovered || game.Runtime.IsCovered || hud.IsPlayingIce || view.Board!.IsDecided || !hud.timeBar.ActiveSelf;
        framesWithoutTick = isHeld || reading != lastReading ? 0 : framesWithoutTick + 1;
        // The limit is 2 * 60 + 8 = 128 unchanged frames in a row, a little over two ticks.
        Assert.True(framesWithoutTick < 2 * FramesPerTick + Grace, "The clock stands still in open play.");
        lastReading = reading;
    }

    void CheckPurse()
    {
        Assert.True(Saver.PropNumDict.Values.Min() >= 0 && Saver.GoldNum >= 0, "A prop count or the gold is negative.");
        Assert.InRange(TestGame.Balance, 0, 100);

        var change = 0f;
        // Add returns true for a record not met before, so this finds the new gains and marks them
        // as booked in one pass.
        foreach (var gain in Data.i.RedbagGetRecordList.FindAll(booked.Add))
        {
            count("earned " + gain.type);
            change += gain.money;
            // A sign-in gain may stand once per day, whereas the weekly withdrawal below may stand
            // once in the whole list.
            if (gain.type == eSaveRedBagType.eSign)
                Assert.Single(Data.i.RedbagGetRecordList, other => other.type == gain.type && DayOf(other) == DayOf(gain));
        }
        foreach (var withdrawal in Data.i.WithDrawRecordList.FindAll(booked.Add))
        {
            count("withdrew " + withdrawal.type);
            // Just these two types draw on the balance. From 1.5, a gain of 0.3 and a stage
            // withdrawal of 0.5 must leave 1.3; a withdrawal of another type changes nothing.
            change -= withdrawal.type is eWithDrawType.eStage or eWithDrawType.eDirect ? withdrawal.money : 0;
            if (withdrawal.type == eWithDrawType.eWeekActive)
                Assert.Single(Data.i.WithDrawRecordList, other => other.type == withdrawal.type);
        }

        Assert.Equal(lastBalance + change, Saver.RedBagNum, tolerance: 0.001f);
        lastBalance = Saver.RedBagNum;
    }

    void CheckVideos()
    {
        foreach (var _ in game.Host.Events.Where(name => name == "rv_ad_reward"))
        {
            count("videos rewarded");
            rewards++;
        }
        // Emptied after counting, so that the next frame does not count the same reward again.
        game.Host.Messages.Clear();

        var watched = Data.i.lookVideoTimes - videosBefore;
        // A reward may lag behind its video for a few frames, but it may not run ahead: more
        // rewards than videos fails at once.
        framesUnrewarded = rewards < watched ? framesUnrewarded + 1 : 0;
        Assert.True(rewards <= watched, "One video was rewarded twice.");
        Assert.True(framesUnrewarded < Grace, "A video was watched to its end for nothing.");
    }
}
