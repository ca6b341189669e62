/*
 * Pins down how the bar of seven slots takes models: equal kinds sit together, three merge, gaps
 * close, and a full bar or a passed stage is reported once. `Tap` returns with the models in
 * flight, while `Pick` waits 0.7 s for landings and merges, so each test chooses whether to act
 * half way or at rest. The `Heard` lists are asked for before the taps whose events they are to
 * catch.
 */
namespace Varnok.Tests;

public sealed class SlotBarTests : BoardTest
{
    /// <summary>
    /// In "ABBCDB" the last B goes in beside the other two and pushes C and D on; the triple then
    /// leaves "ACD".
    /// </summary>
    [Theory]
    [InlineData("AABCBD", "AABBCD")]
    [InlineData("ABCCBA", "AABBCC")]
    [InlineData("ABBCDB", "ACD")]
    [InlineData("ABABCAB", "C")]
    [InlineData("ABCDEEE", "ABCD")]
    public void Picks_join_their_kind_and_triples_leave_no_gap(string taps, string bar)
    {
        Play();
        var losses = Heard.Times(GameEventEnum.GameOver);
        Pick(taps);
        Game.Wait(0.5);

        Assert.Equal(bar, Board.Bar);
        // "ABABCAB" fills all seven slots for a moment, but with triples among them that is no
        // loss.
        Assert.Empty(losses);
    }

    [Fact]
    public void A_triple_merges_once_on_its_middle_slot_after_its_last_landing()
    {
        Play();
        var counts = Heard.Payloads<int>(GameEventEnum.LookBoardUpdate);
        var bursts = Heard.Payloads<Vector2>(GameEventEnum.PlayElimAnim);
        var stars = Heard.Payloads<FlyStarArgs>(GameEventEnum.FlyStarAnim);
        var merges = Heard.Times(GameEventEnum.modelEliminate);

        // B takes slot 0 and the A's slots 1 to 3, so the burst belongs on slot 2.
        Tap("BAAA");
        var tapped = Clock.Time;
        Game.Wait(1);

        AssertOnceAt(tapped + Flight + Merge, merges);
        // The count rises with each tap and falls one model at a time as the triple leaves.
        Assert.Equal([1, 2, 3, 4, 3, 2, 1], counts);
        Near.Equal(ScreenLayout.SlotCenter(2), Assert.Single(bursts), within: 3);
        Assert.Equal(bursts[0], Assert.Single(stars).startPos);
        Assert.Equal(21, Board.Shown.Count);
    }

    [Theory]
    [InlineData("AAABCDE", "B", "BBCDE")] // The only free slots are left of the kind.
    [InlineData("BCAAAD", "B", "BBCD")] // The shift runs into the gap.
    [InlineData("BAAAC", "DCDB", "BBDDCC")] // A new kind takes the gap.
    public void A_pick_during_a_merge_finds_its_place(string before, string during, string bar)
    {
        Play();
        Tap(before);
        // The picks must start while the gap is open. "BAAAC" then reads "B...C", and D goes in
        // between B and C.
        Game.WaitUntil(() => Board.Bar.Contains('.'));
        Pick(during);

        Assert.Equal(bar, Board.Bar);
    }

    [Fact]
    public void Models_in_the_bar_are_of_one_size_and_spin_in_step_however_long_they_were_held()
    {
        Play();
        Pick("A");
        var point = Game.SeenAt(Game.OnTray.First(item => Board.LetterOf(item) == 'A'))!.Value;
        Game.PointerDown(point);
        // The held model misses 15 s of the bar's spin, yet must face the same way as the first
        // once it lands.
        Game.Wait(15);
        Game.PointerUp(point);
        Game.Wait(1);

        var (first, second) = (Board.LookBoard[0].Transform, Board.LookBoard[1].Transform);
        Near.Equal(first.WorldScale, second.WorldScale);
        Near.Equal(first.Forward, second.Forward, within: 0.03f);
        Assert.True(first.Up.Y > 0.9f);
    }

    [Fact]
    public void A_full_bar_is_reported_once_at_its_last_landing_and_again_after_a_revive()
    {
        Play();
        var losses = Heard.Times(GameEventEnum.GameOver);
        for (var round = 0; round < 2; round++)
        {
            losses.Clear();
            // Seven kinds fill the bar without a triple, so the eighth tap must find no slot and
            // change nothing.
            Tap("ABCDEFGH");
            var tapped = Clock.Time;
            Game.Wait(1);
            Assert.Equal("ABCDEFG", Board.Bar);
            AssertOnceAt(tapped + Flight, losses);

            Answer(GameEventEnum.ClearLookBoard);
            Game.Wait(0.6);
            Game.Settle();
            // All 24 models are back, so the second round starts from the same state and shows
            // that the loss can be reported again.
            Assert.Equal(24, Game.OnTray.Count());
        }
    }

    [Theory]
    [InlineData("EEE", GameEventEnum.StagePass)]
    [InlineData("ABCDEAB", GameEventEnum.GameOver)]
    public void The_clock_does_not_run_out_on_a_stage_that_the_last_tap_has_decided(string taps, GameEventEnum ending)
    {
        Play(stage: 2);
        if (ending == GameEventEnum.StagePass)
        {
            Pick("AAABBB");
            Pick("CCCDDD");
        }

        var (endings, timeOuts) = (Heard.Times(ending), Heard.Times(GameEventEnum.GameTimeOut));
        Game.WaitUntil(() => Game.Hud.time_label.Value == "00:00", seconds: 300);
        // Little of the last second is left now, while a flight takes 0.3 s and a merge as long
        // again, so the time would run out with the deciding models still under way.
        Game.Wait(0.8);
        Tap(taps);
        Game.Wait(3);

        Assert.Single(endings);
        Assert.Empty(timeOuts);
    }

    [Fact]
    public void The_stage_is_passed_once_shortly_after_the_last_of_its_merges()
    {
        Play(stage: 2);
        var merges = Heard.Times(GameEventEnum.modelEliminate);
        var passes = Heard.Times(GameEventEnum.StagePass);
        Pick("AAABBB");
        Pick("CCC");
        Tap("DDD");
        // Half a flight later the D's are still in the air, so the two last merges follow closely
        // and the pass must wait for the second.
        Game.Wait(0.15);
        Tap("EEE");
        // The stage counts as decided from the last tap on, before anything has landed.
        Assert.True(Board.IsDecided);
        Game.Wait(3);

        AssertOnceAt(merges[^1] + 0.7, passes);
        Assert.Empty(Board.Shown);
    }
}
