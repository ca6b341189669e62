/*
 * Checks the list, dictionary and random-choice helpers, mostly by comparing whole results with
 * literal expectations. Random choices are drawn many times and judged by their shares; lists in
 * random order are sorted or reduced to a property that holds for whatever is drawn. Tests that
 * draw random numbers or make scene objects first create an engine.
 */
namespace Varnok.Tests;

public class ListTests
{
    [Fact]
    public void Weighted_choices_follow_their_weights()
    {
        using var engine = new TestEngine();
        Dictionary<int, int> weights = new() { [0] = 5, [1] = -3, [2] = 10 };

        // Plain weights: 1 and 3 out of 4, and a weight of 0 is never drawn.
        AssertShares([0.25, 0, 0.75], () => Commonfun.RandomIndexByWeight2([1, 0, 3]));
        // These weights are running totals, so the shares are the steps between them: 20, 30 and
        // 50 out of 100.
        AssertShares([0.2, 0.3, 0.5], () => Commonfun.RandomIndexByWeight([20, 50, 100]));
        // With 2 as the second argument the weight 0.2 gives key 1 a share of 0.1, and the
        // remaining 0.9 falls to key 2.
        AssertShares([0, 0.1, 0.9], () => CommonFunction.RandomIdxByDict(new() { [1] = 0.2f, [2] = 0.3f }, 2));
        // The negative weight counts in the total, 5 - 3 + 10 = 12; key 0 takes 5 of it and key 2
        // the other 7.
        AssertShares([5 / 12.0, 0, 7 / 12.0], () => CommonFunction.RandomKeyByWeight(weights));
        // Here the negative weight is ignored, which leaves 5 and 10 out of 15.
        AssertShares([1 / 3.0, 0, 2 / 3.0], () => Commonfun.RandomKeyByWeight(weights));
        AssertShares([0.7, 0.3], () => Commonfun.RandomSucceed(30) ? 1 : 0);
        AssertShares([0.25, 0.25, 0.25, 0.25], () => Commonfun.RandomDisturbList([0, 1, 2, 3])[0]);

        static void AssertShares(double[] shares, Func<int> draw)
        {
            // With 5000 draws the standard error of a share is at most about 0.007, so the
            // tolerance of 0.025 is over three times that.
            var draws = Enumerable.Range(0, 5000).Select(_ => draw()).ToList();
            Assert.All(shares, (share, choice) => Assert.Equal(share, draws.Average(drawn => drawn == choice ? 1 : 0), 0.025));
        }
    }

    [Fact]
    public void Random_lists_avoid_repeats_and_give_no_more_than_there_is()
    {
        using var engine = new TestEngine();
        var alternating = Commonfun.RandomIntListRepeat(3, 2, 20);

        // With only 3 and 4 to choose from and no equal neighbours the list must alternate, so
        // each of the 19 neighbouring pairs adds up to 7.
        Assert.Equal(Enumerable.Repeat(7, 19), alternating.Zip(alternating[1..], (one, next) => one + next));
        Assert.Equal([5, 6, 7], Commonfun.RandomIntListLength(5, 3, 99).Order());
        // The end is exclusive: 5 to 7 yields 5 and 6, however many are asked for.
        Assert.Equal([5, 6], Commonfun.RandomIntListEnd(5, 7, 99).Order());
        // A single value could only repeat itself, so the result is empty.
        Assert.Empty(Commonfun.RandomIntListRepeat(0, 1, 5));
        // Asking for more than there is returns the whole list in its given order; nothing is
        // sorted here.
        Assert.Equal([1, 2, 3], Commonfun.RandomListByList([1, 2, 3], 5));
        Assert.Equal(9, Commonfun.RandomListByList([.. Enumerable.Range(0, 10)], 9).Distinct().Count());
    }

    [Fact]
    public void Flags_and_keyed_lists_hold_an_item_once()
    {
        List<string>? flags = null;
        // The first call creates the list and adds the flag, and only the second finds it already
        // set.
        Assert.Equal([false, true], [Commonfun.IsSetListFlag("a", ref flags), Commonfun.IsSetListFlag("a", ref flags)]);
        Assert.Equal(["a"], flags);

        Dictionary<int, List<char>> keyed = [];
        foreach (var item in "xyx")
            Commonfun.AddDicList(1, item, ref keyed);
        Commonfun.RemoveDicList(1, 'x', ref keyed);
        // Removing under an absent key must not create that key; the Single below depends on it.
        Commonfun.RemoveDicList(2, 'x', ref keyed);
        Assert.Equal(['y'], Assert.Single(keyed).Value);
    }

    [Fact]
    public void Among_components_a_destroyed_one_counts_as_none()
    {
        using var engine = new TestEngine();
        Transform a = new SceneObject("a").Transform, b = new SceneObject("b").Transform;
        var gone = new SceneObject("gone").Transform;
        gone.SceneObject.Destroy();
        engine.Step();
        // merged starts as the same list object as original, which shows that MergeList assigns a
        // new list instead of changing the one passed in.
        List<Transform> original = [a], merged = original;

        Commonfun.MergeList([gone, b, a], ref merged);

        Assert.Equal([a, b], merged);
        Assert.Equal([a], original);
        Assert.Equal([a], Commonfun.RemoveListTiem([gone, a], null));
        Assert.Equal([b, b], Commonfun.RemoveList([b, a, b], original));
        // original is [a] and merged is [a, b]; the two helpers answer differently for the same
        // arguments in the same order.
        Assert.Equal(
            (true, false),
            (Commonfun.IsContainsListList(original, merged), Commonfun.IsContainsListList2(original, merged)));
    }

    [Fact]
    public void Number_lists_are_reshaped()
    {
        // The sum wraps around on overflow instead of throwing.
        Assert.Equal(int.MinValue, Commonfun.TatalListInt([int.MaxValue, 1]));
        Assert.Equal([1, 3, 6], Commonfun.CumsumListInt([1, 2, 3]));
        Assert.Equal([1, 7, 2, 8], Commonfun.CombineListIntListInt([1, 2], [7, 8, 9]));
        Assert.Equal([4, 4, 9], Commonfun.DicIntInt2List(new() { [4] = 2, [7] = -1, [9] = 1 }));
        Assert.Equal([1, 2, 0], Commonfun.ChangePosition([1, 2, 5, 1, 1], [1, 1, 2]));
        // The 0 stays single, and 3 and 5 share the other six places equally.
        Assert.Equal([0, 3, 3, 3, 5, 5, 5], Commonfun.ChangeList([0, 3, 5], 7));
        // Each entry gives key minus value, 10 - 4 and 20 - 5, and the last result is repeated up
        // to the wanted length.
        Assert.Equal([6, 15, 15, 15], Commonfun.ChangeList2(new() { [10] = 4, [20] = 5 }, 4));
        Assert.Equal([0, 0], Commonfun.ChangeList2([], 2));
        Assert.Equal([9, 6], Commonfun.ChangeList3(new() { [10] = 4 }, new() { [4] = 50, [5] = 1, [10] = 2, [11] = 7 }, 2));
        // A positive remainder goes to the front, but that of -7 / 2 is dropped; zero parts give
        // an empty list.
        Assert.Equal([[4, 3, 3], [-3, -3], []], [Commonfun.Average(10, 3), Commonfun.Average(-7, 2), Commonfun.Average(5, 0)]);
        Assert.Equal([0, 1, -1, 2, -2], Enumerable.Range(0, 5).Select(Commonfun.ChangeIndex));
        // 4.75 is only 0.25 from 4.5 and goes; 4 is exactly 0.5 away and stays, so the limit is
        // exclusive.
        Assert.Equal([1, 4, 9], Commonfun.ReMoveListTips([1, 4, 4.75f, 9], [4.5f], 0.5f));
    }

    /// <summary>
    /// The band is the index of the last bound reached, -1 below the first. Each of the two
    /// intervals covers half of the progress: 20 lies halfway through 10 to 30, so 0.5 + 0.25 =
    /// 0.75. Progress stops at 1 above the last bound but runs negative below the first.
    /// </summary>
    [Theory]
    [InlineData(-10, -1, -0.5f)]
    [InlineData(5, 0, 0.25f)]
    [InlineData(10, 1, 0.5f)]
    [InlineData(20, 1, 0.75f)]
    [InlineData(40, 2, 1)]
    public void A_value_falls_into_a_band(int value, int band, float progress) =>
        Assert.Equal(
            (band, progress),
            (Commonfun.GetIndexByList([0, 10, 30], value), Commonfun.GetProgressByList([0, 10, 30], value)));

    /// <summary>
    /// A drag of more than 30 turns the page: 50 or 40 away from -100 moves on, 20 falls back. A
    /// drag of 150 still turns only one page, and one past either end returns to the end page.
    /// </summary>
    [Theory]
    [InlineData(-100, -150, -200)]
    [InlineData(-100, -60, 0)]
    [InlineData(-100, -120, -100)]
    [InlineData(0, -150, -100)]
    [InlineData(0, 45, 0)]
    [InlineData(-200, -245, -200)]
    public void A_dragged_pager_comes_to_rest_on_a_page(float from, float draggedTo, float rest) =>
        Assert.Equal(rest, Commonfun.FindNearestValue3([0, -100, -200], draggedTo, 0, diff: 30, from, width: 100));
}
