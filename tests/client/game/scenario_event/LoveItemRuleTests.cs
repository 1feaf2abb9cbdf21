/*
 * Feeds hand-written server rows to the love item models and dialogs. A UserStatus is built first
 * from the player's balance, her event entries and the present time, and the held item and the
 * shop offer are then judged against it. The rule tests read the models directly; the count tests
 * open the real dialogs and read the options their pickers list, through PickerLabels.
 */
using Halden.CommonUI.Controller;
using Halden.CommonUI;
using App.Event.ScenarioEvent.LoveItem.Models;
using Halden.CommonUI.Manager;

namespace Halden.Tests.Client;

/// <summary>Which event points the love items raise, and when a love item may be used or bought.</summary>
public sealed class LoveItemRuleTests : ScreenTest
{
    /// <summary>
    /// An entry_at of -1 means not entered, while a row without the field counts as entered. In the
    /// last case the answer is 4: neither the sum of the entered rows, 7, nor the 9 of the row she
    /// did not enter.
    /// </summary>
    [Theory]
    [InlineData("[]", false, 0)]
    [InlineData("[{'entry_at': -1, 'event_parameter': 5}]", false, 0)]
    [InlineData("[{'event_parameter': 7}]", true, 7)]
    [InlineData("[{'entry_at': 10, 'event_parameter': 3}, {'entry_at': -1, 'event_parameter': 9}, {'entry_at': 20, 'event_parameter': 4}]", true, 4)]
    public void TheEventPointsAreThoseOfTheLastEventSheEntered(string rows, bool entered, long points)
    {
        var status = new UserStatus(Fixture.Data("{'point': 1}"), Fixture.Data($"{{'scenario': {rows}}}"), 0);
        Assert.Equal(entered, status.IsEntryScenarioEvent);
        Assert.Equal(points, status.scenarioEventParameter);
    }

    // The window's start is in it and its end is not; an end of 0 never closes it. Outside the event, nothing is usable.
    [Theory]
    [InlineData(100, 0, 0, true, "")]
    [InlineData(100, 100, 0, true, "")]
    [InlineData(99, 100, 0, true, "OUT_OF_TERM")]
    [InlineData(100, 0, 100, true, "OUT_OF_TERM")]
    [InlineData(100, 0, 101, false, "EVENT_CLOSED")]
    public void ALoveItemIsUsableAndOnSaleInItsWindowWhileSheIsInTheEvent(long now, long start, long end, bool entered, string reason)
    {
        // The present time travels in the status, so item and offer are held against the same
        // moment. In the closed case 100 lies inside 0 to 101, and only the entry_at of -1 makes
        // the difference.
        var status = new UserStatus([], Fixture.Data($"{{'scenario': [{{'entry_at': {(entered ? 1 : -1)}}}]}}"), now);
        var owned = new ItemList(
            Fixture.Data("{'item_cd': 'nml_008_001', 'item_count': 2}"),
            Fixture.Data($"{{'category_cd': 'nml_008', 'use_start': {start}, 'use_end': {end}}}"),
            status);
        // The status carries no balance, yet the open cases expect no notice at a price of 50: the
        // notice speaks of the term and the event, not of money.
        var offer = new ShopItem(
            Fixture.Data($"{{'shop_category_cd': '10', 'point_price': 50, 'start': {start}, 'end': {end}}}"), null, status, 0);

        // One reason gives two keys, ending in _CANT_USE for the held item and _CANT_PURCHASE for
        // the offer; without a reason both texts are empty.
        Assert.Equal(reason == "" ? "" : $"ATTENTION_{reason}_CANT_USE".Localize(), owned.attention);
        Assert.Equal(reason == "" ? "" : $"ATTENTION_{reason}_CANT_PURCHASE".Localize(), offer.attention);
        Assert.Equal(reason != "", owned.isDisabled);
    }
}

/// <summary>The love item dialogs' count pickers: bare figures from 1 to what may be used or paid for at once.</summary>
public sealed class LoveItemCountTests : ScreenTest
{
    /// <summary>
    /// The smaller of the two numbers is the last option: 7 held with a limit of 5 ends at 5, and 3
    /// held with a limit of 10 ends at 3. With a single item there is nothing to choose, so the
    /// count button is dead and no labels are expected.
    /// </summary>
    [Theory]
    [InlineData(7, 5, new[] { "1", "2", "3", "4", "5" })]
    [InlineData(3, 10, new[] { "1", "2", "3" })]
    [InlineData(1, 10, new string[0])]
    public void TheUseDialogOffersUpToTheLimitAndWhatIsHeld(long held, long useLimit, string[] labels)
    {
        Enter(Hall);
        var status = new UserStatus(Fixture.Data("{'point': 1}"), Fixture.Data("{'scenario': [{'entry_at': 1}]}"), 0);
        var item = new ItemList(
            Fixture.Data($"{{'item_cd': 'nml_008_001', 'item_count': {held}}}"),
            Fixture.Data($"{{'category_cd': 'nml_008', 'use_limit': {useLimit}}}"),
            status);
        var dialog = ForemostCanvasController.Instance.InstantiateModal<App.Event.ScenarioEvent.ItemUseController>(App.Event.ScenarioEvent.ItemUseController.TemplatePath);
        dialog.Init(item, status, (_, _) => { });
        dialog.Show();
        Assert.Equal(labels, PickerLabels("UseCount"));
    }

    /// <summary>
    /// At 100 gems apiece, 250 pays for 2, and 1,000 would pay for 10 but stops at the limit of 3.
    /// 150 pays for just 1, which again leaves the button dead.
    /// </summary>
    [Theory]
    [InlineData(250, 10, new[] { "1", "2" })]
    [InlineData(150, 10, new string[0])]
    [InlineData(1000, 3, new[] { "1", "2", "3" })]
    public void ThePurchaseDialogOffersWhatCanBePaidForUpToTheLimit(long gems, long limit, string[] labels)
    {
        Enter(Hall);
        var status = new UserStatus(Fixture.Data($"{{'point': {gems}}}"), Fixture.Data("{'scenario': [{'entry_at': 1}]}"), 0);
        var offer = new ShopItem(Fixture.Data($"{{'shop_category_cd': '10', 'point_price': 100, 'one_time_limit_count': {limit}}}"), null, status, 0);
        var dialog = ForemostCanvasController.Instance.InstantiateModal<App.Event.ScenarioEvent.ItemPurchaseController>(App.Event.ScenarioEvent.ItemPurchaseController.TemplatePath);
        dialog.Init(offer, status, (_, _) => { });
        dialog.Show();
        Assert.Equal(labels, PickerLabels("PurchaseCount"));
    }

    /// <summary>The picker's options, or none when the count button cannot be pressed.</summary>
    string[] PickerLabels(string countButton)
    {
        StepUntil(() => Scenes.Find(countButton) != null);
        // Tapping a dead button would open no picker and the wait below would run out, so this
        // case answers with an empty list.
        if (!Scenes.Find(countButton)!.Require<CommonButton>().Interactable)
            return [];
        Tap(countButton);
        StepUntil(() => Scenes.Find<CommonPicker>() != null);
        return [.. Scenes.Find<CommonPicker>()!.Node.GetAllInChildren<PickerContainerController>().Select(option => option.Node.GetInChildren<Label>()!.Text)];
    }
}
