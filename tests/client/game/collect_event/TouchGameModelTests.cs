/*
 * Tests the touch game's rules on plain objects, with no scene or server: what touches cost, how a
 * stage is counted, when a press skips, how the marker pulses and in which order rewards come.
 * Master and user data are built from inline JSON, so each expected value can be worked out from
 * the test itself. The Observer at the end records what the item counter reports to its listeners.
 */
using App.Event.CollectEvent;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

/// <summary>The touch game's counters, cost rule, skip gate, marker pulse and reward order, which the screen and the server must agree on.</summary>
public sealed class TouchGameModelTests
{
    [Fact]
    public void ItemsPayForWholeTouchesOnlyAndTheBulkTouchNeedsTwo()
    {
        // With a cost of 3, 8 items pay for 8 / 3 = 2 touches. Consuming those takes 2 * 3 = 6 and
        // leaves 2, too few for another. The observer hears once of the assignment and once of the
        // consumption, hence 8 and 2.
        var seen = new List<int>();
        var items = new TouchGameCollectItemData(3);
        items.AddObsevrer(new Observer(seen));
        items.Qt = 8;
        Assert.Equal((2, true), (items.CapableCount, items.CanTouch));
        items.Consume(items.GetRequiredForTouch(2));
        Assert.Equal((2, 0, false, 6, 6), (items.Qt, items.CapableCount, items.CanTouch, items.ConsumeQt, items.TotalUsage));
        Assert.Equal([8, 2], seen);
    }

    /// <summary>
    /// A bare code is expanded to that character's usual picture, while a longer body is taken as
    /// it stands. The character is the part before the first underscore, which may have more than
    /// one digit, as "12" shows.
    /// </summary>
    [Theory]
    [InlineData("7", "7_1_1_2_1", "7")]
    [InlineData("7_1_1_2_1_4", "7_1_1_2_1_4", "7")]
    [InlineData("12_1_1_1_1_3", "12_1_1_1_1_3", "12")]
    public void APatternsBodyIsHisUsualPictureOrOneNamedOutright(string body, string picture, string chara) =>
        Assert.Equal((picture, chara), TouchGameImageLoader.Body(body));

    [Fact]
    public void AZeroUnitCostCountsAsOne()
    {
        // Dividing 5 by a cost of zero would throw; with the cost taken as 1 the result is 5.
        var items = new TouchGameCollectItemData(0) { Qt = 5 };
        Assert.Equal(5, items.CapableCount);
    }

    [Fact]
    public void AStageResumedFromTheServerCountsOnlyWhatRemains()
    {
        var info = new TouchCountInfo();
        // Six touches were already made at a stage that needs ten, so 10 - 6 = 4 remain.
        // NumTouchesAtStage counts from this call and does not include those six: after
        // AddCount(4) it is 4, not 10.
        info.ChangeStage(totalTouchCount: 30, stageTouchCount: 10 - 4, numRequiredTouchesMaster: 10);
        Assert.Equal((6, 4, 30), (info.StageTouchCount, info.NumRequiredTouches, info.TotalTouchCount));
        info.AddCount(4);
        Assert.Equal((0, 4, 34, 4), (info.NumRequiredTouches, info.NumTouchesAtStage, info.TotalTouchCount, info.NumTouchesThisPlay));
        // A new stage resets the stage's own count, but the count for this play carries over.
        info.ChangeStage(34, 0, 5);
        Assert.Equal((0, 4, 5), (info.NumTouchesAtStage, info.NumTouchesThisPlay, info.NumRequiredTouches));
    }

    [Fact]
    public void OnlyAFreshPressAfterArmingSkips()
    {
        // The button is already down when the gate is armed, and that held press must not skip.
        // The gate reads the button just in Update, so the release needs an Update of its own
        // before the next press counts as fresh.
        var down = true;
        var gate = new CancelGate(() => down);
        gate.SetCancelable(true);
        gate.Update();
        Assert.False(gate.Canceled);
        down = false;
        gate.Update();
        down = true;
        gate.Update();
        Assert.True(gate.Canceled);
        // Arming again keeps a skip that has already happened; Clear removes it and leaves the
        // gate armed.
        gate.SetCancelable(true);
        Assert.True(gate.Canceled);
        gate.Clear();
        Assert.Equal((true, false), (gate.Cancelable, gate.Canceled));
        gate.SetCancelable(false);
        down = false;
        gate.Update();
        down = true;
        gate.Update();
        Assert.False(gate.Canceled);
    }

    /// <summary>
    /// A plain sine between 0.5 and 1.5, cut at 1, would give 1.0 at radian 0. The 0.96 row is
    /// therefore the one that fails if the rounding towards the bound is lost.
    /// </summary>
    [Theory]
    [InlineData(MathF.PI / 2, 1.0f)]
    [InlineData(-MathF.PI / 2, 0.5f)]
    [InlineData(0, 0.96f)]
    public void TheMarkerPulseIsSqueezedBelowItsUpperBound(float radian, float size)
    {
        var pulse = new MinMax(0.5f, 1.5f, 0, 1);
        Assert.Equal(size, pulse.DiodeClipAndRoundOff(radian), 3);
        Assert.InRange(pulse.DiodeClip(radian), 0, 1);
    }

    [Fact]
    public void RewardsComeByOrderAndClearBonusesOnlyAfterAClear()
    {
        var mst = new CollectMst.CollectEvent(Data("""
            {'use_unit_count': 10, 'collect_item_coefficient': 100, 'collect_item_overflow_count': 50,
             'bonus_list': {
               'bonus': [{'a': {'bonus_cd': 'b2', 'order_no': 5, 'title': 'B2', 'present_list': [{'type': 'item', 'item_cd': 'i2'}]}},
                         {'a': {'bonus_cd': 'b1', 'order_no': 1, 'title': 'B1', 'present_list': [{'type': 'item', 'item_cd': 'i1'}]}},
                         {'a': {'bonus_cd': 'k', 'order_no': 0, 'title': 'K', 'bonus_group_type': 'touch_chara_clear',
                                'present_list': [{'type': 'item', 'item_cd': 'ik'}]}}]}}
            """));
        var bonuses = new BonusItemContainer(() => mst);
        Assert.True(bonuses.IsEmpty);
        // Codes arrive out of order, and "gone" has no row in the master, so it is dropped. "k"
        // has the lowest order_no, yet its group type keeps it out of the normal rewards and puts
        // it among the clear bonuses.
        bonuses.Add(Data("{'collect_modal': {'bonus_list': [{'bonus_cd': 'b2'}, {'bonus_cd': 'gone'}, {'bonus_cd': 'b1'}, {'bonus_cd': 'k'}],"
            + " 'touch_bonus': 3}}"));
        // Data without a collect_modal adds nothing and must not fail.
        bonuses.Add(Data("{'other': 1}"));
        var normal = bonuses.GetNormalBonuses(0).ToList();
        Assert.Equal(["i1", "i2"], normal.Select(bonus => bonus.Item!.item_cd));
        Assert.Equal(["B1", "B2"], normal.Select(bonus => bonus.Title));
        Assert.Equal(["ik"], bonuses.GetClearBonuses().Select(bonus => bonus.Item!.item_cd));
        bonuses.Clear();
        Assert.True(bonuses.IsEmpty);
    }

    [Fact]
    public void CollectionRewardsComeByCountThenKindAndRepeatingOnesLast()
    {
        // At 100 the card stands first in the data, yet item, card and letter is the order
        // expected. The row with a letter list yields two rewards. The repeating reward comes last
        // despite its lower count of 50.
        var mst = new CollectMst.CollectEvent(Data("""
            {'bonus_list': {'collection_bonus': [
               {'collect_item_count': 300, 'present_list': [{'type': 'item', 'item_cd': 'a300'}]},
               {'collect_item_count': 100, 'present_list': [{'type': 'card', 'card_cd': 'c100'}]},
               {'over_flow_flg': 1, 'collect_item_count': 50, 'present_list': [{'type': 'item', 'item_cd': 'again'}]},
               {'collect_item_count': 100, 'present_list': [{'type': 'item', 'item_cd': 'i100'}], 'letter_list': [{'letter_cd': 'l100'}]}]}}
            """));
        var status = new App.Event.CollectEvent.UserCollectEvent.UserStatus(Data("{'total_collect_count': 100}"));
        var list = new CollectEventBonusListCollectionBonusModel(mst, [], status, _ => { }).collection_bonus_list;
        // Just one of the three codes is filled in each reward, so joining them names it whatever
        // its kind.
        Assert.Equal(["i100", "c100", "l100", "a300", "again"],
            list.Select(reward => reward.item.item_cd + reward.item.card_cd + reward.item.letter_cd));
        Assert.Equal([true, true, true, false, true], list.Select(reward => reward.get_bonus_flg));
    }

    sealed class Observer(List<int> seen) : ICollectItemObserver
    {
        /// <summary>
        /// Reads Qt at the moment of the call, so the recorded list also shows that the new value
        /// is set before observers are told.
        /// </summary>
        public void CollectItemQtChanged(TouchGameCollectItemData touchData) => seen.Add(touchData.Qt);
    }
}
