/*
 * Exercises the hint, undo and reshuffle props and the start elimination, mostly on the small
 * stage of eight kinds with three models each, 24 in all. Each test brings the bar to a known
 * state with `Pick` or `Tap`, presses props through `Use`, which tells from the saved count
 * whether one was spent, and then reads the bar and the models left.
 */
namespace Varnok.Tests;

public sealed class BoardPropTests : BoardTest
{
    /// <summary>
    /// The bar has seven slots. "BCDEAA" leaves one, so B, which needs two more, is passed over for
    /// A, which needs one. "ABCDEF" also leaves one, but each kind there needs two, so the hint is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("", true, "", 'A')]
    [InlineData("CB", true, "B", 'C')]
    [InlineData("BCDEAA", true, "BCDE", 'A')]
    [InlineData("ABCDEF", false, "ABCDEF", null)]
    public void The_hint_completes_the_first_kind_that_fits(string before, bool isSpent, string after, char? gone)
    {
        Play();
        Pick(before);

        Assert.Equal(isSpent, Use(ePropType.eTips));
        Game.Wait(1);
        Assert.Equal(after, Board.Bar);
        Assert.Equal("ABCDEFGH".Where(kind => kind != gone), Board.ModelsInPlay.Select(item => Board.LetterOf(item)).Distinct());
    }

    [Fact]
    public void A_hint_with_nothing_to_pick_and_an_undo_of_a_model_in_flight_are_not_spent()
    {
        Play();
        Assert.False(Use(ePropType.eBackStep));
        Pick("BCDE");
        // No wait follows, so the three A's are still flying and hold the last free slots when the
        // props are pressed.
        Tap("AAA");

        Assert.False(Use(ePropType.eTips));
        Assert.False(Use(ePropType.eBackStep));
        Game.Wait(1);
        Assert.Equal("BCDE", Board.Bar);
    }

    [Fact]
    public void The_undo_throws_the_rightmost_model_back_where_it_can_be_taken_again_even_during_a_merge()
    {
        Play();
        Pick("AABC");
        var undone = Board.LookBoard[3];
        Tap("A");
        // The third A pushes B and C on to slots 3 and 4. The gap shows once the triple has left
        // the bar and before the others close up, so the undo must find C while slots are about to
        // move.
        Game.WaitUntil(() => Board.Bar == "...BC");

        Assert.True(Use(ePropType.eBackStep));
        Game.Wait(0.6);
        Game.Settle();
        Assert.Equal("B", Board.Bar);
        Near.Equal(undone.getStartScaleVector(), undone.Transform.WorldScale);

        Game.Tap(undone);
        Assert.Same(undone, Board.LookBoard[1]);
    }

    [Fact]
    public void A_hint_can_take_a_model_that_has_only_just_been_undone()
    {
        Play();
        Pick("AA");
        Use(ePropType.eBackStep);
        Assert.True(Use(ePropType.eTips));
        Game.Wait(1);

        // A has only three models, so a full triple can be gone only if the hint took the one just
        // thrown back.
        Assert.Equal(21, Board.Shown.Count);
    }

    [Fact]
    public void The_reshuffle_drops_every_model_anew_but_those_in_the_bar()
    {
        Play();
        Pick("ABC");
        Use(ePropType.eBackStep);
        // C was undone just before, without a wait, so the reshuffle meets a model that has barely
        // left the bar.
        var places = Game.OnTray.ToDictionary(item => item, item => item.Transform.Position);

        Assert.True(Use(ePropType.eReArrange));
        Assert.All(Game.OnTray, item => Assert.NotEqual(places[item], item.Transform.Position));
        Game.Settle();
        Assert.Equal("AB", Board.Bar);
        Assert.All(Game.OnTray, item => Near.Equal(item.getStartScaleVector(), item.Transform.WorldScale));
    }

    /// <summary>
    /// Three kinds are nine models: 24 - 9 = 15, and 18 - 9 = 9. With two kinds left only one may
    /// go, which leaves 3.
    /// </summary>
    [Theory]
    [InlineData("", 15)]
    [InlineData("AAABBB", 9)]
    [InlineData("AAABBBCCCDDDEEEFFF", 3)]
    public void The_start_elimination_takes_three_kinds_but_never_the_last_and_lets_nothing_interfere(string cleared, int left)
    {
        Play();
        foreach (var triple in cleared.Chunk(3))
            Pick(new string(triple));
        var finishes = Heard.Times(GameEventEnum.StartElimFinished);

        GameEventEnum.StartElim.Raise();
        var offered = Clock.Time;
        while (finishes.Count == 0)
        {
            // A prop may be taken in the very frame in which the elimination ends.
            var taken = Use(ePropType.eTips) || Use(ePropType.eReArrange);
            Assert.False(taken && finishes.Count == 0);
            // Taps are tried as well; the empty bar at the end proves that none of them picked a
            // model.
            if (finishes.Count == 0 && Game.SeenAt(Game.OnTray.First()) is { } point)
                Game.Tap(point);
            Game.Wait(0.25);
        }

        // The finish is due 2.5 s after the banner has arrived, so 3.5 s after the request, give
        // or take three frames.
        const double BannerArrival = 1;
        AssertOnceAt(offered + BannerArrival + 2.5, finishes);
        Assert.Equal((left, ""), (Board.Shown.Count, Board.Bar));
    }
}
